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
    private ReturnAfter? _Return;

    protected override void OnEnable()
    {
        if (duration < MinDuration) return;
        StopRoutine(_Routine);
        // Effects are enabled many times a minute; the routine's body is made once per copy.
        _Return ??= new ReturnAfter(this);
        _Return.Begin(duration);
        _Routine = StartRoutine(_Return);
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

    /// <summary>Waits the duration once, then returns the copy.</summary>
    private sealed class ReturnAfter(PoolComponent owner) : IEnumerator
    {
        private readonly WaitForSeconds _Wait = new(0f);
        private bool _Waited;

        public object? Current => _Wait;

        public void Begin(float seconds)
        {
            _Wait.Seconds = seconds;
            _Waited = false;
        }

        public bool MoveNext()
        {
            if (!_Waited)
            {
                _Waited = true;
                return true;
            }
            owner.ReturnPools();
            return false;
        }

        public void Reset() => _Waited = false;
    }
}
