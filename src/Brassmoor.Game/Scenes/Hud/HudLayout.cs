using Brassmoor.Engine;
using Brassmoor.Game.Scenes.Board;

namespace Brassmoor.Game.Scenes.Hud;

/// <summary>
/// Where the heads-up display stands on the 1080 x 1920 canvas (y down), fitted around the road and the
/// board so that none of the three covers another: the counters in a bar across the top, above the
/// road; a column of buttons on the grass either side of the road, clear of its bends; and the shop
/// buttons with the buy button on the grass right of the board, above the bin.
/// </summary>
public static class HudLayout
{
    /// <summary>Height of the top bar; the road keeps below it.</summary>
    public const float TopBarHeight = 132f;

    /// <summary>The middle of the top bar's plates (the brass lip at its foot is left out).</summary>
    public const float BarMiddle = 57f;

    public const float Margin = 16f;

    /// <summary>The centre line of the column left of the road: the level, experience, wave and missions.</summary>
    public const float LeftColumnX = 100f;

    /// <summary>The centre line of the column right of the road: the boosts and the lucky wheel.</summary>
    public const float RightColumnX = 985f;

    /// <summary>The centre line of the buttons right of the board.</summary>
    public const float BoardSideX = 978f;

    public static readonly Vec2 LevelBadge = new(LeftColumnX, 445f);
    public static readonly Vec2 ExpBar = new(LeftColumnX, 545f);
    public static readonly Vec2 Wave = new(LeftColumnX, 606f);
    public static readonly Vec2 Missions = new(LeftColumnX, 735f);

    public static readonly Vec2 SpeedUp = new(RightColumnX, 250f);
    public static readonly Vec2 MoreCash = new(RightColumnX, 440f);
    public static readonly Vec2 Boosts = new(RightColumnX, 630f);
    public static readonly Vec2 LuckyWheel = new(RightColumnX, 820f);

    public static readonly Vec2 ShopButton = new(BoardSideX, 1100f);
    public static readonly Vec2 EquipmentButton = new(BoardSideX, 1290f);
    public static readonly Vec2 BuyButton = new(BoardSideX, 1500f);

    /// <summary>Where the round banners stand, over the road.</summary>
    public static readonly Vec2 Banners = new(Canvas.ReferenceWidth * 0.5f, Canvas.ReferenceHeight * 0.3f);

    /// <summary>How far below a menu button's centre its name plate sits.</summary>
    public const float LabelDrop = 66f;

    /// <summary>The canvas point over a world point, through the game camera's fixed view.</summary>
    public static Vec2 CanvasOf(Vec3 world)
    {
        float px = (world.x - PlayfieldView.CameraPosition.x) / (2f * PlayfieldView.HalfWidth) + 0.5f;
        float py = 0.5f - (world.y - PlayfieldView.CameraPosition.y) / (2f * PlayfieldView.OrthographicSize);
        return new Vec2(px * Canvas.ReferenceWidth, py * Canvas.ReferenceHeight);
    }

    /// <summary>The world height of the top bar's foot: the road keeps below it.</summary>
    public static float TopBarBottomWorld =>
        PlayfieldView.CameraPosition.y + PlayfieldView.OrthographicSize * (1f - 2f * TopBarHeight / Canvas.ReferenceHeight);

    /// <summary>The canvas line the board's frame begins at; nothing of the display reaches below it left of the board.</summary>
    public static float BoardTop => CanvasOf(new Vec3(0f, BoardLayout.Top, 0f)).y;
}
