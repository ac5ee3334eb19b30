using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>
/// The name of every clip the game plays, and the registrations the game scene hands to the sound
/// service. Sounds heard many times a minute get a few variants, so a run of coins or shots does not
/// repeat one sample; the service picks among them at random. The desktop makes one sound per name.
/// </summary>
public static class SoundCatalogue
{
    public static readonly string MusicBackground = SoundKeys.Of(AudioEnums.MusicId.Background);

    private static readonly Dictionary<AudioEnums.SoundId, int> Variants = new()
    {
        [AudioEnums.SoundId.Coins] = 3,
        [AudioEnums.SoundId.Shoot] = 3,
        [AudioEnums.SoundId.FxHitEnemy] = 3,
        [AudioEnums.SoundId.TapOnItem] = 2,
        [AudioEnums.SoundId.ItemTouchTalk] = 3,
        [AudioEnums.SoundId.Stars] = 2,
    };

    private static readonly Dictionary<AudioEnums.SoundId, AudioClip[]> SoundClips = BuildSoundClips();
    private static readonly AudioClip BackgroundClip = new(MusicBackground);

    /// <summary>Every sound id that has clips: all but <see cref="AudioEnums.SoundId.None"/>.</summary>
    public static IReadOnlyList<AudioEnums.SoundId> SoundIds => SoundKeys.Played;

    /// <summary>The clips of a sound id, in variant order; empty for <see cref="AudioEnums.SoundId.None"/>.</summary>
    public static IReadOnlyList<AudioClip> Clips(AudioEnums.SoundId soundId) =>
        SoundClips.TryGetValue(soundId, out var clips) ? clips : [];

    /// <summary>Adds the scene's register to the object: every sound clip under its id, and the background music.</summary>
    public static SoundRegister AddRegister(GameObject go)
    {
        var sounds = new List<SoundProperties>();
        foreach (var (id, clips) in SoundClips)
            foreach (var clip in clips) sounds.Add(new SoundProperties { SoundId = id, AudioClip = clip });
        var register = go.AddComponent<SoundRegister>();
        register.soundItems = sounds.ToArray();
        register.musicItems = [new MusicProperties { MusicId = AudioEnums.MusicId.Background, AudioClip = BackgroundClip }];
        return register;
    }

    private static Dictionary<AudioEnums.SoundId, AudioClip[]> BuildSoundClips()
    {
        var clips = new Dictionary<AudioEnums.SoundId, AudioClip[]>();
        foreach (var id in SoundKeys.Played)
        {
            string name = SoundKeys.Of(id);
            int count = Variants.GetValueOrDefault(id, 1);
            var list = new AudioClip[count];
            for (int i = 0; i < count; i++) list[i] = new AudioClip(count == 1 ? name : $"{name}_{i + 1}");
            clips[id] = list;
        }
        return clips;
    }

}
