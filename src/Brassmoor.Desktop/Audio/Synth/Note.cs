namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>One note for an instrument: its pitch in Hz, how long it is held in seconds, and how hard it is played (0..1).</summary>
public readonly record struct Note(float Frequency, float Held, float Velocity = 1f)
{
    public static Note Named(string name, float held, float velocity = 1f) => new(Pitch.Of(name), held, velocity);

    /// <summary>A note for an instrument without pitch, such as noise.</summary>
    public static Note Unpitched(float held, float velocity = 1f) => new(0f, held, velocity);
}
