using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sound;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Sound;

/// <summary>A sound service on its own, listened to through a <see cref="SpeakerLog"/>, with its start-up fades run out.</summary>
public abstract class SoundTest : GameTest
{
    /// <summary>A frame length (under the longest frame the engine takes) that adds up to exactly the fade time.</summary>
    protected const float Frame = 0.0625f;

    /// <summary>Frames in one fade (0.5 s).</summary>
    protected const int FadeFrames = 8;

    protected readonly SpeakerLog Speaker = new();
    protected static readonly AudioClip Beep = new("beep");
    protected static readonly AudioClip Chime = new("chime");
    protected static readonly AudioClip Tune = new("tune");
    protected static readonly AudioClip OtherTune = new("other_tune");

    protected SoundTest() => AudioSource.Output = Speaker;

    protected SoundManager Manager => SoundManager.Instance!;
    protected AudioSource SoundPlayer => Manager._SoundAudioSource!;
    protected AudioSource MusicPlayer => Manager._MusicAudioSource!;

    protected SoundManager MakeManager()
    {
        var manager = Make<SoundManager>("SoundManager");
        Host.Step(FadeFrames, Frame);
        return manager;
    }

    protected static SoundProperties Sound(AudioEnums.SoundId id, AudioClip clip) => new() { SoundId = id, AudioClip = clip };

    protected static MusicProperties Music(AudioEnums.MusicId id, AudioClip clip) => new() { MusicId = id, AudioClip = clip };

    protected void Fade() => Host.Step(FadeFrames, Frame);
}
