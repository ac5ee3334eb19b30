using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Effects;

// Diamonds and coins that fly to their counters. A payout is credited (and saved) in full when it is
// made; the flyers only show it arriving, so a flyer the pool cannot give loses nothing.
public partial class GameActionManager
{
    public const int MaxDiamondFlyers = 10;
    public const int MaxCoinFlyers = 6;

    /// <summary>Seconds between one flyer of a payout and the next.</summary>
    public const float FlyerStagger = 0.2f / 3f;

    /// <summary>How far from the start each flyer appears, either way on both axes, in world units.</summary>
    public const float FlyerScatter = 2f;

    public const float DiamondScaleSeconds = 0.2f;
    public const float DiamondMoveDelay = 0.2f;
    public const float DiamondMoveSeconds = 1f;
    public const float CoinScaleSeconds = 0.1f;
    public const float CoinMoveDelay = 0.1f;
    public const float CoinMoveSeconds = 0.5f;

    private readonly List<FlyerFlight> _Flights = new();
    private readonly List<FlyerFlight> _IdleFlights = new();
    private Action<FxFlyer>? _OnFlyerArrived;

    // Where the flyers scatter: their own generator, so a payout never shifts the game's seeded draws.
    private readonly Random _Scatter = new();

    /// <summary>Diamonds credited that are still in the air.</summary>
    public int DiamondsInFlight
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _Flights.Count; i++)
            {
                if (_Flights[i].Kind == FlyerKind.Diamonds) n += _Flights[i].ShareDiamonds * _Flights[i].Pending;
            }
            return n;
        }
    }

    /// <summary>
    /// Takes the coins still in the air off an amount (the coin counter shows the balance less them),
    /// floored at 0 and written at the amount's own unit, so the counter reads the same way while coins
    /// fly as once they have landed.
    /// </summary>
    public void TakeCoinsInFlight(ref double value, ref int unit)
    {
        int shownUnit = unit;
        bool taken = false;
        for (int i = 0; i < _Flights.Count; i++)
        {
            var flight = _Flights[i];
            if (flight.Kind != FlyerKind.Coins || flight.Pending == 0) continue;
            Helper.MinusValue(value, unit, flight.ShareValue * flight.Pending, flight.ShareUnit, out value, out unit);
            taken = true;
        }
        if (!taken || value == 0) return;
        for (; unit < shownUnit; unit++) value /= 1000;
        Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>
    /// Credits <paramref name="diamonds"/> and saves them, and flies up to ten diamonds from the start to
    /// the end: one each, or above ten, ten of a tenth each with the rest shown at once. Nothing for
    /// none or fewer.
    /// </summary>
    public void InstanceFxDiamonds(Vec3 start_position, Vec3 end_position, int diamonds)
    {
        if (diamonds <= 0) return;
        PlayerData.Diamonds += diamonds;
        PlayerData.SaveDiamonds();
        var flight = TakeFlight(FlyerKind.Diamonds);
        flight.ShareDiamonds = diamonds > MaxDiamondFlyers ? diamonds / MaxDiamondFlyers : 1;
        int count = Math.Min(diamonds, MaxDiamondFlyers);
        Launch(flight, PoolEnums.PoolId.FxItem_Diamond, count, start_position, end_position, DiamondScaleSeconds, DiamondMoveDelay, DiamondMoveSeconds);
        this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
    }

    /// <summary>
    /// Flies up to ten diamonds that credit nothing (a purchase that grants its diamonds itself), and calls
    /// <paramref name="OnCompleted"/> when the last has landed, or at once when none could fly.
    /// </summary>
    public void InstanceFxDiamonds(Vec3 startPosition, Vec3 endPosition, int quantity, Action? OnCompleted)
    {
        var flight = TakeFlight(FlyerKind.DiamondsShown);
        flight.OnCompleted = OnCompleted;
        Launch(flight, PoolEnums.PoolId.FxItem_Diamond, Math.Clamp(quantity, 0, MaxDiamondFlyers), startPosition, endPosition,
            DiamondScaleSeconds, DiamondMoveDelay, DiamondMoveSeconds);
    }

    /// <summary>
    /// Credits the coins and saves them, and flies six coins (fewer for fewer than six whole coins at unit
    /// 0, none below one) from the start to the end, each carrying a sixth.
    /// </summary>
    public void InstanceFxCoins(Vec3 start_position, Vec3 end_position, double coins, int unit)
    {
        if (!(coins > 0) || !double.IsFinite(coins)) return;
        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, coins, unit);
        PlayerData.SaveCoins();
        int count = unit == 0 && coins < MaxCoinFlyers ? (int)Math.Floor(coins) : MaxCoinFlyers;
        if (count > 0)
        {
            var flight = TakeFlight(FlyerKind.Coins);
            double share = coins / count;
            int shareUnit = unit;
            Helper.FixNumber(ref share, ref shareUnit);
            flight.ShareValue = share;
            flight.ShareUnit = shareUnit;
            Launch(flight, PoolEnums.PoolId.FxItem_Coins, count, start_position, end_position, CoinScaleSeconds, CoinMoveDelay, CoinMoveSeconds);
        }
        this.PostActionEvent(ActionEnums.ActionID.RefreshUICoins);
    }

    private void Launch(FlyerFlight flight, PoolEnums.PoolId poolId, int count, Vec3 start, Vec3 end, float scaleSeconds, float moveDelay, float moveSeconds)
    {
        var camera = Camera.Main;
        if (camera != null)
        {
            _OnFlyerArrived ??= OnFlyerArrived;
            Vec2 from = camera.WorldToScreen(start);
            Vec2 to = camera.WorldToScreen(end);
            float scatter = FlyerScatter / camera.WorldPerPixel;
            for (int i = 0; i < count; i++)
            {
                var flyer = PoolExtension.GetPool(poolId, true)?.GameObject.GetComponent<FxFlyer>();
                if (flyer == null) continue;
                var at = new Vec2(from.x + Scatter(scatter), from.y + Scatter(scatter));
                flight.Pending++;
                flyer.Fly(flight, at, to, i * FlyerStagger, scaleSeconds, moveDelay, moveSeconds, _OnFlyerArrived);
            }
        }
        if (flight.Pending == 0) Land(flight);
    }

    private float Scatter(float reach) => (float)(_Scatter.NextDouble() * 2.0 - 1.0) * reach;

    private void OnFlyerArrived(FxFlyer flyer)
    {
        var flight = flyer.Flight;
        if (flight == null) return;
        flight.Pending--;
        Vec3 at = CanvasToWorld(flyer.Node.LocalPosition);
        switch (flight.Kind)
        {
            case FlyerKind.Coins:
                this.PostActionEvent(ActionEnums.ActionID.RefreshUICoins);
                this.PlayAudioSound(AudioEnums.SoundId.Coins);
                break;
            case FlyerKind.Diamonds:
                InstanceFxTapButton(at);
                this.PlayAudioSound(AudioEnums.SoundId.Diamonds);
                this.PostActionEvent(ActionEnums.ActionID.RefreshUIDiamonds);
                UIGameManager.Instance?.FxShakeDiamonds();
                break;
            case FlyerKind.DiamondsShown:
                InstanceFxTapButton(at);
                this.PlayAudioSound(AudioEnums.SoundId.Diamonds);
                break;
        }
        if (flight.Pending == 0) Land(flight);
    }

    /// <summary>The last flyer is down (or none could fly): the flight's callback, then the flight is free again.</summary>
    private void Land(FlyerFlight flight)
    {
        var done = flight.OnCompleted;
        _Flights.Remove(flight);
        flight.Clear();
        _IdleFlights.Add(flight);
        done?.Invoke();
    }

    private FlyerFlight TakeFlight(FlyerKind kind)
    {
        FlyerFlight flight;
        int last = _IdleFlights.Count - 1;
        if (last >= 0)
        {
            flight = _IdleFlights[last];
            _IdleFlights.RemoveAt(last);
        }
        else
        {
            flight = new FlyerFlight();
        }
        flight.Kind = kind;
        _Flights.Add(flight);
        return flight;
    }

    private static Vec3 CanvasToWorld(Vec3 canvas) => Camera.Main?.ScreenToWorld(new Vec2(canvas.x, canvas.y)) ?? canvas;
}
