namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>Which output of the filter a noise voice takes.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
