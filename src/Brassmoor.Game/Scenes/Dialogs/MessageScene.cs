/*
 * Builds four kinds of message on one canvas and connects them to a single UIMessageManager, which
 * sits on the canvas's own object and is handed to the MessageManager. Each helper creates its
 * nodes, binds the buttons to methods of the view and stores in the view's fields what it has to
 * reach later. The message and the notice are plain plates that are themselves the button closing
 * them. The forced message and the rate prompt are overlays with a panel and separate buttons.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Dialogs;
using static Brassmoor.Game.Scenes.Dialogs.DialogWidgets;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>Builds the message service and its view on the messages canvas: the message, the notice, the forced message and the rate prompt.</summary>
public static class MessageScene
{
    public static readonly Vec2 MessageSize = new(860f, 150f);

    /// <summary>The message floats in the upper half of the screen, over the road.</summary>
    public static readonly Vec2 MessagePosition = new(0f, -430f);

    public static readonly Vec2 NoticeSize = new(880f, 170f);
    /// <summary>
    /// Measured down from the canvas's top edge, because BuildNotice anchors to Top, whereas
    /// MessagePosition is measured from the centre and so is negative to go up.
    /// </summary>
    public static readonly Vec2 NoticePosition = new(0f, 230f);
    public static readonly Vec2 ForceSize = new(880f, 580f);
    public static readonly Vec2 RateSize = new(880f, 820f);

    private const float MessageFontSize = 46f;
    private const float BodyFontSize = 50f;
    private const int RateStars = 5;
    private const float StarSide = 96f;

    public static MessageManager Build(SceneBuilder scene, Node canvas)
    {
        var manager = scene.Manager<MessageManager>();
        // The view has to exist before the four helpers run, since they bind its methods as button
        // actions and fill its fields.
        var view = canvas.GameObject.AddComponent<UIMessageManager>();
        manager._UiMessageManager = view;
        BuildMessage(canvas, view);
        BuildNotice(canvas, view);
        BuildForce(canvas, view);
        BuildRate(canvas, view);
        return manager;
    }

    private static void BuildMessage(Node canvas, UIMessageManager view)
    {
        var hub = SpriteButton(canvas, "MessageHud", SpriteKeys.MessagePlate, Centre, MessageSize, MessagePosition, view.CloseMessage);
        view._TransformMessageHud = hub.Node;
        view._MessageText = Label(hub.Node, "Text", Centre, MessageSize - new Vec2(90f, 40f), Vec2.Zero, MessageFontSize);
        // The plate is deactivated once its parts are in place, so nothing shows until it is
        // activated.
        hub.GameObject.SetActive(false);
    }

    private static void BuildNotice(Node canvas, UIMessageManager view)
    {
        var hub = SpriteButton(canvas, "NoticeHud", SpriteKeys.MessagePlate, Top, NoticeSize, NoticePosition, view.CloseNotice);
        view._TransformNoticeHud = hub.Node;
        float icon = AssetCatalogue.IconSide * 1.2f;
        view._NoticeIcon = Sprite(hub.Node, "Icon", SpriteKeys.IconNotice, new Vec2(0f, 0.5f), new Vec2(icon, icon), new Vec2(70f + icon * 0.5f, 0f));
        // The text begins 20 right of the icon and ends 60 before the plate's right edge, at 820
        // of 880, whatever size the icon has.
        float left = 70f + icon + 20f;
        view._NoticeText = Label(hub.Node, "Text", new Vec2(0f, 0.5f), new Vec2(NoticeSize.x - left - 60f, NoticeSize.y - 40f),
            new Vec2(left + (NoticeSize.x - left - 60f) * 0.5f, 0f), MessageFontSize, TextAlign.Left);
        hub.GameObject.SetActive(false);
    }

    private static void BuildForce(Node canvas, UIMessageManager view)
    {
        // Uses Overlay.Build rather than Frame, so the panel's sprite and the close button are
        // added by hand here.
        var overlay = Overlay.Build(canvas, "ForceGroup", ForceSize);
        overlay.Animated = false;
        var panel = overlay.Panel!.Node;
        AddSprite(panel.GameObject, SpriteKeys.DialogPanel);
        view._TransformForceGroup = overlay;
        view._ForceText = Label(panel, "Text", Top, new Vec2(ForceSize.x - 200f, 280f), new Vec2(0f, 200f), BodyFontSize);
        var accept = SpriteButton(panel, "Accept", SpriteKeys.ButtonGreen, Bottom, new Vec2(360f, AssetCatalogue.ButtonHeight), new Vec2(0f, -120f), view.AcceptMessage);
        Sprite(accept.Node, "Check", SpriteKeys.IconCheck, Centre, new Vec2(AssetCatalogue.IconSide, AssetCatalogue.IconSide), new Vec2(0f, -6f));
        var close = SpriteButton(panel, "Close", SpriteKeys.ButtonClose, TopRight, new Vec2(AssetCatalogue.CloseSide, AssetCatalogue.CloseSide),
            new Vec2(-CloseInset, CloseInset), view.CloseForceMessage);
        // The view keeps the close button's node as well as its action, so it can reach the button
        // itself.
        view.transform_close_update = close.Node;
    }

    private static void BuildRate(Node canvas, UIMessageManager view)
    {
        var overlay = Frame(canvas, "RateHud", RateSize, view.CloseRate, out var header, out _);
        var panel = overlay.Panel!.Node;
        view.transform_rate_hud = overlay;
        // The heading, the description and the button's label are given no localisation key here;
        // the view receives them as plain texts.
        view.header_rate_now = header;
        float span = RateStars * StarSide;
        // The row is centred on the panel: five stars of 96 span 480, so their centres fall at
        // -192, -96, 0, 96 and 192.
        for (int i = 0; i < RateStars; i++)
            Sprite(panel, $"Star{i + 1}", SpriteKeys.IconRate, Top, new Vec2(StarSide, StarSide), new Vec2(-span * 0.5f + StarSide * (i + 0.5f), 210f));
        view._Description_Rate = Label(panel, "Description", Top, new Vec2(RateSize.x - 180f, 260f), new Vec2(0f, 420f), BodyFontSize);
        Button(panel, view);
    }

    private static void Button(Node panel, UIMessageManager view)
    {
        TextButton(panel, "RateNow", SpriteKeys.ButtonBrass, Bottom, new Vec2(520f, AssetCatalogue.ButtonHeight), new Vec2(0f, -130f),
            view.AcceptRate, out var label);
        view.label_rate_now = label;
    }
}
