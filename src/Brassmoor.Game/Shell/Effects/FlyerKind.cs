namespace Brassmoor.Game.Shell.Effects;

/// <summary>What a flight of flyers is: coins or diamonds that were credited, or diamonds that only show a purchase arriving.</summary>
internal enum FlyerKind
{
    Coins,
    Diamonds,
    DiamondsShown,
}
