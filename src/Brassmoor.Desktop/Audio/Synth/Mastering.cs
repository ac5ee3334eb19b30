using System.Runtime.CompilerServices;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>The last steps every clip goes through before it is kept: no offset, no click at its edges, a set peak.</summary>
public static class Mastering
{
    private const float DcBlockPole = 0.9985f;
    private const float FadeInSeconds = 0.002f;
    private const float FadeOutSeconds = 0.008f;

    /// <summary>
    /// Removes any offset from zero, rounds the edges of a one-shot (a loop keeps its edges, which
    /// meet), and scales it to <paramref name="peak"/>.
    /// </summary>
    public static void Finish(SampleBuffer clip, float peak)
    {
        if (clip.Loops) RemoveMean(clip);
        else
        {
            BlockDc(clip);
            FadeEdges(clip);
        }
        clip.Normalize(peak);
    }

    /// <summary>Rounds off the loudest peaks smoothly (harder with more <paramref name="drive"/>), for loud hits that should feel dense rather than clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftClip(SampleBuffer clip, float drive)
    {
        var s = clip.Samples;
        float norm = 1f / MathF.Tanh(drive);
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Tanh(s[i] * drive) * norm;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RemoveMean(SampleBuffer clip)
    {
        float mean = clip.Mean();
        var s = clip.Samples;
        for (int i = 0; i < s.Length; i++) s[i] -= mean;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlockDc(SampleBuffer clip)
    {
        var s = clip.Samples;
        float previousIn = 0f, previousOut = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float y = s[i] - previousIn + DcBlockPole * previousOut;
            previousIn = s[i];
            previousOut = y;
            s[i] = y;
        }
    }

    private static void FadeEdges(SampleBuffer clip)
    {
        var s = clip.Samples;
        int fadeIn = Math.Min(SampleBuffer.ToSamples(FadeInSeconds), s.Length / 4);
        int fadeOut = Math.Min(SampleBuffer.ToSamples(FadeOutSeconds), s.Length / 4);
        for (int i = 0; i < fadeIn; i++) s[i] *= i / (float)fadeIn;
        for (int i = 0; i < fadeOut; i++) s[s.Length - 1 - i] *= i / (float)fadeOut;
    }
}
