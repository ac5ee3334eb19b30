using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>
/// The building blocks every dialog is laid out with: sprites from the catalogue (nine-sliced where it
/// says so), labels that wrap and shrink into their box with the dialogs' outline, buttons and the
/// frame of a dialog (its overlay, panel, title plate and close button). Positions are anchored
/// positions in canvas pixels from the given anchor of the parent (y down), pivots centred.
/// </summary>
public static class DialogWidgets
{
    public const float TitleFontSize = 64f;
    public const float LabelFontSize = 48f;
    public const float ButtonFontSize = 50f;

    /// <summary>Outline of every dialog text, as a share of its font size.</summary>
    public const float OutlineShare = 0.09f;

    /// <summary>How far below the panel's top edge the title plate's centre sits.</summary>
    public const float TitleDrop = 10f;

    /// <summary>How far the close button's centre sits inside the panel's top-right corner.</summary>
    public const float CloseInset = 30f;

    public static readonly Colour Cream = new(1f, 0.96f, 0.86f);
    public static readonly Colour Ink = new(0.12f, 0.07f, 0.02f);
    public static readonly Colour Shadow = new(0f, 0f, 0f, 0.45f);

    public static readonly Vec2 Centre = new(0.5f, 0.5f);
    public static readonly Vec2 Top = new(0.5f, 0f);
    public static readonly Vec2 TopRight = new(1f, 0f);
    public static readonly Vec2 Bottom = new(0.5f, 1f);

    public static GameObject Element(Node parent, string name, Vec2 anchor, Vec2 size, Vec2 position)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIRect>().Place(anchor, size, position);
        return go;
    }

    /// <summary>A picture that lets the pointer through.</summary>
    public static Image Sprite(Node parent, string name, string key, Vec2 anchor, Vec2 size, Vec2 position)
    {
        var image = AddSprite(Element(parent, name, anchor, size, position), key);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A cream label with the dialogs' dark outline and soft shadow, wrapping and shrinking into its box.</summary>
    public static Text Label(Node parent, string name, Vec2 anchor, Vec2 size, Vec2 position, float fontSize, TextAlign align = TextAlign.Center)
    {
        var text = Element(parent, name, anchor, size, position).AddComponent<Text>();
        Style(text, fontSize, align);
        return text;
    }

    public static void Style(Text text, float fontSize, TextAlign align = TextAlign.Center)
    {
        text.FontSize = fontSize;
        text.Align = align;
        text.Colour = Cream;
        text.Wrap = true;
        text.ShrinkToFit = true;
        text.SetOutline(Ink, OutlineShare);
        text.SetShadow(Shadow, new Vec2(0f, 0.08f));
    }

    /// <summary>Makes the label show the text of a language table key, following every language change.</summary>
    public static LocalizedText Localized(Text label, string key)
    {
        var text = label.GameObject.AddComponent<LocalizedText>();
        text.Key = key;
        return text;
    }

    /// <summary>A button drawn by one sprite; its image takes the press.</summary>
    public static Button SpriteButton(Node parent, string name, string key, Vec2 anchor, Vec2 size, Vec2 position, Action onClick)
    {
        var go = Element(parent, name, anchor, size, position);
        AddSprite(go, key);
        var button = go.AddComponent<Button>();
        button.OnClick += onClick;
        return button;
    }

    /// <summary>A button with a label across it, inset from its rounded ends.</summary>
    public static Button TextButton(Node parent, string name, string key, Vec2 anchor, Vec2 size, Vec2 position, Action onClick, out Text label)
    {
        var button = SpriteButton(parent, name, key, anchor, size, position, onClick);
        float inset = AssetCatalogue.SliceBorder(key) * 0.5f;
        label = Label(button.Node, "Label", Centre, new Vec2(size.x - 2f * inset, size.y * 0.62f), new Vec2(0f, -size.y * 0.04f), ButtonFontSize);
        return button;
    }

    /// <summary>
    /// A dialog's frame on <paramref name="canvas"/>: the overlay with its dim, the panel, a title plate on
    /// the panel's top edge and a close button in its top-right corner. Content goes under the overlay's panel.
    /// </summary>
    public static Overlay Frame(Node canvas, string name, Vec2 panelSize, Action onClose, out Text title, out Button close)
    {
        var overlay = Overlay.Build(canvas, name, panelSize);
        var panel = overlay.Panel!.Node;
        AddSprite(panel.GameObject, SpriteKeys.DialogPanel).RaycastTarget = true;

        var plateSize = new Vec2(MathF.Min(panelSize.x * 0.7f, 640f), AssetCatalogue.TitleHeight);
        var plate = Sprite(panel, "TitlePlate", SpriteKeys.DialogTitle, Top, plateSize, new Vec2(0f, TitleDrop));
        // The plate rises above the panel's top edge; the fit keeps it on screen too.
        overlay.Margin = Overlay.ScreenMargin + plateSize.y * 0.5f - TitleDrop;
        title = Label(plate.Node, "Title", Centre, new Vec2(plateSize.x - AssetCatalogue.TitleHeight, plateSize.y * 0.7f), new Vec2(0f, -4f), TitleFontSize);

        var closeSize = new Vec2(AssetCatalogue.CloseSide, AssetCatalogue.CloseSide);
        close = SpriteButton(panel, "Close", SpriteKeys.ButtonClose, TopRight, closeSize, new Vec2(-CloseInset, CloseInset), onClose);
        return overlay;
    }

    /// <summary>Puts the catalogue's sprite (sliced as it says) on an element that has none yet.</summary>
    public static Image AddSprite(GameObject go, string key)
    {
        var image = go.AddComponent<Image>();
        image.SpriteKey = key;
        image.SliceBorder = AssetCatalogue.SliceBorder(key);
        return image;
    }
}
