namespace Brassmoor.Game.Defence.Weapons;

/// <summary>What the owning item does with its gun.</summary>
public interface IShooter
{
    void Active();
    void DeActive();
    void Pause();
    void Resume();
    void Fire();
}
