using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Raylib_cs;

namespace Brassmoor.Desktop.Audio;

/// <summary>
/// The desktop's sound: opens the audio device when there can be one, starts making the game's
/// sounds on a background task, and hands the engine an output that plays them. With no device the
/// game runs silently and nothing is made.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly RaylibAudioOutput _output;

    private DesktopAudio(RaylibAudioOutput output) => _output = output;

    /// <summary>The audio, or null (with a log line) when the machine has no sound output.</summary>
    public static DesktopAudio? Open()
    {
        if (!AudioProbe.MayHaveOutput())
        {
            Log.Info("No sound card or sound server; the game runs silently.");
            return null;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device; the game runs silently.");
            return null;
        }
        var output = new RaylibAudioOutput(SoundBank.MakeInBackground(), deviceReady: true);
        AudioSource.Output = output;
        return new DesktopAudio(output);
    }

    /// <summary>Once a frame, after the engine's frame.</summary>
    public void Update() => _output.Update();

    public void Dispose()
    {
        if (ReferenceEquals(AudioSource.Output, _output)) AudioSource.Output = null;
        _output.Dispose();
        Raylib.CloseAudioDevice();
    }
}
