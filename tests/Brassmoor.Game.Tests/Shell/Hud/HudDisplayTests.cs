/*
 * Checks what the display shows and how its buttons behave: balances, experience, messages,
 * dialogs, badges and boost glows. Tests boot the display, change player data or post an event on
 * the dispatcher, press buttons by name, and then read the text, the sounds heard and the open
 * dialog. Data and display are linked by events, so a balance written straight to PlayerData is
 * followed by its refresh event before the counter is read.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Hud;

public sealed class HudDisplayTests : HudTest
{
    [Fact]
    public void The_counters_follow_the_balances_through_a_purchase_and_what_the_cars_earn()
    {
        BootWithLinks();
        SetCoins(1000);
        Assert.Equal("$1000", Hud._TextCoins!.Content);
        PlayerData.Diamonds = 12;
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.RefreshUIDiamonds, null);
        Assert.Equal("12", Hud._TextDiamonds!.Content);

        // Pressing the box button spends coins, so the expected text is worked out from the
        // balance left afterwards and doesn't fix the price.
        Press(Hud.transform_box!.GameObject.GetComponent<Button>()!);
        Assert.Equal(ApplicationManager.Instance!.AppendFromCashUnit(PlayerData.Coins, PlayerData.CoinUnit), Hud._TextCoins.Content);

        Place(2, 1, 2);
        Place(3, 2, 2);
        // Three seconds of earnings change the balance by an amount the test leaves open; the
        // counter just has to match it at the end.
        Host.StepSeconds(3f);
        Assert.Equal(ApplicationManager.Instance.GetPlayerCoinsText(PlayerData.Coins, PlayerData.CoinUnit), Hud._TextCoins.Content);
        Assert.Equal("1", Hud._TextLevel!.Content);
        Assert.Equal(ApplicationLanguage.Text_description_earning_each_sec.Replace("{0}", Brassmoor.Game.Board.EarningManager.Instance!.GetProfitPerSec()), Hud._TextProfitPerSec!.Content);
    }

    /// <summary>
    /// A need of zero has no share to work out, so it reads MAX with a full bar. Otherwise the bar
    /// is exp over need: 30 of 120 fills 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "MAX", 1f)]
    [InlineData(30, 120, "30/120", 0.25f)]
    public void The_experience_reads_exp_over_need_with_the_bar_at_that_share_or_max_when_nothing_is_needed(int exp, int need, string text, float fill)
    {
        BootWithLinks();
        PlayerData.Exp = exp;
        Contains.ExpNeedReach = need;

        Hud.UpdateTextExp();
        // The bar moves to its new share over ExpFillSeconds, so its fill is read once that has
        // passed.
        Host.StepSeconds(UIGameManager.ExpFillSeconds + 0.05f);

        Assert.Equal(text, Hud._TextExp!.Content);
        Assert.Equal(fill, Hud._LevelProcess!.FillAmount, 3);
    }

    [Fact]
    public void Below_its_level_the_wheel_plays_its_tap_and_says_the_level_it_needs_and_from_that_level_it_says_nothing()
    {
        BootWithLinks();
        var wheel = Button("LuckyWheel");

        Press(wheel);
        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.Equal(ApplicationLanguage.Text_description_require_level.Replace("{0}", "2"), Message);

        // The first message is cleared so that finding none after the second press proves that
        // press wrote nothing. The tap count isn't cleared, which is why it reaches 2.
        Messages.DisableMessageHud();
        PlayerData.Level = 2;
        Press(wheel);
        Assert.Equal(2, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.Null(Message);
    }

    [Theory]
    [InlineData("SpeedUp")]
    [InlineData("MoreCash")]
    [InlineData("Diamonds")]
    [InlineData("Coca")]
    public void A_button_whose_feature_comes_later_plays_its_tap_and_opens_nothing(string name)
    {
        BootWithLinks();

        Press(Button(name));

        Assert.Equal(1, Heard(AudioEnums.SoundId.TapOnButton));
        // The sound proves that the press arrived, so the missing dialog isn't just a button that
        // failed to respond.
        Assert.Null(ApplicationManager._IDialog);
        Assert.False(ApplicationManager.IsDialogEnable);
    }

    [Fact]
    public void With_the_display_locked_every_menu_button_is_silent_and_opens_nothing()
    {
        BootWithLinks();
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.SetStateInteractUI, false);

        foreach (string name in new[] { "Shop", "Equipment", "Settings", "LuckyWheel", "Missions", "Boosts", "SpeedUp" })
            Press(Button(name));

        Assert.Equal(0, Heard(AudioEnums.SoundId.TapOnButton));
        Assert.Null(ApplicationManager._IDialog);
        Assert.Null(Message);

        // Unlocking and pressing again shows that the lock had silenced the buttons, and that
        // presses work in this setup.
        ActionEventDispatcher.Instance.PostEvent(ActionEnums.ActionID.SetStateInteractUI, true);
        Press(Button("Settings"));
        Assert.True(Settings.IsOpen);
    }

    [Fact]
    public void The_shop_button_opens_the_item_card_and_puts_its_badge_away()
    {
        BootWithLinks();
        // The badge is lit first, so finding it off afterwards is the work of the press.
        Hud.SetStateNoticeShop(true);

        Press(Button("Shop"));

        Assert.True(Shop.IsOpen);
        Assert.True(Shop.item_transform!.ActiveSelf);
        Assert.False(Hud.transform_notice_shop!.ActiveSelf);
        Assert.Same(Shop, ApplicationManager._IDialog);
    }

    [Fact]
    public void A_boost_event_lights_and_puts_out_its_buttons_glow()
    {
        BootWithLinks();
        var bus = ActionEventDispatcher.Instance!;

        bus.PostEvent(ActionEnums.ActionID.SpeedUp, true);
        bus.PostEvent(ActionEnums.ActionID.MoreCash, true);
        Assert.True(Hud.FxSpeedUp!.IsPlaying && Hud.FxMultiCoins!.IsPlaying);

        // Ending one boost must leave the other's glow playing, so both are lit before one is put
        // out.
        bus.PostEvent(ActionEnums.ActionID.SpeedUp, false);
        Assert.False(Hud.FxSpeedUp.IsPlaying);
        Assert.True(Hud.FxMultiCoins.IsPlaying);
    }

    [Fact]
    public void The_largest_amounts_fit_their_counters_with_the_last_suffix_at_a_readable_size()
    {
        BootWithLinks();
        // Unit 0 has no suffix and unit n uses entry n - 1, as unit 1 shows K. The array's length
        // is therefore the highest unit, and its suffix is the last entry.
        int lastUnit = ApplicationManager.Instance!._Unit._UnitProperties.Length;
        SetCoins(1_000_000, lastUnit);
        PlayerData.Coca = 1_000_000;
        PlayerData.CocaUnit = lastUnit;
        PlayerData.Diamonds = 9_999_999;
        ActionEventDispatcher.Instance!.PostEvent(ActionEnums.ActionID.RefreshUICoca, null);
        ActionEventDispatcher.Instance.PostEvent(ActionEnums.ActionID.RefreshUIDiamonds, null);
        Host.Step();

        string suffix = ApplicationManager.Instance._Unit.GetExtensionWithIndex(lastUnit - 1);
        Assert.Equal("$1000000" + suffix, Hud._TextCoins!.Content);
        Assert.Equal("1000000" + suffix, Hud._TextCoca!.Content);
        foreach (var counter in new[] { Hud._TextCoins, Hud._TextCoca, Hud._TextDiamonds! })
        {
            var box = counter.GetComponent<UIRect>()!.Size;
            // The width is measured at the size really displayed, which may be smaller than the
            // one set. Fitting the box isn't enough: the size may not fall below the counter's
            // minimum either.
            float width = TextMeasure.Current.LineWidth(counter.Content, counter.DisplayedFontSize);
            Assert.InRange(width, 0f, box.x + 0.01f);
            Assert.True(counter.DisplayedFontSize >= counter.MinFontSize);
        }
    }

    /// <summary>
    /// Searches the whole display, hidden buttons included, and returns the first with that name.
    /// It throws on an unknown name, so a renamed button fails with a clear message instead of a
    /// null.
    /// </summary>
    private Button Button(string name)
    {
        var buttons = new List<Button>();
        Hud.GameObject.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var button in buttons)
            if (button.GameObject.Name == name) return button;
        throw new InvalidOperationException($"The display has no button called {name}.");
    }
}
