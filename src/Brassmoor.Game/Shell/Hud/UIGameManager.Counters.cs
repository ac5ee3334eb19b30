using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Shell.Hud;

// The balance counters and the profit line, and where on screen the counters stand.
public sealed partial class UIGameManager
{
    /// <summary>The player's coins; its node is where flying coins land.</summary>
    public Text? _TextCoins;

    public Text? _TextDiamonds;

    /// <summary>The diamonds counter as a whole, shaken when diamonds arrive.</summary>
    public Node? transform_diamonds;

    /// <summary>Where flying diamonds land.</summary>
    public Node? _TransformHubDiamonds;

    public Text? _TextCoca;

    /// <summary>Where flying coca lands.</summary>
    public Node? _TransformHubCoca;

    public Text? _TextProfitPerSec;

    /// <summary>Where flying experience lands; the level counter's node.</summary>
    public Node? transform_hub_exp;

    public const float ShakeSeconds = 0.1f;
    public const float ShakeStrength = 0.2f;

    // The counters are made in buffers of their own and handed to their labels as characters, so a
    // balance that moves every frame makes no string; each is made again only when what it shows changes.
    private readonly StringFast _Buffer = new(48);
    private readonly StringFast _Amount = new(32);
    private readonly ShownAmount _CoinsShown = new();
    private readonly ShownAmount _CocaShown = new();
    private int _DiamondsShown = -1;
    private RoutineHandle? _DiamondsRoutine;

    /// <summary>The coins counter from the balance, less what is still flying towards it; made again when its whole part or unit changes.</summary>
    public void UpdateTextCoins(bool IsAnimation)
    {
        var app = ApplicationManager.Instance;
        if (_TextCoins == null || app == null) return;
        double value = PlayerData.Coins;
        int unit = PlayerData.CoinUnit;
        GameActionManager.Instance?.TakeCoinsInFlight(ref value, ref unit);
        if (!_CoinsShown.Changes(value, unit)) return;
        _TextCoins.SetContent(app.AppendCashTo(_Buffer.Clear(), value, unit).AsSpan());
    }

    /// <summary>The coca counter; made again when its whole part or unit changes.</summary>
    public void UpdateTextCoca(bool IsAnimation)
    {
        var app = ApplicationManager.Instance;
        if (_TextCoca == null || app == null) return;
        if (!_CocaShown.Changes(PlayerData.Coca, PlayerData.CocaUnit)) return;
        _TextCoca.SetContent(app.AppendUnitTo(_Buffer.Clear(), PlayerData.Coca, PlayerData.CocaUnit).AsSpan());
    }

    /// <summary>The diamonds as a whole number, less those still flying; animated, it waits a frame first (earlier waits are dropped).</summary>
    public void UpdateTextDiamonds(bool IsAnimation)
    {
        if (!IsAnimation)
        {
            SetTextDiamonds();
            return;
        }
        StopRoutine(_DiamondsRoutine);
        _DiamondsRoutine = StartRoutine(DiamondsNextFrame(), SceneEnums.GetSceneString(InitScene.GameSceneId));
    }

    private IEnumerator DiamondsNextFrame()
    {
        yield return null;
        SetTextDiamonds();
    }

    private void SetTextDiamonds()
    {
        if (_TextDiamonds == null) return;
        int shown = PlayerData.Diamonds - (GameActionManager.Instance?.DiamondsInFlight ?? 0);
        if (shown == _DiamondsShown) return;
        _DiamondsShown = shown;
        _TextDiamonds.SetContent(_Buffer.Clear().Append(shown).AsSpan());
    }

    /// <summary>"{0}/sec" with the real profit per second of the board.</summary>
    public void UpdateTextProfitPerSec()
    {
        var earnings = EarningManager.Instance;
        var app = ApplicationManager.Instance;
        if (_TextProfitPerSec == null || earnings == null || app == null) return;
        var profit = app.AppendCashTo(_Amount.Clear(), earnings.ProfitPerSec, earnings.ProfitUnit, EarningManager.ProfitDecimals);
        _TextProfitPerSec.SetContent(_Buffer.Clear().AppendFormat(ApplicationLanguage.Text_description_earning_each_sec, profit.AsSpan()).AsSpan());
    }

    /// <summary>Completes any shake still running on the diamonds counter and shakes it again.</summary>
    public void FxShakeDiamonds() => Shake(transform_diamonds);

    private static void Shake(Node? node)
    {
        if (node == null) return;
        Tweens.Complete(node);
        Tweens.ShakeScale(node, ShakeSeconds, ShakeStrength);
    }

    /// <summary>Where flying coins land: the coins counter in the world.</summary>
    public Vec3 GetPositionHubCoins() => WorldOf(_TextCoins?.Node);

    public Vec3 GetPositionHubDiamonds() => WorldOf(_TransformHubDiamonds);

    public Vec3 GetPositionHubCoca() => WorldOf(_TransformHubCoca);

    public Vec3 GetPositionHubExp() => WorldOf(transform_hub_exp);

    /// <summary>The world point of a widget (the display's own position when it has none), where effects fly to.</summary>
    public Vec3 WorldOf(Node? node) => CanvasWorld.WorldOf(node ?? Node);
}
