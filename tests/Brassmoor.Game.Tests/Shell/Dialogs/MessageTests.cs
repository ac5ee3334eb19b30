/*
 * Checks the message and notice plates, the forced message, the rate prompt and the alerts that
 * ApplicationManager turns into messages. Each test boots the scene with BootWithLinks, calls
 * MessageManager or ApplicationManager, steps the host so that the result is laid out and drawn,
 * then reads the view's flags and contents. A press lands on the middle of an element as last laid
 * out, so a step has to come between showing something and pressing it. Time passes only through
 * the host's steps, which makes the countdown checks sums of the stepped seconds.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Tests.Shell.Dialogs;

public sealed class MessageTests : DialogTest
{
    /// <summary>
    /// The messages go up at about 0, 0.4 and 0.8 seconds, so each later one arrives while the
    /// plate is still showing and has to replace the text and restart the countdown.
    /// </summary>
    [Fact]
    public void Messages_shown_in_a_row_keep_one_plate_with_the_last_text_gone_one_to_two_seconds_after_the_last()
    {
        BootWithLinks();
        Messages.ShowMessage("first");
        Host.StepSeconds(0.4f);
        Messages.ShowMessage("second");
        Host.StepSeconds(0.4f);
        Messages.ShowMessage("third");
        Host.Step();
        Assert.True(MessagesView.IsMessageShown);
        Assert.Contains("third", VisibleTexts());
        Assert.DoesNotContain("second", VisibleTexts());

        // This check falls about 0.95 seconds after the third message but 1.75 after the first, so
        // a countdown still running from the first would show up here. The next step brings the
        // total to about 2.05 seconds after the third, when the plate must be gone.
        Host.StepSeconds(0.95f);
        Assert.True(MessagesView.IsMessageShown);
        Host.StepSeconds(1.1f);
        Assert.False(MessagesView.IsMessageShown);
        // The manager keeps its own flag beside the view's, and both have to drop when the
        // countdown ends.
        Assert.False(Messages._IsEnableMessage);
    }

    [Fact]
    public void A_tap_on_the_message_or_the_notice_puts_it_away_and_neither_blocks_the_board()
    {
        BootWithLinks();
        Messages.ShowMessage("hello");
        Messages.ShowNotice("done", null);
        // Both plates need to be laid out before the taps below, since Press takes its point from
        // the rectangle on screen.
        Host.Step(PopFrames);
        Assert.True(MessagesView.IsNoticeShown);
        // Neither plate counts as a dialog, which is how the board stays usable beneath them.
        Assert.False(ApplicationManager.IsDialogEnable);
        Press(MessagesView._TransformMessageHud!.GameObject.GetComponent<Button>()!);
        Assert.False(MessagesView.IsMessageShown);
        Press(MessagesView._TransformNoticeHud!.GameObject.GetComponent<Button>()!);
        Assert.False(MessagesView.IsNoticeShown);

        // The next message counts down afresh.
        Messages.ShowMessage("again");
        Host.StepSeconds(0.5f);
        Assert.True(MessagesView.IsMessageShown);
    }

    /// <summary>
    /// The second notice replaces the first at 1 second. The check at 2.9 seconds is 1.9 after the
    /// replacement, so it passes only if the countdown was restarted; 1.2 seconds later, 3.1 after
    /// the replacement, the plate must be gone.
    /// </summary>
    [Fact]
    public void A_notice_stays_about_two_seconds_and_only_a_new_one_chimes()
    {
        BootWithLinks();
        Messages.ShowNotice("Mission complete", SpriteKeys.IconRate);
        Host.StepSeconds(1f);
        Messages.ShowNotice("Another mission", null);
        Host.StepSeconds(1.9f);
        Assert.True(MessagesView.IsNoticeShown);
        Assert.Contains("Another mission", VisibleTexts());
        // A null sprite key has to switch the icon off, or the icon of the notice before would
        // stay beside the new text.
        Assert.False(MessagesView._NoticeIcon!.Enabled);
        // Replacing a notice that is still up makes no second sound. The third notice below
        // arrives after the plate has gone, so it raises the count to 2.
        Assert.Equal(1, Heard(AudioEnums.SoundId.NoticeMissionCompleted));
        Host.StepSeconds(1.2f);
        Assert.False(MessagesView.IsNoticeShown);

        Messages.ShowNotice("Third", SpriteKeys.IconRate);
        Host.Step();
        Assert.True(MessagesView._NoticeIcon.Enabled);
        Assert.Equal(SpriteKeys.IconRate, MessagesView._NoticeIcon.SpriteKey);
        Assert.Equal(2, Heard(AudioEnums.SoundId.NoticeMissionCompleted));
    }

    /// <summary>
    /// The plates are put away at 0.2 seconds and shown again at 0.9. The check comes at 1.5
    /// seconds, only 0.6 into the second showing, so a countdown left over from the first would
    /// take them down too early.
    /// </summary>
    [Fact]
    public void A_message_put_away_and_shown_again_gets_its_full_time()
    {
        BootWithLinks();
        Messages.ShowMessage("first");
        Messages.ShowNotice("notice", null);
        Host.StepSeconds(0.2f);
        Messages.DisableMessageHud();
        Messages.DisableNoticeHud();
        Host.StepSeconds(0.7f);
        Messages.ShowMessage("second");
        Messages.ShowNotice("again", null);
        // The first countdowns would have ended at one second; the new ones keep the plates up past it.
        Host.StepSeconds(0.6f);
        Assert.True(MessagesView.IsMessageShown);
        Assert.True(MessagesView.IsNoticeShown);
    }

    /// <summary>
    /// The false argument means the player cannot dismiss the message: the close button is
    /// inactive, the back key does nothing, and only Accept ends it.
    /// </summary>
    [Fact]
    public void A_forced_message_without_a_close_waits_for_its_answer_and_the_back_key_leaves_it()
    {
        BootWithLinks();
        int done = 0, closed = 0;
        Messages.ShowForceMessage("A new version is ready.", false, () => done++, () => closed++);
        Host.Step();
        Assert.True(MessagesView.IsForceShown);
        Assert.False(MessagesView.transform_close_update!.GameObject.ActiveSelf);
        // Full scale after a single step shows that the forced message does not wait for a pop-in.
        Assert.Equal(1f, MessagesView._TransformForceGroup!.Panel!.Node.LocalScale.x);

        PressBack();
        Assert.True(MessagesView.IsForceShown);
        Press(MessagesView._TransformForceGroup.Panel.Node.Find("Accept")!.GameObject.GetComponent<Button>()!);
        Assert.False(MessagesView.IsForceShown);
        Assert.Equal((1, 0), (done, closed));
        // Completing a message that was already answered must not run its callback again, so the
        // count stays at 1.
        Messages.DoCompletedForceMessage();
        Assert.Equal(1, done);
    }

    /// <summary>
    /// With closing allowed, the back key and the close button both run the close callback and
    /// leave the accept callback alone. The counters carry over between the two rounds, hence (0,
    /// 1) and then (0, 2).
    /// </summary>
    [Fact]
    public void A_forced_message_that_may_be_closed_closes_on_its_button_and_on_the_back_key()
    {
        BootWithLinks();
        int done = 0, closed = 0;
        Messages.ShowForceMessage("Skip this one?", true, () => done++, () => closed++);
        Host.Step();
        Assert.True(MessagesView.transform_close_update!.GameObject.ActiveSelf);
        PressBack();
        Assert.False(MessagesView.IsForceShown);
        Assert.Equal((0, 1), (done, closed));

        Messages.ShowForceMessage("Again?", true, () => done++, () => closed++);
        Host.Step();
        Press(MessagesView.transform_close_update.GameObject.GetComponent<Button>()!);
        Assert.Equal((0, 2), (done, closed));
    }

    /// <summary>
    /// Level-based rate requests are refused until this tutorial is saved as done, so tests that
    /// expect one call this first.
    /// </summary>
    private void FinishFirstTutorial() => PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);

    /// <summary>
    /// Level 10 is a multiple of five, so the level check makes a request, but the open settings
    /// hold it back as pending in _IsCheckEnableRate. Closing the settings lets it through and
    /// clears the flag.
    /// </summary>
    [Fact]
    public void A_rate_request_waits_for_the_open_dialog_to_close_a_second_meanwhile_is_ignored_and_the_prompt_freezes_the_game()
    {
        BootWithLinks();
        FinishFirstTutorial();
        PlayerData.Level = 10;
        Settings.EnableHud();
        Messages.CheckPlayerLevelRate();
        Messages.ShowRate(false);
        Host.Step(PopFrames);
        Assert.False(MessagesView.IsRateShown);
        Assert.True(Messages._IsCheckEnableRate);

        // Placed so that the freeze can be read from a board item: IsIdlePause is false while the
        // prompt is up and true again once it closes.
        var item = (Game.Board.BasePlaneComponent)Place(2, 0, 0);
        Settings.Close();
        Host.Step(PopFrames);
        Assert.True(MessagesView.IsRateShown);
        Assert.False(item.IsIdlePause);
        Assert.False(Messages._IsCheckEnableRate);
        // Equality, not a flag test: no other cause of a freeze may remain once the settings have
        // closed.
        Assert.Equal(FreezeCause.Prompt, ApplicationManager.FreezeCauses);
        Assert.Equal(ApplicationLanguage.Text_label_rate_now, MessagesView.label_rate_now!.Content);

        Press(MessagesView.transform_rate_hud!.Panel!.Node.Find("RateNow")!.GameObject.GetComponent<Button>()!);
        Assert.False(MessagesView.IsRateShown);
        Assert.False(ApplicationManager.IsDialogEnable);
        Assert.True(item.IsIdlePause);
        Assert.Single(Opened);
        Assert.True(PlayerData.IsOpenRate);

        // After the store page has opened once, ShowRate(false) shows nothing, while
        // ShowRate(true) brings the prompt up regardless.
        Messages.ShowRate(false);
        Host.Step(PopFrames);
        Assert.False(MessagesView.IsRateShown);
        Messages.ShowRate(true);
        Host.Step(PopFrames);
        Assert.True(MessagesView.IsRateShown);
    }

    /// <summary>
    /// The level comes from LastLevelUnlocked, not from PlayerData.Level. Level 4 is no multiple of
    /// five, level 5 asks only with the tutorial done, and level 0 must not ask although it divides
    /// by five.
    /// </summary>
    [Theory]
    [InlineData(4, true, false)]
    [InlineData(5, false, false)]
    [InlineData(5, true, true)]
    [InlineData(0, true, false)]
    public void Level_rate_requests_come_at_multiples_of_five_once_the_first_tutorial_is_done(int level, bool tutorialDone, bool asks)
    {
        BootWithLinks();
        if (tutorialDone) FinishFirstTutorial();
        PlayerData.LastLevelUnlocked = level;
        Messages.CheckUnlockLevelRate();
        Host.Step(PopFrames);
        Assert.Equal(asks, MessagesView.IsRateShown);
    }

    /// <summary>
    /// The opener records the address and then returns false, so Opened holds one entry although
    /// nothing opened. The key must be absent from the store, which is stricter than reading back
    /// as false.
    /// </summary>
    [Fact]
    public void A_store_page_that_does_not_open_records_nothing()
    {
        BootWithLinks(linksOpen: false);
        Messages.ShowRate(true);
        Host.Step(PopFrames);
        Press(MessagesView.transform_rate_hud!.Panel!.Node.Find("RateNow")!.GameObject.GetComponent<Button>()!);
        Assert.Single(Opened);
        Assert.StartsWith("https://", Opened[0]);
        Assert.False(PlayerData.IsOpenRate);
        Assert.False(Store.HasKey(PlayerData.KeyRateOpened));
    }

    /// <summary>
    /// Leaving by the back key is not an answer: the dialog state is cleared and no link is opened.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_rate_prompt_and_releases_its_freeze()
    {
        BootWithLinks();
        Messages.ShowRate(true);
        Host.Step(PopFrames);
        PressBack();
        Assert.False(MessagesView.IsRateShown);
        Assert.False(ApplicationManager.IsDialogEnable);
        Assert.Empty(Opened);
    }

    /// <summary>
    /// Rows carry field names instead of texts, because the texts depend on the language in force
    /// when the test runs.
    /// </summary>
    public static TheoryData<CurrencyEnums.CurrencyId, string> Shortfalls => new()
    {
        { CurrencyEnums.CurrencyId.Diamonds, nameof(ApplicationLanguage.Text_description_not_enough_diamonds) },
        { CurrencyEnums.CurrencyId.Coca, nameof(ApplicationLanguage.Text_description_not_enough_coca) },
        { CurrencyEnums.CurrencyId.Cash, nameof(ApplicationLanguage.Text_description_not_enough_cash) },
        { CurrencyEnums.CurrencyId.Lock, nameof(ApplicationLanguage.Text_description_locked) },
        { CurrencyEnums.CurrencyId.Ads, "" },
    };

    [Theory]
    [MemberData(nameof(Shortfalls))]
    public void Each_shortfall_says_what_is_lacking_and_an_advert_says_nothing(CurrencyEnums.CurrencyId id, string field)
    {
        BootWithLinks();
        ApplicationManager.Instance!.AlertNotEnoughCurrency(id);
        Host.Step();
        // A row that names no field expects no message, and it must return here because there is
        // no field to look up.
        if (field.Length == 0)
        {
            Assert.False(MessagesView.IsMessageShown);
            return;
        }
        // Read after the boot, so the text is in the language in force. The check that it is not
        // empty stops two blank strings from passing as equal.
        string text = (string)typeof(ApplicationLanguage).GetField(field)!.GetValue(null)!;
        Assert.NotEmpty(text);
        Assert.Equal(text, MessagesView._MessageText!.Content);
        Assert.True(MessagesView.IsMessageShown);
    }

    /// <summary>
    /// Alerts are called by name through reflection with no arguments, so each has to stay public
    /// and without parameters.
    /// </summary>
    [Theory]
    [InlineData(nameof(ApplicationManager.AlertNoAdsAvailable), nameof(ApplicationLanguage.Text_description_no_more_ads))]
    [InlineData(nameof(ApplicationManager.AlertNoMorePark), nameof(ApplicationLanguage.Text_description_no_more_park))]
    [InlineData(nameof(ApplicationManager.AlertCompletedMission), nameof(ApplicationLanguage.Text_description_mission_not_complete))]
    public void Each_alert_shows_its_own_text(string alert, string field)
    {
        BootWithLinks();
        typeof(ApplicationManager).GetMethod(alert)!.Invoke(ApplicationManager.Instance, null);
        Host.Step();
        string text = (string)typeof(ApplicationLanguage).GetField(field)!.GetValue(null)!;
        Assert.NotEmpty(text);
        Assert.Equal(text, MessagesView._MessageText!.Content);
        Assert.True(MessagesView.IsMessageShown);
    }

    /// <summary>
    /// AlertLevelRequire returns true when it refuses, and only then shows a message. A player at
    /// level 3 is refused for level 5, while one exactly at 5 passes, so the comparison is strict.
    /// The refusal text has to contain the required level.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(7, 5, false)]
    public void The_level_alert_answers_whether_the_player_is_below_the_level(int level, int required, bool refused)
    {
        BootWithLinks();
        PlayerData.Level = level;
        Assert.Equal(refused, ApplicationManager.Instance!.AlertLevelRequire(required));
        Host.Step();
        Assert.Equal(refused, MessagesView.IsMessageShown);
        if (refused) Assert.Contains("5", MessagesView._MessageText!.Content);
    }
}
