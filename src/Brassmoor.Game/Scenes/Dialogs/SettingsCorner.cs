using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Sound;
using static Brassmoor.Game.Scenes.Dialogs.DialogWidgets;

namespace Brassmoor.Game.Scenes.Dialogs;

/// <summary>The settings button in the screen's top-right corner, which stands in for the heads-up display's own until it is built.</summary>
public static class SettingsCorner
{
    /// <summary>The button's centre from the canvas's top-right corner.</summary>
    public static readonly Vec2 Position = new(-90f, 90f);

    public static Button Build(Node canvas)
    {
        var size = new Vec2(AssetCatalogue.CornerButtonSide, AssetCatalogue.CornerButtonSide);
        Button? button = null;
        button = SpriteButton(canvas, "SettingsButton", SpriteKeys.ButtonSettings, TopRight, size, Position, () =>
        {
            button!.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
            SettingManager.Instance?.EnableHud();
        });
        return button;
    }
}
