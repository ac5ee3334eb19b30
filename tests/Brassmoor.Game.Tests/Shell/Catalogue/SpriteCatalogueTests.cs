/*
 * Checks the sizes SpriteCatalogue gives for the keys built by SpriteKeys. Each level's car and
 * badge must have a key of its own and a real area, the things that stand in a cell must fit it,
 * and an unknown key must be refused.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Tests.Shell.Catalogue;

public sealed class SpriteCatalogueTests
{
    [Fact]
    public void Every_item_level_has_its_own_car_and_badge_with_a_size()
    {
        // One set holds cars and badges together, so a key shared between the two kinds also
        // fails.
        var keys = new HashSet<string>();
        for (int level = 1; level <= SpriteKeys.MaxItemLevel; level++)
        {
            foreach (string key in new[] { SpriteKeys.ItemKey(level), SpriteKeys.BadgeKey(level) })
            {
                Assert.True(keys.Add(key), $"{key} is used twice");
                Assert.True(SpriteCatalogue.TryGetSize(key, out Vec2 size), $"{key} has no size");
                Assert.True(size.x > 0f && size.y > 0f, $"{key} has no area");
            }
        }
        Assert.Equal("item_7", SpriteKeys.ItemKey(7));
        Assert.Equal("badge_30", SpriteKeys.BadgeKey(30));
    }

    /// <summary>
    /// The rows expect the nearest end of the range 1 to 30: 0 and -4 give item_1, and 31 gives
    /// item_30.
    /// </summary>
    [Theory]
    [InlineData(0, "item_1")]
    [InlineData(-4, "item_1")]
    [InlineData(31, "item_30")]
    public void A_level_without_art_shows_the_nearest_car(int level, string expected)
    {
        Assert.Equal(expected, SpriteKeys.ItemKey(level));
        Assert.True(SpriteCatalogue.TryGetSize(SpriteKeys.BadgeKey(level), out _));
    }

    [Fact]
    public void Occupants_fit_inside_a_cell()
    {
        var cell = SpriteCatalogue.Size(SpriteKeys.Cell);
        foreach (string key in new[] { SpriteKeys.ItemKey(1), SpriteKeys.BoxRandom, SpriteKeys.BoxReward, SpriteKeys.BoxShop, SpriteKeys.BoxAd })
        {
            var size = SpriteCatalogue.Size(key);
            Assert.True(size.x <= cell.x && size.y <= cell.y, $"{key} is bigger than a cell");
        }
    }

    [Fact]
    public void An_unknown_key_is_refused_rather_than_sized_zero()
    {
        // The Try form reports a misspelt key by returning false and Size by throwing, so a typing
        // mistake never turns into a sprite without area.
        Assert.False(SpriteCatalogue.TryGetSize("itme_3", out _));
        Assert.Throws<KeyNotFoundException>(() => SpriteCatalogue.Size("itme_3"));
        Assert.True(SpriteCatalogue.TryGetCanvasSize(SpriteKeys.LoadingBarFill, out var bar) && bar.x > 0f);
    }
}
