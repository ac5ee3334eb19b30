/*
 * Builds short interface clips from code: each method lays instruments on a fresh Score, timed in
 * seconds, and hands it to Clips.Render with a peak level. Voices come from the shared Palette,
 * except for two bending tones kept here for the pop-up and the balloon. No state carries over
 * between calls, so the methods can run in any order.
 */
using Brassmoor.Desktop.Audio.Synth;

namespace Brassmoor.Desktop.Audio.Sounds;

/// <summary>Buttons, pop-ups and dialogs: short, light and clean, so a hundred presses never tire.</summary>
internal static class InterfaceSounds
{
    private const float ButtonPeak = 0.42f;
    private const float PopPeak = 0.45f;
    private const float DialogPeak = 0.5f;
    private const float WelcomePeak = 0.55f;
    private const float WelcomeChordSeconds = 0.5f;
    private const int RatchetTicks = 8;
    private const float RatchetFirstGap = 0.09f;
    // Each gap of the ratchet is this share of the one before.
    private const float RatchetSpeedUp = 0.85f;

    /// <summary>
    /// The pitch bends from below the written note to above it in 0.08 s, inside the 0.12 s decay,
    /// so the rise is heard before the tone dies.
    /// </summary>
    private static readonly Tone BubbleUp = new()
    {
        Amp = Adsr.Struck(0.12f),
        Bend = new Sweep(-5f, 7f, 0.08f),
    };

    private static readonly Tone PopDown = new()
    {
        Amp = Adsr.Struck(0.07f, attack: 0.001f),
        Bend = new Sweep(12f, -12f, 0.06f),
    };

    public static SampleBuffer TapOnButton()
    {
        var score = new Score();
        score.Strike(Palette.Tick, 0f, 0.5f);
        score.Strike(Palette.Blip, 0f, "E6");
        score.Strike(Palette.Blip, 0.004f, "B6", 0.35f);
        return Clips.Render(score, ButtonPeak);
    }

    public static SampleBuffer PopUpAppear()
    {
        var score = new Score();
        score.Strike(BubbleUp, 0f, "C5");
        score.Strike(Palette.Tick, 0.005f, 0.3f);
        return Clips.Render(score, PopPeak);
    }

    public static SampleBuffer ChatBoxAppear()
    {
        var score = new Score();
        score.Run(Palette.Marimba, 0f, 0.07f, "A5 D6", 0.8f);
        return Clips.Render(score, PopPeak);
    }

    public static SampleBuffer DialogAppear()
    {
        var score = new Score();
        score.Strike(Palette.WhooshUp, 0f, 0.5f);
        // Enters at 0.12 s, the length of the whoosh's attack, so the bell rings as the air is
        // fullest.
        score.Strike(Palette.Glass, 0.12f, "C6", 0.7f);
        return Clips.Render(score, DialogPeak);
    }

    public static SampleBuffer WelcomeBackDialog()
    {
        var score = new Score();
        // Keys has a sustain above zero, so its length follows the hold: 0.5 s plus a 0.35 s
        // release.
        score.Run(Palette.Keys, 0f, 0.03f, "F4 A4 C5", 0.7f, held: WelcomeChordSeconds);
        score.Run(Palette.Celesta, 0.1f, 0.16f, "C6 F6", 0.8f, 0.1f);
        score.Add(Palette.Pad, 0.05f, Note.Named("F3", 0.6f, 0.35f));
        return Clips.Render(score, WelcomePeak);
    }

    public static SampleBuffer BalloonClick()
    {
        var score = new Score();
        score.Strike(Palette.Crack, 0f);
        score.Strike(PopDown, 0f, "A5", 0.8f);
        return Clips.Render(score, PopPeak);
    }

    /// <summary>The wheel is set going: a rush of air and a ratchet of ticks that speeds up.</summary>
    public static SampleBuffer ClickSpin()
    {
        var score = new Score();
        score.Strike(Palette.WhooshUp, 0f, 0.6f);
        float time = 0f;
        float gap = RatchetFirstGap;
        for (int tick = 0; tick < RatchetTicks; tick++)
        {
            score.Strike(Palette.Tick, time, 0.6f);
            // At C7, about 2093 Hz, Bell caps Marimba's index near 0.06 instead of 1.3, leaving
            // almost a pure sine.
            score.Strike(Palette.Marimba, time, "C7", 0.25f);
            // The gaps run 0.09, 0.0765, 0.065 s and so on, putting the eighth tick at about 0.41
            // s.
            time += gap;
            gap *= RatchetSpeedUp;
        }
        return Clips.Render(score, ButtonPeak);
    }
}
