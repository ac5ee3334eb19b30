using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Rounds;

/// <summary>
/// The end of a round: an enemy on the death line loses it (2 % of the coins, the game-over banner,
/// the round back to one below the best), the last wave level cleared wins it (the new-wave banner,
/// the next round). One ending at a time; while it runs it holds the defence frozen.
/// </summary>
public sealed class RoundManager : Singleton<RoundManager>
{
    /// <summary>A lost round takes this share of the coins.</summary>
    public const double PenaltyShare = 0.02;

    /// <summary>An interstitial may follow a won round once this many rounds have ended since the last one.</summary>
    public const int EndingsPerInterstitial = 2;

    /// <summary>The death line's trigger area; set in the scene data.</summary>
    public TriggerCollider? trigger_collider_box_death;

    public string tag_enemy = TagEnums.GetKey(TagEnums.TagId.Enemy);

    /// <summary>Rounds ended since the last interstitial.</summary>
    public int _currentAdCount;

    /// <summary>How many interstitials the won rounds have asked for (the adverts show them when they come).</summary>
    public int InterstitialsRequested { get; private set; }

    private Action<Collider2D>? _OnDeathLine;

    protected override void Start()
    {
        _OnDeathLine = OnDeathLine;
        trigger_collider_box_death?.SubscribeEnter(_OnDeathLine);
    }

    protected override void OnDestroy()
    {
        if (_OnDeathLine != null) trigger_collider_box_death?.UnsubscribeEnter(_OnDeathLine);
        base.OnDestroy();
    }

    /// <summary>An enemy touched the death line: its burst, then it leaves play without counting, and the round is lost.</summary>
    private void OnDeathLine(Collider2D other)
    {
        if (!other.GameObject.CompareTag(tag_enemy)) return;
        var enemy = other.GameObject.GetComponent<EnemyBehaviour>();
        if (enemy == null || !enemy.IsUpdate) return;
        CameraManager.Instance?.FxShakeCamera();
        GameActionManager.Instance?.InstanceFxExplodeTrap(new Vec3(other.WorldCentre.x, other.WorldCentre.y, 0f));
        this.PlayAudioSound(AudioEnums.SoundId.FxTrapEnemyExplode);
        enemy.AlterRemove();
        EnableGameOver();
    }

    public void EnableGameOver()
    {
        var board = GameManager.Instance;
        if (board == null || board.Is_game_over_loading) return;
        board.Is_game_over_loading = true;
        Log.Info($"An enemy reached the wall: round {PlayerData.LevelRound} is lost.");
        StartRoutine(LostRound(board));
    }

    public void EnableNextGame()
    {
        var board = GameManager.Instance;
        if (board == null || board.Is_game_over_loading) return;
        board.Is_game_over_loading = true;
        Log.Info($"Every wave is cleared: round {PlayerData.LevelRound} begins.");
        StartRoutine(NewWave(board, true));
    }

    private IEnumerator LostRound(GameManager board)
    {
        ApplicationManager.HoldFreeze(FreezeCause.RoundEnding);
        board.RefreshStateShooter(false);
        var enemies = EnemyManager.Instance;
        enemies?.RemoveLevel();
        enemies?.RefreshSateGame(false);
        yield return null;

        TakePenalty(out double penalty, out int unit);
        var hud = UIGameManager.Instance;
        if (hud != null)
        {
            string amount = ApplicationManager.Instance?.AppendFromCashUnit(penalty, unit) ?? "";
            yield return hud.EnableGameOver(RoundTexts.WaveFailed(PlayerData.LevelRound), RoundTexts.WaveLost(amount));
        }
        yield return null;

        PlayerData.LevelRound = Math.Max(1, PlayerData.HighLevelRound - 1);
        PlayerData.SaveLevelRound();
        yield return NewWave(board, false);
    }

    /// <summary>Takes 2 % of the coins (of their expanded mantissa, in its unit), saves them and says so.</summary>
    public static void TakePenalty(out double penalty, out int unit)
    {
        double coins = PlayerData.Coins;
        unit = PlayerData.CoinUnit;
        Helper.FixNumber(ref coins, ref unit);
        penalty = PenaltyShare * coins;
        Helper.MinusValue(coins, unit, penalty, unit, out PlayerData.Coins, out PlayerData.CoinUnit);
        PlayerData.SaveCoins();
        ActionEventDispatcher.InstanceAwake()?.PostEvent(ActionEnums.ActionID.RefreshUICoins, null);
    }

    private IEnumerator NewWave(GameManager board, bool wonRound)
    {
        ApplicationManager.HoldFreeze(FreezeCause.RoundEnding);
        board.RefreshStateShooter(false);
        yield return null;

        var enemies = EnemyManager.Instance;
        enemies?.RefreshSateGame(false);
        var hud = UIGameManager.Instance;
        if (hud != null) yield return hud.EnableNewWave(RoundTexts.NewWave(PlayerData.LevelRound));
        yield return null;

        enemies?.ReloadLevel(PlayerData.LevelRound);
        enemies?.RefreshSateGame(true);
        board.RefreshStateShooter(true);
        ManageInterstitial(wonRound);
        board.Is_game_over_loading = false;
        ApplicationManager.ReleaseFreeze(FreezeCause.RoundEnding);
    }

    /// <summary>Counts the ending; a won round after two or more endings asks for an interstitial and starts the count again.</summary>
    public void ManageInterstitial(bool wonRound)
    {
        _currentAdCount++;
        if (_currentAdCount < EndingsPerInterstitial || !wonRound) return;
        _currentAdCount = 0;
        InterstitialsRequested++;
    }
}
