namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>Something that turns a note into samples: a small synthesizer voice with its own settings.</summary>
public abstract class Instrument
{
    /// <summary>How often pitch and filter sweeps are recomputed: every this many samples, far below hearing.</summary>
    protected const int ControlStep = 16;

    /// <summary>Seconds a note held for <paramref name="held"/> seconds goes on sounding, its fade included.</summary>
    public abstract float Length(float held);

    /// <summary>Writes the note into <paramref name="output"/>, which is <see cref="Length"/> long in samples.</summary>
    public abstract void Render(Span<float> output, Note note);

    /// <summary>Seconds from the start of a note at sample <paramref name="i"/>.</summary>
    protected static float TimeAt(int i) => i / (float)SampleBuffer.Rate;
}
