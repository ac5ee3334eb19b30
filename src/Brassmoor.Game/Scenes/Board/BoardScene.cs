using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Scenes.Board;

/// <summary>
/// The board's part of the game scene: the earnings and the idle loop (made first, so the saved items
/// the board puts back register with them), the pools of items, boxes and board effects, the delete
/// bin, and the board itself. Geometry is in <see cref="BoardLayout"/>.
/// </summary>
public static class BoardScene
{
    /// <summary>Adds the board to the scene being built.</summary>
    public static void Build(SceneBuilder scene, DesignData design)
    {
        var gameData = new GameData();
        gameData.SetTables(design);

        scene.Manager<EarningManager>()._GameData = gameData;
        scene.Manager<GameIdleAction>();
        scene.Manager<GameActionManager>();

        BuildPools(scene, design);

        var root = scene.Root("Board");
        var start = new GameObject("Cells", root.Node);
        start.Node.Position = BoardLayout.Centre;
        var board = root.AddComponent<GameManager>();
        board._TransformNode = BoardTemplates.Cell(design.ItemNodeBoardImage, design.NumberIcon);
        board._TransformStartPosition = start.Node;
        board._MaxColumn = BoardLayout.Columns;
        board._MaxRow = BoardLayout.Rows;
        board._WidthOffset = BoardLayout.CellWidth;
        board._HeightOffset = BoardLayout.CellHeight;
        board._DistanceOffset = BoardLayout.Gap;
        board._ItemNodeGroupData = design.ItemDataGroup;
        board._LevelData = design.LevelData;
        board._RandomReward = design.RandomReward;
        board._RandomTouchBox = design.RandomTouchBox;
        board._GameData = gameData;
        BuildDeleteHouse(board, root.Node);
    }

    private static void BuildPools(SceneBuilder scene, DesignData design)
    {
        var items = design.ItemDataGroup;
        var effects = BoardEffectTemplates.CreatePoolData();
        var data = new PoolRegister.PoolData[items.GetSize() + 1 + effects.Length];
        int n = 0;
        for (int i = 0; i < items.GetSize(); i++)
        {
            var item = items.GetDataWithIndex(i)!;
            data[n++] = new PoolRegister.PoolData
            {
                poolID = item.ItemPoolId,
                poolPrefab = BoardTemplates.Item(item.Level, design.WeaponData),
                quantity = BoardLayout.ItemsPerLevel,
                IsExpand = true,
            };
        }
        data[n++] = new PoolRegister.PoolData
        {
            poolID = PoolEnums.PoolId.BaseItemBox,
            poolPrefab = BoardTemplates.Box(design.BoxData),
            quantity = BoardLayout.Boxes,
            IsExpand = true,
        };
        for (int i = 0; i < effects.Length; i++) data[n++] = effects[i];
        // At the origin, so a copy's local position is its world position.
        var register = scene.Root("BoardPools").AddComponent<PoolRegister>();
        register.poolData = data;
    }

    private static void BuildDeleteHouse(GameManager board, Node parent)
    {
        var house = new GameObject("DeleteHouse", parent);
        house.Node.Position = BoardLayout.DeletePosition;
        var picture = new GameObject("Bin", house.Node);
        picture.Node.LocalPosition = new Vec3(0f, BoardLayout.DeleteDrawOffset, 0f);
        var sprite = AssetCatalogue.AddSprite(picture, SpriteKeys.Bin, SpriteOrder.Bin);
        var animation = picture.AddComponent<BinAnimation>();
        animation.sprite_renderer = sprite;
        board.transform_delete = house.Node;
        board.transform_delete_house = sprite;
        board.animation_delete_house = animation;
    }
}
