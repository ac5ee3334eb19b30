using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Services.Analytics;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>
/// The level-up dialog: once no other dialog is open it shows the new level with its animation and
/// offers the level's reward, once, or twice over for a video. A level-up that comes while it is busy
/// waits its turn; the reward is credited when granted, and the flyers only show it.
/// </summary>
public sealed class LevelPlayerManager : Dialog<LevelPlayerManager>
{
    public const float GrowSeconds = 0.2f;
    public const float BoardSettleSeconds = 0.5f;
    public const float LevelPopScale = 2.5f;

    /// <summary>The doubled reward of a watched video.</summary>
    public const int VideoMultiplier = 2;

    /// <summary>Coins are shown compact: above this mantissa they move up a unit.</summary>
    public const double CompactLimit = 1_000_000d;

    /// <summary>The panel, which grows in with the dialog's pop-in.</summary>
    public Node? transform_board;
    public Node? transform_double_reward;
    public Node? transform_close_reward;
    public Text? text_level;
    public Text? reward_text_diamonds;
    public Text? reward_text_coins;
    public Text? label_level_up;
    public Text? label_reward;
    public Text? label_reward_double;

    /// <summary>The close button's own text.</summary>
    public Text? label_claim;
    public AnimationPlayer? animation_rotation_level;
    public AnimationClip? clip_animation_level;
    public Button? button_close;
    public Button? button_double;

    /// <summary>The rewards by level; set in the scene data.</summary>
    public RewardLevelup? _RewardLevelup;

    public bool is_animation_level;
    public RewardLevelup.RewardLevelUpProperty RewardLevelUpProperty;

    /// <summary>Levels reached while the dialog was busy, shown in turn.</summary>
    private readonly Queue<int> _Waiting = new();

    private int _Level;
    private Action? _OnClose;
    private Action? _OnDouble;
    private Action? _OnLevelBack;
    private readonly WaitForSeconds _WaitGrow = new(GrowSeconds);
    private readonly WaitForSeconds _WaitBoard = new(BoardSettleSeconds);
    private readonly WaitForSeconds _WaitSpin = new(0f);

    protected override void Start()
    {
        _OnClose = InteractClose;
        _OnDouble = InteractDoubleReward;
        _OnLevelBack = OnLevelBack;
        if (button_close != null) button_close.OnClick += _OnClose;
        if (button_double != null) button_double.OnClick += _OnDouble;
    }

    protected override void OnDestroy()
    {
        if (button_close != null && _OnClose != null) button_close.OnClick -= _OnClose;
        if (button_double != null && _OnDouble != null) button_double.OnClick -= _OnDouble;
        base.OnDestroy();
    }

    /// <summary>Offers the dialog for <paramref name="level"/>; while it is busy or open the level waits its turn.</summary>
    public void Init(int level)
    {
        if (is_animation_level || IsOpen)
        {
            _Waiting.Enqueue(level);
            return;
        }
        Begin(level);
    }

    /// <summary>Levels waiting for the dialog.</summary>
    public int WaitingCount => _Waiting.Count;

    private void Begin(int level)
    {
        is_animation_level = true;
        _Level = level;
        if (_RewardLevelup != null) RewardLevelUpProperty = _RewardLevelup.GetReward(level);
        if (reward_text_diamonds != null) reward_text_diamonds.Content = RewardLevelUpProperty.diamond_reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (reward_text_coins != null && ApplicationManager.Instance is { } app)
            reward_text_coins.Content = app.AppendFromCashUnit(RewardLevelUpProperty.coins_reward, RewardLevelUpProperty.coins_unit_reward);
        StartRoutine(OpenWhenFree());
    }

    private IEnumerator OpenWhenFree()
    {
        while (ApplicationManager.IsDialogEnable) yield return null;
        SetScale(transform_double_reward, 0f);
        SetScale(transform_close_reward, 0f);
        EnableHud();
        yield return LevelUpAnimation();
    }

    /// <summary>The labels, and the back key claims the single reward as the close button does.</summary>
    protected override void OnEnableHud()
    {
        if (label_level_up != null) label_level_up.Content = LevelUpTexts.LevelUp;
        if (label_reward != null) label_reward.Content = LevelUpTexts.HereIsYourReward;
        if (label_reward_double != null) label_reward_double.Content = LevelUpTexts.RevenueFromAds(VideoMultiplier);
        if (label_claim != null) label_claim.Content = LevelUpTexts.Claim;
        if (_Overlay != null) _Overlay.BackAction = _OnClose;
    }

