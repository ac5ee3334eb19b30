using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>Turns a finished score into a clip: rendered, optionally driven into soft saturation, and mastered to its peak.</summary>
internal static class Clips
{
    /// <summary>Seconds a struck note is held for: long enough that it always rings out on its own.</summary>
    public const float RingOut = 4f;

    public static SampleBuffer Render(Score score, float peak, float drive = 0f)
    {
        var clip = SampleBuffer.OfSeconds(score.End);
        score.Render(clip);
        if (drive > 0f)
        {
            // Saturation depends on level, so it works on the clip at full scale.
            clip.Normalize(1f);
            Mastering.SoftClip(clip, drive);
        }
        Mastering.Finish(clip, peak);
        return clip;
    }

    /// <summary>A struck note of that pitch at <paramref name="time"/> seconds.</summary>
    public static void Strike(this Score score, Instrument instrument, float time, string pitch, float velocity = 1f) =>
        score.Add(instrument, time, Note.Named(pitch, RingOut, velocity));

    /// <summary>A struck unpitched sound (noise) at <paramref name="time"/> seconds.</summary>
    public static void Strike(this Score score, Instrument instrument, float time, float velocity = 1f) =>
        score.Add(instrument, time, Note.Unpitched(RingOut, velocity));

    /// <summary>Several notes one after another, <paramref name="spacing"/> seconds apart, each a little softer or louder; struck unless a <paramref name="held"/> time is given.</summary>
    public static void Run(this Score score, Instrument instrument, float time, float spacing, string pitches, float velocity = 1f, float velocityStep = 0f, float held = RingOut)
    {
        foreach (var pitch in pitches.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            score.Add(instrument, time, Note.Named(pitch, held, Math.Clamp(velocity, 0.05f, 1f)));
            time += spacing;
            velocity += velocityStep;
        }
    }
}
