using System.Collections;
using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Pools;

/// <summary>Puts a pooled copy back by itself a set time after each time it is enabled (effects that play and go).</summary>
public sealed class PoolComponent : Component
{
    /// <summary>Shorter durations mean the copy never returns by itself.</summary>
    public const float MinDuration = 0.01f;

    /// <summary>The pool the copy goes back to.</summary>
    public PoolEnums.PoolId poolID;

    /// <summary>Seconds of game time from enabling to returning.</summary>
    public float duration;

    private RoutineHandle? _Routine;
    private WaitForSeconds? _Wait;

    protected override void OnEnable()
    {
        if (duration < MinDuration) return;
        StopRoutine(_Routine);
        _Wait ??= new WaitForSeconds(duration);
        _Wait.Seconds = duration;
        _Routine = StartRoutine(ReturnAfterDuration());
    }

    protected override void OnDisable()
    {
        StopRoutine(_Routine);
        _Routine = null;
    }

    /// <summary>Gives this copy back to <see cref="poolID"/>, which deactivates it.</summary>
    public void ReturnPools()
    {
        // With no pool manager the copy still has to leave the screen.
        if (PoolExtension.SetPool(poolID, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }

    private IEnumerator ReturnAfterDuration()
    {
        yield return _Wait;
        ReturnPools();
    }
}
