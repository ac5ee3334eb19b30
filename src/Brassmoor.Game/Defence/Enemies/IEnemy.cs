namespace Brassmoor.Game.Defence.Enemies;

/// <summary>What the wave manager does with every live enemy each frame.</summary>
public interface IEnemy
{
    /// <summary>The frame's step: marks the enemy for the after-frame test.</summary>
    void IUpdate();

    /// <summary>After the frame: an enemy that walked off the bottom of the view leaves play.</summary>
    void IRenderer();

    EnemyEnums.EnemyId GetEnemyId();

    /// <summary>Takes the enemy out of play and gives it back to its pool.</summary>
    void Remove();
}
