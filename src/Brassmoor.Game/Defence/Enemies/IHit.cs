namespace Brassmoor.Game.Defence.Enemies;

/// <summary>Something a bullet can hurt.</summary>
public interface IHit
{
    void OnHit(double damage, int damageUnit);
}
