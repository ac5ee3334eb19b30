/*
 * Builds the language dialog on the dialogs canvas and wires it to the UILanguageManager it
 * returns. Build hands the manager the overlay, the localised title, the flags, the list's node
 * and a template, but puts no row in the list itself. The template wraps LanguageButton, which
 * lays out one row under the parent it is given. Both methods measure from ButtonSize, so a change
 * to it moves the viewport and the parts of a row together.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;
using static Brassmoor.Game.Scenes.Dialogs.DialogWidgets;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>Lays out the language dialog: a scrolling list of language buttons, each a row with its flag, its name and the chosen mark.</summary>
public static class LanguageDialogScene
{
    public static readonly Vec2 PanelSize = new(860f, 640f);
    public static readonly Vec2 ButtonSize = new(720f, 150f);

    private const float ListTop = 140f;
    private const float ListBottomMargin = 70f;

    /// <summary>Room left and right of the buttons inside the list.</summary>
    private const float ListInset = 20f;
    private const float ListSpacing = 24f;
    private const float FlagHeight = 100f;
    private const float MarkSide = 80f;

    public static UILanguageManager Build(SceneBuilder scene, Node canvas, LanguageIcon flags)
    {
        var manager = scene.Manager<UILanguageManager>();
        var overlay = Frame(canvas, "LanguageHud", PanelSize, manager.Close, out var title, out _);
        manager._Overlay = overlay;
        manager._LabelLanguage = Localized(title, nameof(ApplicationLanguage.Text_label_language));
        manager._LanguageIcon = flags;

        // The list takes the height left by the title and the foot, 640 - 140 - 70 = 430, and is
        // placed by its centre, 140 + 215 = 355 below the panel's top.
        float height = PanelSize.y - ListTop - ListBottomMargin;
        var viewport = Element(overlay.Panel!.Node, "Languages", Top, new Vec2(ButtonSize.x + 2f * ListInset, height), new Vec2(0f, ListTop + height * 0.5f));
        var list = viewport.AddComponent<ScrollList>();
        list.Spacing = ListSpacing;
        list.PaddingTop = ListSpacing * 0.5f;
        manager._GroupButtonLanguage = viewport.Node;
        manager._TransformButtonLanguage = new Template("LanguageButton", LanguageButton);
        return manager;
    }

    private static GameObject LanguageButton(Node? parent)
    {
        var go = new GameObject("LanguageButton", parent);
        // The list stretches its rows across it; the size's width is what is added to the list's, the inset taken off.
        go.AddComponent<UIRect>().Place(Top, new Vec2(-2f * ListInset, ButtonSize.y), Vec2.Zero);
        AddSprite(go, SpriteKeys.DialogRow);
        go.AddComponent<Button>();
        // Offsets inside a row run from its centre: the left edge is -360, so the 150 wide flag,
        // set 40 in, is centred at -245.
        float left = -ButtonSize.x * 0.5f;
        var flag = new Vec2(FlagHeight * 1.5f, FlagHeight);
        // The type is written out in full because the plain name LanguageButton means this method
        // here. Every row is built with the English flag, as the method is not told its language.
        Sprite(go.Node, Shell.Language.LanguageButton.FlagChild, SpriteKeys.LanguageFlag(LanguageEnums.LanguageId.English), Centre, flag, new Vec2(left + 40f + flag.x * 0.5f, 0f));
        // The name runs from -130 to 220 (360 - 80 - 60 + 130 = 350 wide), 20 short of the mark,
        // which begins at 240.
        float nameLeft = left + 40f + flag.x + 40f;
        float nameWidth = ButtonSize.x * 0.5f - MarkSide - 60f - nameLeft;
        Label(go.Node, Shell.Language.LanguageButton.NameChild, Centre, new Vec2(nameWidth, 80f), new Vec2(nameLeft + nameWidth * 0.5f, 0f), LabelFontSize, TextAlign.Left);
        Sprite(go.Node, Shell.Language.LanguageButton.MarkChild, SpriteKeys.IconCheck, Centre, new Vec2(MarkSide, MarkSide),
            new Vec2(ButtonSize.x * 0.5f - 40f - MarkSide * 0.5f, 0f));
        return go;
    }
}
