namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The flyers of one payout: what each carries and how many are still in the air. The amount was
/// credited when the payout was made; what the flyers still carry is held back from the counters, so
/// the counters count up as they land. Reused from flight to flight.
/// </summary>
internal sealed class FlyerFlight
{
    public FlyerKind Kind;

    /// <summary>Flyers launched and not yet landed.</summary>
    public int Pending;

    /// <summary>What one coin flyer carries, in expanded form.</summary>
    public double ShareValue;
    public int ShareUnit;

    /// <summary>What one diamond flyer carries.</summary>
    public int ShareDiamonds;

    /// <summary>Called when the last flyer of a flight that credits nothing lands.</summary>
    public Action? OnCompleted;

    public void Clear()
    {
        Pending = 0;
        ShareValue = 0;
        ShareUnit = 0;
        ShareDiamonds = 0;
        OnCompleted = null;
    }
}
