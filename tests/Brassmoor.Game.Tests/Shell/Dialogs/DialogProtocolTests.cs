/*
 * Drives the settings and language dialogs on a booted game and checks what opening and closing
 * them does to the board, the guns and the shared dialog state. ApplicationManager holds the open
 * dialog in _IDialog and the reasons for the freeze in FreezeCauses, so each test looks there as
 * well as at the dialog itself. Dialogs are opened by a button or by EnableHud and closed by a
 * button, the back key or DisableHud, and frames are stepped where the opening needs time to
 * finish.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Scenes.Dialogs;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Dialogs;

public sealed class DialogProtocolTests : DialogTest
{
    [Fact]
    public void The_corner_button_opens_the_settings_over_a_dim_that_locks_the_board_and_pauses_the_guns()
    {
        BootWithLinks();
        var item = (BasePlaneComponent)Place(2, 1, 1);
        // IsIdlePause is true while the guns run and false while a dialog holds them, the reverse
        // of what the name suggests.
        Assert.True(item.IsIdlePause);
        // Found by type alone, so the name is checked next to be sure it is the corner button.
        var corner = GameObject.FindObjectOfType<Button>()!;
        Assert.Equal("SettingsButton", corner.GameObject.Name);

        Press(corner);

        Assert.True(Settings.IsOpen);
        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.Same(Settings, ApplicationManager._IDialog);
        Assert.True(ApplicationManager.IsDialogEnable);
        Assert.False(Board._IsTouchReady);
        Assert.False(item.IsIdlePause);
        Assert.Equal(Overlay.Top, Settings._Overlay);

        // A press on the dim over the board reaches neither the board nor anything under the dialog.
        Drag(Centre(1, 1), Centre(2, 1));
        // With the board unlocked this drag would carry the item from (1, 1) to (2, 1); it must
        // still be in its first cell.
        Assert.Same(item, Board.GetNodeInGrid(1, 1));

        // The opening press has already sounded, so the closing one is counted from here.
        int taps = Heard(AudioEnums.SoundId.TapOnButton);
        Press(Settings._Overlay!.Panel!.Node.Find("Close")!.GameObject.GetComponent<Button>()!);
        Assert.Equal(taps + 1, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.False(Settings.IsOpen);
        Assert.False(Settings._Overlay.GameObject.ActiveSelf);
        Assert.Null(ApplicationManager._IDialog);
        Assert.False(ApplicationManager.IsDialogEnable);
        Assert.True(Board._IsTouchReady);
        Assert.True(item.IsIdlePause);
    }

    [Fact]
    public void Opening_a_dialog_closes_the_one_that_is_open_so_only_one_is_ever_open()
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        // The field holds the icon; the button that takes the press is on its parent.
        Press(SettingsView._IconLanguage!.Node.Parent!.GameObject.GetComponent<Button>()!);

        Assert.False(Settings.IsOpen);
        Assert.True(Languages.IsOpen);
        Assert.Same(Languages, ApplicationManager._IDialog);
        Assert.False(Settings._Overlay!.GameObject.ActiveSelf);
        // The switch must not let go of the board: the freeze and the touch lock stay in force
        // though the first dialog has closed.
        Assert.True(ApplicationManager.IsDialogEnable);
        Assert.False(Board._IsTouchReady);

        Settings.EnableHud();
        Host.Step(PopFrames);
        Assert.False(Languages.IsOpen);
        Assert.True(Settings.IsOpen);
        Assert.Same(Settings, ApplicationManager._IDialog);
    }

    [Fact]
    public void A_dialog_that_does_not_pause_leaves_the_guns_running_and_a_switch_to_one_that_does_pauses_again()
    {
        BootWithLinks();
        var item = (BasePlaneComponent)Place(2, 0, 0);
        Languages.EnableHud();
        Host.Step(PopFrames);
        // The language dialog locks the board but leaves the guns running, so the two effects are
        // checked apart.
        Assert.True(item.IsIdlePause);
        Assert.False(Board._IsTouchReady);

        Settings.EnableHud();
        Host.Step(PopFrames);
        Assert.False(item.IsIdlePause);
        Settings.DisableHud();
        // Read straight after closing, with no frame stepped, so the guns must be released within
        // the call.
        Assert.True(item.IsIdlePause);
    }

    [Fact]
    public void The_back_key_closes_the_top_dialog_as_its_close_button_would_and_then_does_nothing()
    {
        BootWithLinks();
        Settings.EnableHud();
        Host.Step(PopFrames);
        int coins = (int)PlayerData.Coins;

        PressBack();
        Assert.False(Settings.IsOpen);
        Assert.False(ApplicationManager.IsDialogEnable);
        Assert.True(Board._IsTouchReady);
        // The back key makes the same tap sound as the close button. The count staying at 1 after
        // the second press shows that the key then found nothing to close.
        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnButton));

        PressBack();
        Assert.False(Settings.IsOpen);
        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.Equal(coins, (int)PlayerData.Coins);
        Assert.Equal("Scene-Dev", SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(FreezeCause.RoundEnding)]
    [InlineData(FreezeCause.Tutorial)]
    public void Closing_a_dialog_leaves_the_other_causes_of_the_freeze_in_force(FreezeCause other)
    {
        BootWithLinks();
        ApplicationManager.HoldFreeze(other);
        Settings.EnableHud();
        Host.Step(PopFrames);
        Settings.Close();
        Assert.True(ApplicationManager.IsDialogEnable);
        // Only the other cause is left, so the dialog has taken back its own and nothing else.
        // IsDialogEnable stays true as long as any cause is held.
        Assert.Equal(other, ApplicationManager.FreezeCauses);

        ApplicationManager.ReleaseFreeze(other);
        Assert.False(ApplicationManager.IsDialogEnable);
    }

    [Fact]
    public void Closing_a_dialog_that_is_not_open_does_not_release_the_one_that_is()
    {
        BootWithLinks();
        var item = (BasePlaneComponent)Place(2, 0, 0);
        Settings.EnableHud();
        // The language dialog was never opened, so closing it must not touch the state that now
        // belongs to the settings.
        Languages.DisableHud();
        Assert.True(ApplicationManager.IsDialogEnable);
        Assert.Same(Settings, ApplicationManager._IDialog);
        Assert.False(Board._IsTouchReady);
        Assert.False(item.IsIdlePause);
    }

    [Fact]
    public void The_dialogs_stay_wholly_on_the_canvas()
    {
        BootWithLinks();
        // The overlays are shown directly, without the dialog calls, so only their place on the
        // canvas is tested. Each is hidden again before the next is shown.
        foreach (var dialog in new Engine.Overlay[] { Settings._Overlay!, Languages._Overlay!, MessagesView._TransformForceGroup!, MessagesView.transform_rate_hud! })
        {
            dialog.Show();
            // The panel is measured once its opening movement is over.
            Host.Step(PopFrames);
            var rect = dialog.Panel!.ScreenRect;
            Assert.True(rect.X >= 0f && rect.Right <= Canvas.ReferenceWidth && rect.Y >= 0f && rect.Bottom <= Canvas.ReferenceHeight, $"{dialog.GameObject.Name} at {rect}");
            dialog.Hide();
        }
        Assert.Equal(SettingsDialogScene.PanelSize.y, Settings._Overlay!.Panel!.Size.y);
    }
}
