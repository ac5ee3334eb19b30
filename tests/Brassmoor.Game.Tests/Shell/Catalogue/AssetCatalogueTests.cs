/*
 * Checks the catalogue of sprites, sounds and music against the keys the game uses and against
 * what a maker of assets offers. Sizes are looked up by key and kind, and sound ids are followed
 * through SoundCatalogue to their entries. The last tests give Mismatches a list of made keys,
 * starting from those the catalogue says are made now, and compare its complaints word for word.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Catalogue;

public sealed class AssetCatalogueTests
{
    [Fact]
    public void Every_item_level_has_its_own_car_and_badge_with_a_size()
    {
        // Cars and badges share one set, so a badge key equal to a car key fails as well as a
        // repeat within one kind.
        var keys = new HashSet<string>();
        for (int level = 1; level <= SpriteKeys.MaxItemLevel; level++)
        {
            foreach (string key in new[] { SpriteKeys.ItemKey(level), SpriteKeys.BadgeKey(level) })
            {
                Assert.True(keys.Add(key), $"{key} is used twice");
                Vec2 size = AssetCatalogue.Size(key);
                Assert.True(size.x > 0f && size.y > 0f, $"{key} has no area");
            }
        }
        Assert.Equal("item_7", SpriteKeys.ItemKey(7));
        Assert.Equal("badge_30", SpriteKeys.BadgeKey(30));
    }

    /// <summary>
    /// 0 and 31 sit just outside the levels with art, 1 to 30; -4 stands for a level well below.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(31)]
    public void A_level_without_art_has_no_key_rather_than_another_car(int level)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SpriteKeys.ItemKey(level));
        Assert.Throws<ArgumentOutOfRangeException>(() => SpriteKeys.BadgeKey(level));
    }

    [Fact]
    public void Occupants_fit_inside_a_cell()
    {
        var cell = AssetCatalogue.Size(SpriteKeys.Cell);
        foreach (string key in new[] { SpriteKeys.ItemKey(1), SpriteKeys.BoxRandom, SpriteKeys.BoxReward, SpriteKeys.BoxShop, SpriteKeys.BoxAd })
        {
            var size = AssetCatalogue.Size(key);
            Assert.True(size.x <= cell.x && size.y <= cell.y, $"{key} is bigger than a cell");
        }
    }

    [Fact]
    public void A_key_is_found_only_as_its_own_kind()
    {
        Assert.Throws<KeyNotFoundException>(() => AssetCatalogue.Size("itme_3"));
        // World and canvas sprites are sized by separate methods, and each must throw for a key of
        // the other kind even though the catalogue holds it.
        Assert.Throws<KeyNotFoundException>(() => AssetCatalogue.Size(SpriteKeys.LoadingBarFill));
        Assert.Throws<KeyNotFoundException>(() => AssetCatalogue.CanvasSize(SpriteKeys.Cell));
        Assert.Equal(new Vec2(700f, 38f), AssetCatalogue.CanvasSize(SpriteKeys.LoadingBarFill));
        Assert.True(AssetCatalogue.IsSprite(SpriteKeys.CurrencyIcon(CurrencyEnums.CurrencyId.Coca)));
        // IsSprite answers false for a sound key and for null, where the size methods above throw.
        Assert.False(AssetCatalogue.IsSprite(SoundKeys.Of(AudioEnums.SoundId.MergeCompleted)));
        Assert.False(AssetCatalogue.IsSprite(null));
    }

    [Fact]
    public void Every_sound_id_has_its_clips_in_the_catalogue_and_only_the_background_music_is_a_track()
    {
        foreach (AudioEnums.SoundId id in Enum.GetValues<AudioEnums.SoundId>())
        {
            // None is the one id without clips, which the last check of this test confirms.
            if (id == AudioEnums.SoundId.None) continue;
            Assert.NotEmpty(SoundCatalogue.Clips(id));
            foreach (var clip in SoundCatalogue.Clips(id))
            {
                // A clip's name doubles as its catalogue key, so a clip renamed on one side only
                // is caught here.
                Assert.True(AssetCatalogue.TryFind(clip.Name, out AssetEntry entry), $"{id} has no key {clip.Name}");
                Assert.Equal(AssetKind.Sound, entry.Kind);
            }
        }
        Assert.Equal("sound_merge_completed", SoundKeys.Of(AudioEnums.SoundId.MergeCompleted));
        // One id may have several clips, and their order is checked along with their names.
        Assert.Equal(["sound_coins_1", "sound_coins_2", "sound_coins_3"], SoundCatalogue.Clips(AudioEnums.SoundId.Coins).Select(c => c.Name));
        Assert.True(AssetCatalogue.TryFind("music_background", out AssetEntry music) && music.Kind == AssetKind.Music);
        // The music id has a key, but the catalogue holds no track for it, so the lookup must
        // return false.
        Assert.False(AssetCatalogue.TryFind(SoundKeys.Of(AudioEnums.MusicId.Background_SpeedUp), out _));
        Assert.Empty(SoundCatalogue.Clips(AudioEnums.SoundId.None));
    }

    /// <summary>
    /// Each row starts from a list that agrees and breaks it in one place: a key missing, an
    /// unknown key, a key that comes later, and a key of another kind. One complaint is therefore
    /// expected per row.
    /// </summary>
    public static TheoryData<string[], string> Disagreements => new()
    {
        // What a maker offers for the world and canvas sprites, and the key the complaint must name.
        { WorldAndCanvasMadeNow().Where(k => k != SpriteKeys.BinOpen).ToArray(), "\"bin_open\" (WorldSprite) has nothing to make it." },
        { [.. WorldAndCanvasMadeNow(), "bni"], "\"bni\" is made but the catalogue does not hold it." },
        { [.. WorldAndCanvasMadeNow(), "currency_diamonds"], "\"currency_diamonds\" is made now but the catalogue says it comes with Hud." },
        { [.. WorldAndCanvasMadeNow(), "sound_merge_completed"], "\"sound_merge_completed\" is made as the wrong kind; the catalogue holds it as Sound." },
    };

    [Theory]
    [MemberData(nameof(Disagreements))]
    public void A_maker_that_disagrees_with_the_catalogue_is_told_which_key(string[] made, string expected)
    {
        var problems = AssetCatalogue.Mismatches(made, AssetKind.WorldSprite, AssetKind.CanvasSprite);
        // The whole list is compared, so a second complaint about the same key would fail as well.
        Assert.Equal([expected], problems);
    }

    [Fact]
    public void A_maker_of_exactly_the_keys_made_now_agrees()
    {
        Assert.Empty(AssetCatalogue.Mismatches(WorldAndCanvasMadeNow(), AssetKind.WorldSprite, AssetKind.CanvasSprite));
        // Sounds and music are not filtered by IsMadeNow, so this also fails if one of them is
        // marked as coming later.
        Assert.Empty(AssetCatalogue.Mismatches(AssetCatalogue.Entries.Where(e => !e.IsSprite).Select(e => e.Key).ToArray(), AssetKind.Sound, AssetKind.Music));
    }

    /// <summary>
    /// Leaves out sprites that the catalogue puts off, such as currency_diamonds, which comes with
    /// the Hud. Offering one of those is a mismatch in itself.
    /// </summary>
    private static string[] WorldAndCanvasMadeNow() =>
        AssetCatalogue.Entries.Where(e => e.IsSprite && e.IsMadeNow).Select(e => e.Key).ToArray();
}
