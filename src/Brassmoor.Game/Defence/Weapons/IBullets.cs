namespace Brassmoor.Game.Defence.Weapons;

/// <summary>What the bullet manager does with every bullet in flight each tick.</summary>
public interface IBullets
{
    void Register();
    void UnRegister();

    /// <summary>One tick of flight: sweep for a hit, then move.</summary>
    void IUpdate();

    /// <summary>Shows the tick's position; a bullet out of bounds leaves the flight.</summary>
    void IRenderer();
}
