using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Sound;
using Brassmoor.Game.Tests.Board;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Dialogs;

/// <summary>Boots the real game scene and works its dialogs with the pointer and the back key.</summary>
public abstract class DialogTest : BoardTest
{
    /// <summary>Frames that cover any pop-in or pop-out.</summary>
    protected const int PopFrames = 20;

    protected readonly List<string> Opened = new();

    /// <summary>What a listener hears.</summary>
    protected readonly SpeakerLog Speaker = new();

    protected SettingManager Settings => SettingManager.Instance!;
    protected UISettingManager SettingsView => SettingManager.Instance!._UiSettingManager!;
    protected UILanguageManager Languages => UILanguageManager.Instance!;
    protected MessageManager Messages => MessageManager.Instance!;
    protected UIMessageManager MessagesView => MessageManager.Instance!._UiMessageManager!;

    /// <summary>Boots with links that open (recorded) unless told otherwise.</summary>
    protected void BootWithLinks(bool linksOpen = true)
    {
        AudioSource.Output = Speaker;
        Boot();
        Application.UrlOpener = url =>
        {
            Opened.Add(url);
            return linksOpen;
        };
    }

    /// <summary>Presses and releases the middle of an element as laid out in the last frame, then lets animations finish.</summary>
    protected void Press(Component element)
    {
        var rect = element.GetComponent<UIRect>() ?? throw new InvalidOperationException($"{element} has no rectangle.");
        Host.Tap(rect.ScreenRect.Center);
        Host.Step(PopFrames);
    }

    /// <summary>How many times a sound has been heard since the boot.</summary>
    protected int Heard(AudioEnums.SoundId id) => Speaker.OneShots.Count(name => name == SoundKeys.Of(id));

    protected void PressBack()
    {
        Host.Back();
        Host.Step(PopFrames);
    }

    /// <summary>Every text drawn on the canvases this frame.</summary>
    protected List<string> VisibleTexts()
    {
        var texts = new List<string>();
        foreach (ref readonly DrawCommand c in Host.LastDrawList.Canvas)
            if (c.Kind == DrawKind.Text && c.Tint.a > 0f && !string.IsNullOrEmpty(c.Text)) texts.Add(c.Text);
        return texts;
    }
}
