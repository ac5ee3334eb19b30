namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>The oscillator shapes, softest first.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
