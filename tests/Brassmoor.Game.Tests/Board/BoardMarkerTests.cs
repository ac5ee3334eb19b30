/*
 * Checks the renderers of single cells as items are placed, dragged and unpacked on a booted
 * board. Boot must run first in each test, since the cells are looked up on the live GameManager.
 * Input goes through the pointer helpers, and the sprite key, enabled flag or tint of the cell is
 * then compared.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Tests.Board;

/// <summary>What each cell shows: its tile, its occupant's level badge, and the faint picture of an item dragged away.</summary>
public sealed class BoardMarkerTests : BoardTest
{
    [Fact]
    public void The_weapon_row_has_its_own_tiles()
    {
        Boot();
        // Row 0 is the weapon row. Each column is compared with row 1 below it.
        for (int x = 0; x < Board._Column; x++)
        {
            Assert.Equal(SpriteKeys.CellWeapon, Cell(x, 0).cell_renderer!.SpriteKey);
            Assert.Equal(SpriteKeys.Cell, Cell(x, 1).cell_renderer!.SpriteKey);
        }
    }

    [Fact]
    public void An_items_badge_shows_its_level_and_follows_it_to_another_cell()
    {
        Boot();
        Place(7, 1, 1);
        Assert.True(Cell(1, 1).transform_level_group!.Enabled);
        Assert.Equal(SpriteKeys.BadgeKey(7), Cell(1, 1).transform_level_group!.SpriteKey);
        Assert.False(Cell(2, 2).transform_level_group!.Enabled);

        // The target cell is free, so this is a plain move. The cell left behind must also reset
        // its instance id and level to -1, not just hide the badge.
        Drag(Centre(1, 1), Centre(2, 2));

        Assert.False(Cell(1, 1).transform_level_group!.Enabled);
        Assert.True(Cell(2, 2).transform_level_group!.Enabled);
        Assert.Equal(SpriteKeys.BadgeKey(7), Cell(2, 2).transform_level_group!.SpriteKey);
        Assert.Equal((-1, -1), (Cell(1, 1)._InstanceId, Cell(1, 1)._Level));
    }

    [Fact]
    public void A_closed_box_shows_no_badge_and_a_shop_box_no_outline_until_opened()
    {
        Boot();
        Board.SetBoxReward(5);
        // The board picks the cell itself and records it in _FreeIndex, which is read here to find
        // the box.
        Vec2Int at = Board._FreeIndex;
        var box = (BoxBehaviour)Board.GetNodeInGrid(at.x, at.y)!;

        Assert.False(Cell(at.x, at.y).transform_level_group!.Enabled);
        Assert.False(Cell(at.x, at.y)._IsActive);
        Assert.Equal(SpriteKeys.BoxShop, box._SpriteBox!.SpriteKey);
        Assert.True(box._SpriteBox.Enabled);

        // The box is given time to finish arriving before the tap that opens it.
        Host.Step(SettleFrames);
        Tap(Centre(at.x, at.y));

        Assert.True(Cell(at.x, at.y).transform_level_group!.Enabled);
        Assert.True(Cell(at.x, at.y)._IsActive);
    }

    [Fact]
    public void The_origin_cell_shows_a_faint_picture_of_the_dragged_item_until_the_drop()
    {
        Boot();
        Place(3, 0, 2);
        var icon = Cell(0, 2).sprite_renderer!;

        Host.PointerDownWorld(Centre(0, 2));
        Host.Step();
        // The press alone leaves the faint picture hidden; it appears only once the pointer has
        // moved away with the item.
        Assert.False(icon.Enabled);
        Host.PointerMoveWorld(Centre(2, 1));
        Host.Step();

        Assert.True(icon.Enabled);
        Assert.Equal(SpriteKeys.ItemKey(3), icon.SpriteKey);
        Assert.Equal(0.4f, icon.Tint.a, 5);

        Host.PointerUpWorld(Centre(2, 1));
        Host.Step();
        // Checked one frame after the release, so the picture must go at the drop and not after
        // the settling time.
        Assert.False(icon.Enabled);
    }
}