    /// <summary>The board grows in with the dialog's own pop-in; then the old level, its spin, the new level and the buttons.</summary>
    private IEnumerator LevelUpAnimation()
    {
        yield return _WaitBoard;

        this.PlayAudioSound(AudioEnums.SoundId.PlayerLevelUp);
        if (text_level != null)
        {
            text_level.Content = (_Level - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            SetScale(text_level.Node, 0f);
            Tweens.Scale(text_level.Node, new Vec3(LevelPopScale, LevelPopScale, 1f), GrowSeconds).SetEase(Ease.OutBack);
        }
        yield return _WaitGrow;

        if (animation_rotation_level != null && clip_animation_level != null)
        {
            animation_rotation_level.Enabled = true;
            animation_rotation_level.Play(clip_animation_level);
            _WaitSpin.Seconds = clip_animation_level.Length;
            yield return _WaitSpin;
            animation_rotation_level.Stop();
            animation_rotation_level.Node.LocalEulerAngles = Vec3.Zero;
        }

        if (text_level != null) Tweens.Scale(text_level.Node, Vec3.One, GrowSeconds).SetEase(Ease.InBack).OnComplete(_OnLevelBack!);
        else OnLevelBack();
    }

    private void OnLevelBack()
    {
        if (text_level != null)
        {
            text_level.Content = _Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            GameActionManager.Instance?.InstanceFxTapFlower(WorldPointOf(text_level.Node));
        }
        is_animation_level = false;
        if (transform_double_reward != null) Tweens.Scale(transform_double_reward, Vec3.One, GrowSeconds).SetEase(Ease.OutBack);
        if (transform_close_reward != null) Tweens.Scale(transform_close_reward, Vec3.One, GrowSeconds).SetEase(Ease.OutBack);
    }

    public void InteractClose()
    {
        if (is_animation_level || !IsOpen) return;
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        Grant(1);
    }

    /// <summary>The doubled reward is for a watched video; with no video to show it is refused and the dialog stays open.</summary>
    public void InteractDoubleReward()
    {
        if (is_animation_level || !IsOpen) return;
        FirebaseProxy.Instance.GetNewLevel2xBonus();
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        // The adverts come later; until then no video is ever ready.
        NoVideoRefusals++;
        this.ShowMessage(ApplicationLanguage.Text_description_no_more_ads);
    }

    /// <summary>How many doubled rewards were refused for want of a video.</summary>
    public int NoVideoRefusals { get; private set; }

    /// <summary>
    /// Credits t times the level's reward, which flies from the middle of the scene to the coin and
    /// diamond counters (the flyers credit it in full at once, then show it arriving), shows it, and closes.
    /// </summary>
    public void Grant(int t)
    {
        double coins = t * (double)RewardLevelUpProperty.coins_reward;
        int unit = RewardLevelUpProperty.coins_unit_reward;
        while (coins > CompactLimit)
        {
            coins /= 1000d;
            unit++;
        }
        int diamonds = t * RewardLevelUpProperty.diamond_reward;
        var fx = GameActionManager.Instance;
        var hud = UIGameManager.Instance;
        if (fx != null && hud != null)
        {
            fx.InstanceFxDiamonds(SceneCentre(), hud.GetPositionHubDiamonds(), diamonds);
            fx.InstanceFxCoins(SceneCentre(), hud.GetPositionHubCoins(), coins, unit);
        }
        else
        {
            Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, coins, unit);
            PlayerData.SaveCoins();
            PlayerData.Diamonds += diamonds;
            PlayerData.SaveDiamonds();
            var bus = ActionEventDispatcher.InstanceAwake();
            bus?.PostEvent(ActionEnums.ActionID.RefreshUICoins, null);
            bus?.PostEvent(ActionEnums.ActionID.RefreshUIDiamonds, null);
        }
        if (fx != null && ApplicationManager.Instance is { } app)
            fx.FxDisplayGold(SceneCentre(), "+" + app.AppendFromCashUnit(coins, unit));
        CloseDialog();
    }

    private void CloseDialog()
    {
        DisableHud();
        MessageManager.Instance?.CheckPlayerLevelRate();
        if (_Waiting.Count > 0) Begin(_Waiting.Dequeue());
    }

    private static void SetScale(Node? node, float scale)
    {
        if (node == null) return;
        Tweens.Complete(node);
        node.LocalScale = new Vec3(scale, scale, 1f);
    }

    private static Vec3 SceneCentre()
    {
        var camera = Camera.Main;
        if (camera == null) return Vec3.Zero;
        var c = camera.Node.Position;
        return new Vec3(c.x, c.y, 0f);
    }

    /// <summary>The world point under a canvas element's pivot, for an effect shown at it.</summary>
    private static Vec3 WorldPointOf(Node element)
    {
        var camera = Camera.Main;
        var rect = element.GameObject.GetComponent<UIRect>();
        if (camera == null || rect == null) return SceneCentre();
        Vec3 p = camera.ScreenToWorld(rect.ScreenPivot);
        return new Vec3(p.x, p.y, 0f);
    }
}
