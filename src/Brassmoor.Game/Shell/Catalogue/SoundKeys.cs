using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// The clip name of every sound and music id. Every sound id has a clip; of the music ids only the
/// background track is played, so only it has one.
/// </summary>
public static class SoundKeys
{
    /// <summary>Every sound id, in id order: each has a sound made for it, ready for the feature that plays it.</summary>
    public static readonly IReadOnlyList<AudioEnums.SoundId> Played = Array.FindAll(Enum.GetValues<AudioEnums.SoundId>(), id => id != AudioEnums.SoundId.None);

    /// <summary>Every music id something in the game plays.</summary>
    public static readonly IReadOnlyList<AudioEnums.MusicId> PlayedMusic = [AudioEnums.MusicId.Background];

    public static string Of(AudioEnums.SoundId id) => "sound_" + SpriteKeys.Snake(id.ToString());

    public static string Of(AudioEnums.MusicId id) => "music_" + SpriteKeys.Snake(id.ToString());
}
