/*
 * Walks through every sound id in the catalogue and checks that None alone has no clips and that
 * clip names are unique across all ids.
 */
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Sound;

public sealed class SoundCatalogueTests
{
    [Fact]
    public void Every_sound_id_but_none_has_clips_and_no_clip_name_is_used_twice()
    {
        // Starts with the background music's name, so a sound clip sharing it also counts as a
        // repeat, because Add returns false for a name already present.
        var names = new HashSet<string> { SoundCatalogue.MusicBackground };
        foreach (var id in Enum.GetValues<AudioEnums.SoundId>())
        {
            var clips = SoundCatalogue.Clips(id);
            if (id == AudioEnums.SoundId.None)
            {
                Assert.Empty(clips);
                continue;
            }
            Assert.NotEmpty(clips);
            foreach (var clip in clips) Assert.True(names.Add(clip.Name), $"{clip.Name} is used twice");
        }
        Assert.Contains("sound_fx_boss_enemy_explode", names);
        Assert.Contains("sound_coins_3", names);
    }
}
