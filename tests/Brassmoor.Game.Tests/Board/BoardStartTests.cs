/*
 * Checks what starting and leaving the game scene does with saved data, and whether the built
 * board fits the camera and picks the right item. Saved cells and equipment levels are written to
 * the Store before Boot, because the start reads them while the scene comes up. Afterwards the
 * tests read the GameManager, the Contains values or the Store. The layout tests take their limits
 * from the main camera, so they hold for other view sizes too.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Scenes.Board;

namespace Brassmoor.Game.Tests.Board;

public sealed class BoardStartTests : BoardTest
{
    [Fact]
    public void Saved_items_come_back_to_their_cells_and_the_rest_are_free()
    {
        // The arguments are column, row and level: a level 7 item at (1, 2) and a level 2 item in
        // the weapon row at (3, 0).
        SaveCell(Store, 1, 2, 7);
        SaveCell(Store, 3, 0, 2);
        Boot();

        Assert.Equal(BoardLayout.Columns, Board._Column);
        Assert.Equal(BoardLayout.Rows, Board._Row);
        var seven = Board.GetNodeInGrid(1, 2);
        Assert.IsType<BasePlaneComponent>(seven);
        Assert.Equal(7, seven!.GetLevel());
        Assert.Equal(2, Board.GetNodeInGrid(3, 0)!.GetLevel());
        Assert.Equal(BoardLayout.Columns * BoardLayout.Rows - 2, Board._FreeIndexXColumn.Count);
        Assert.False(IsFree(1, 2));
        Assert.False(IsFree(3, 0));
        Assert.Null(Board.GetNodeInGrid(0, 0));
        // Each occupant stands on its own cell's position.
        Vec3 cell = Board.GetPositionWithIndex(1, 2);
        Assert.Equal(cell, seven.GetPosition());
    }

    [Fact]
    public void The_start_sets_the_equipment_fractions_from_the_saved_levels_and_then_marks_the_game_ready()
    {
        // The three levels give different fractions, 0.3, 0.1 and 0.2, so values swapped between
        // abilities would be noticed.
        SaveEquipment(EquipmentEnums.AbilityId.IncreaseDamage, 3);
        SaveEquipment(EquipmentEnums.AbilityId.IncreaseCritAmount, 2);
        SaveEquipment(EquipmentEnums.AbilityId.IncreaseCritRate, 4);
        // Confirms that the flag starts out false, so the true after Boot is the start's doing.
        Assert.False(ApplicationManager.IsGameReady);

        Boot();

        // Damage 10 % a level, critical amount and rate 5 % a level, as fractions.
        Assert.Equal(0.3f, Contains.EquipmentPercentIncreaseDamage);
        Assert.Equal(0.1f, Contains.EquipmentPercentIncreaseCritAmount);
        Assert.Equal(0.2f, Contains.EquipmentPercentIncreaseCritRate);
        Assert.True(ApplicationManager.IsGameReady);
    }

    [Fact]
    public void Leaving_the_game_scene_saves_the_time_left_on_the_multiplied_reward()
    {
        Boot();
        // Set only in memory. The Store must receive it when the scene is left, and the default of
        // 0 in the read below would show a missing save.
        PlayerData.TotalTimeMultiRewardCoins = 42;

        SceneManager.LoadScene(SceneEnums.GetSceneString(SceneEnums.SceneID.SceneEmpty));
        Host.Step();

        Assert.Null(GameManager.Instance);
        Assert.Equal(42, Store.GetInt(PlayerData.KeyTotalTimeMultiRewardCoins, 0));
    }

    /// <summary>
    /// Writes the level under the key built from the ability's number; it has to be called before
    /// Boot to have any effect on the start.
    /// </summary>
    private void SaveEquipment(EquipmentEnums.AbilityId id, int level) =>
        Store.SetInt(string.Format(PlayerData.KeyEquipmentUpgrade, (int)id), level);

    [Theory]
    [InlineData(999)]
    [InlineData(31)]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_saved_level_no_item_has_leaves_the_cell_empty_and_its_key_untouched_until_an_item_lands(int saved)
    {
        SaveCell(Store, 2, 1, saved);
        SaveCell(Store, 0, 0, 3);
        Boot();

        Assert.Null(Board.GetNodeInGrid(2, 1));
        Assert.True(IsFree(2, 1));
        // One unusable entry must not stop the valid ones from loading.
        Assert.Equal(3, Board.GetNodeInGrid(0, 0)!.GetLevel());
        Assert.Contains(LogLines, l => l.Contains(" warn: ") && l.Contains("(2, 1)") && l.Contains($"level {saved}"));
        Host.Step(SettleFrames);
        // A missing key would read as -1, which is none of the tested values, so this also proves
        // the key was not deleted.
        Assert.Equal(saved, SavedCell(2, 1));

        Place(5, 2, 1);
        Assert.Equal(5, SavedCell(2, 1));
    }

    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.5f)]
    [InlineData(0.96f)]
    public void A_press_anywhere_on_an_item_from_its_top_to_its_bottom_picks_that_item(float heightFraction)
    {
        Boot();
        var item = Place(3, 2, 1);
        // Items of the same level in the cells above and below: a press assigned to the wrong row
        // would pick one of these, and the identity check would fail.
        Place(3, 2, 0);
        Place(3, 2, 2);
        Vec3 foot = item.GetPosition();
        // An item's position is its foot, so the fraction runs upwards from there: 0.04 is just
        // above the bottom edge and 0.96 just under the top.
        var press = new Vec3(foot.x, foot.y + Board._HeightOffset * heightFraction, 0f);

        Host.PointerDownWorld(press);
        Host.Step();

        Assert.True(Board._IsBeginDrag);
        Assert.Same(item, Board._NodeComponentInDrag);
        Host.PointerUpWorld(press);
        Host.Step();
    }

    [Fact]
    public void The_screen_edges_are_those_of_the_camera_view()
    {
        Boot();
        var camera = Camera.Main!;
        Vec3 c = camera.Node.Position;
        float h = camera.OrthographicSize;
        float w = camera.HalfWidth;

        // Each limit is the camera centre plus or minus half the view, probed 0.1 to either side.
        Assert.True(Board.IsOutSiteDown(c.y - h - 0.1f));
        Assert.False(Board.IsOutSiteDown(c.y - h + 0.1f));
        Assert.True(Board.IsActiveGetHit(c.y + h - 0.1f));
        Assert.False(Board.IsActiveGetHit(c.y + h + 0.1f));
        Assert.True(Board.IsOutSiteLeft(c.x - w - 0.1f));
        Assert.False(Board.IsOutSiteRight(c.x + w - 0.1f));
        Assert.True(Board.IsOutSiteRight(c.x + w + 0.1f));
    }

    [Fact]
    public void The_whole_board_and_the_bin_lie_inside_the_view_below_the_road()
    {
        Boot();
        var camera = Camera.Main!;
        Vec3 c = camera.Node.Position;
        Vec3 topLeft = Board.GetPositionWithIndex(0, 0);
        Vec3 bottomRight = Board.GetPositionWithIndex(Board._Column - 1, Board._Row - 1);
        // Positions are the bottom middle of a tile, so half a width reaches its sides, a full
        // height reaches its top, and the bottom row needs no allowance.
        float half = Board._WidthOffset * 0.5f;

        Assert.InRange(topLeft.x - half, c.x - camera.HalfWidth, c.x + camera.HalfWidth);
        Assert.InRange(bottomRight.y, c.y - camera.OrthographicSize, c.y);
        // The road above keeps more than half the view for the enemies.
        Assert.InRange(topLeft.y + Board._HeightOffset, c.y - camera.OrthographicSize, c.y);
        float binRight = Board.transform_delete!.Position.x + Board.width_delete_house * 0.5f;
        Assert.True(binRight < c.x + camera.HalfWidth);
        // The bin's left edge must clear the last column by more than the gap between cells, so it
        // cannot overlap a tile.
        Assert.True(Board.transform_delete.Position.x - Board.width_delete_house * 0.5f > bottomRight.x + half + Board._DistanceOffset);
    }
}
