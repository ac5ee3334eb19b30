using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Pools;

/// <summary>
/// Puts a pooled copy back by itself a set time of game time after each time it is enabled (effects
/// that play and go). The time is counted down each frame rather than by a timed routine: hits and
/// muzzle flashes come dozens a second, and a routine would be made for every one.
/// </summary>
public sealed class PoolComponent : Component
{
    /// <summary>Shorter durations mean the copy never returns by itself.</summary>
    public const float MinDuration = 0.01f;

    /// <summary>The pool the copy goes back to.</summary>
    public PoolEnums.PoolId poolID;

    /// <summary>Seconds of game time from enabling to returning.</summary>
    public float duration;

    private float _Left;
    private bool _Counting;

    protected override void OnEnable()
    {
        _Counting = duration >= MinDuration;
        _Left = duration;
    }

    protected override void OnDisable() => _Counting = false;

    protected override void Update()
    {
        if (!_Counting) return;
        _Left -= Time.DeltaTime;
        if (_Left > 0f) return;
        _Counting = false;
        ReturnPools();
    }

    /// <summary>Gives this copy back to <see cref="poolID"/>, which deactivates it.</summary>
    public void ReturnPools()
    {
        // With no pool manager the copy still has to leave the screen.
        if (PoolExtension.SetPool(poolID, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}
