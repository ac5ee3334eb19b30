/*
 * Builds the level-up dialog as a tree of nodes and hands its moving parts to a
 * LevelPlayerManager. Build makes the root canvas and the manager first, then the overlay, whose
 * panel is the parent of the content, and fills the manager's fields as each element is made. The
 * private helpers do the repeated work: Element places a node, and Picture, Button and Label put a
 * sprite, a pressable sprite or a text on one. Build writes no label text, attaches no click
 * handlers and does not start the spin; it only passes on the references needed for them.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Rounds;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>
/// The level-up dialog on its own canvas over everything but the loading screen: a dimmed backdrop
/// that takes every press, and the brass panel with the title, the spinning level badge, the reward
/// (coins and diamonds) and the two buttons, the doubled reward for a video and the plain claim.
/// </summary>
public static class LevelUpDialogScene
{
    /// <summary>One spin of the badge before the new level shows.</summary>
    public const float SpinSeconds = 1f;
    /// <summary>
    /// Keep this a whole number: the clip ends at -360 times this, so 2 stops at -720 degrees with
    /// the badge upright, while 1.5 would leave it upside down.
    /// </summary>
    public const float SpinTurns = 2f;

    /// <summary>The board behind is dimmed a little more than under other dialogs: this one is a moment of its own.</summary>
    public const float BackdropDim = 0.7f;

    /// <summary>
    /// These colours are separate from the ones of the same names in DialogWidgets, so a change
    /// there does not reach this dialog.
    /// </summary>
    private static readonly Colour Cream = Colour.FromRgb(0xFFF4D6);
    private static readonly Colour Gold = Colour.FromRgb(0xFFD54A);
    private static readonly Colour Ink = Colour.FromRgb(0x3A2410);

    /// <summary>
    /// Each call makes a new root and a new dialog. The rewards are only stored on the manager; no
    /// amount is read here.
    /// </summary>
    public static LevelPlayerManager Build(RewardLevelup rewards)
    {
        var root = new GameObject("LevelPlayerManager");
        root.AddComponent<Canvas>().SortingOrder = CanvasOrder.Dialogs;
        var dialog = root.AddComponent<LevelPlayerManager>();
        dialog._RewardLevelup = rewards;

        // The panel takes its size from its sprite, but the offsets below are fixed pixels and
        // need checking if that art changes size.
        var overlay = Overlay.Build(root.Node, "LevelUp", AssetCatalogue.CanvasSize(DefenceSprites.LevelUpPanel), BackdropDim);
        dialog._Overlay = overlay;
        var board = overlay.Panel!.GameObject;
        Picture(board, DefenceSprites.LevelUpPanel);
        dialog.transform_board = board.Node;
        dialog.label_level_up = Label(board.Node, "Title", new Vec2(0f, -420f), new Vec2(820f, 130f), 100f, Cream);

        var rays = Element(board.Node, "Rays", new Vec2(0.5f, 0.5f), new Vec2(720f, 720f), new Vec2(0f, -130f));
        Picture(rays, DefenceSprites.LevelUpRays);
        var badge = Element(board.Node, "Badge", new Vec2(0.5f, 0.5f), AssetCatalogue.CanvasSize(DefenceSprites.LevelUpBadge), new Vec2(0f, -130f));
        Picture(badge, DefenceSprites.LevelUpBadge);
        var spin = badge.AddComponent<AnimationPlayer>();
        var clip = new AnimationClip("level_spin", SpinSeconds).Rotate((0f, 0f), (SpinSeconds, -360f * SpinTurns));
        spin.AddClip(clip);
        dialog.animation_rotation_level = spin;
        dialog.clip_animation_level = clip;
        // The number hangs from the board, not the badge, so it shares the badge's centre (0,
        // -130) yet stays upright while the badge turns.
        dialog.text_level = Label(board.Node, "Level", new Vec2(0f, -130f), new Vec2(300f, 160f), 96f, Ink);

        dialog.label_reward = Label(board.Node, "RewardLabel", new Vec2(0f, 120f), new Vec2(820f, 80f), 50f, Cream);
        var coin = Element(board.Node, "CoinIcon", new Vec2(0.5f, 0.5f), AssetCatalogue.CanvasSize(DefenceSprites.IconCoin), new Vec2(-330f, 255f));
        Picture(coin, DefenceSprites.IconCoin);
        // Left-aligned so the amount stays beside its icon whatever its length: the box starts at
        // -115 - 330 / 2 = -280, 50 to the right of the coin's centre.
        dialog.reward_text_coins = Label(board.Node, "Coins", new Vec2(-115f, 255f), new Vec2(330f, 90f), 58f, Gold, TextAlign.Left);
        var diamond = Element(board.Node, "DiamondIcon", new Vec2(0.5f, 0.5f), AssetCatalogue.CanvasSize(DefenceSprites.IconDiamond), new Vec2(110f, 255f));
        Picture(diamond, DefenceSprites.IconDiamond);
        dialog.reward_text_diamonds = Label(board.Node, "Diamonds", new Vec2(290f, 255f), new Vec2(240f, 90f), 58f, Cream, TextAlign.Left);

        var twice = Button(board.Node, "DoubleReward", DefenceSprites.LevelUpVideoButton, new Vec2(-205f, 400f));
        var video = Element(twice.Node, "Video", new Vec2(0.5f, 0.5f), AssetCatalogue.CanvasSize(DefenceSprites.IconVideo), new Vec2(-150f, 0f));
        Picture(video, DefenceSprites.IconVideo);
        // Shifted right to leave room for the video icon: the box runs from -120 to 200 about the
        // button's centre, and the icon is centred at -150.
        dialog.label_reward_double = Label(twice.Node, "Label", new Vec2(40f, -4f), new Vec2(320f, 100f), 44f, Cream);
        dialog.transform_double_reward = twice.Node;
        dialog.button_double = twice;

        var claim = Button(board.Node, "Claim", DefenceSprites.LevelUpClaimButton, new Vec2(205f, 400f));
        dialog.label_claim = Label(claim.Node, "Label", new Vec2(0f, -4f), new Vec2(380f, 100f), 56f, Ink);
        dialog.transform_close_reward = claim.Node;
        dialog.button_close = claim;
        return dialog;
    }

    /// <summary>
    /// Callers here pass the anchor (0.5, 0.5), so positions count from the parent's centre with y
    /// down: the title at -420 is near the top, the buttons at 400 near the bottom.
    /// </summary>
    private static GameObject Element(Node parent, string name, Vec2 anchor, Vec2 size, Vec2 position)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIRect>().Place(anchor, size, position);
        return go;
    }

    /// <summary>
    /// With RaycastTarget off, pictures let the pointer through, so the video icon does not block
    /// presses on the button under it.
    /// </summary>
    private static void Picture(GameObject go, string key)
    {
        var image = go.AddComponent<Image>();
        image.SpriteKey = key;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// Adds its image directly instead of through Picture, which would turn off the raycast target
    /// the button needs to receive presses.
    /// </summary>
    private static Button Button(Node parent, string name, string key, Vec2 position)
    {
        var go = Element(parent, name, new Vec2(0.5f, 0.5f), AssetCatalogue.CanvasSize(key), position);
        go.AddComponent<Image>().SpriteKey = key;
        return go.AddComponent<Button>();
    }

    /// <summary>
    /// Sets no wrapping, shrinking or outline, unlike the label in DialogWidgets, so check longer
    /// text against the box size.
    /// </summary>
    private static Text Label(Node parent, string name, Vec2 position, Vec2 size, float fontSize, Colour colour, TextAlign align = TextAlign.Center)
    {
        var go = Element(parent, name, new Vec2(0.5f, 0.5f), size, position);
        var text = go.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Colour = colour;
        text.Align = align;
        return text;
    }
}
