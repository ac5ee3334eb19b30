using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Board;

/// <summary>The idle loop: one timed routine per registered item, each earning once per cycle.</summary>
public sealed class GameIdleAction : Singleton<GameIdleAction>
{
    /// <summary>Chance that an item speaks after an idle payout.</summary>
    public const float TalkChance = 0.25f;

    /// <summary>Routines start at a random offset up to this many seconds so items do not pay in step.</summary>
    public const float MaxStartOffset = 1f;

    public readonly List<IIdle> idle_object = new();
    public readonly List<RoutineHandle?> handle_idle_enumerator = new();

    // The routines' bodies, kept in step with idle_object, and spare ones from items that left:
    // merges register and unregister items all the time, and reusing the bodies keeps that from allocating.
    private readonly List<IdleCycle> _Cycles = new();
    private readonly List<IdleCycle> _SpareCycles = new();

    public void RegisterIdle(IIdle iIdle, float time)
    {
        if (idle_object.Contains(iIdle)) return;
        var cycle = TakeCycle();
        cycle.Begin(iIdle, time);
        idle_object.Add(iIdle);
        _Cycles.Add(cycle);
        // Reserve the slot first: the routine runs up to its first wait inside StartRoutine.
        handle_idle_enumerator.Add(null);
        handle_idle_enumerator[^1] = StartRoutine(cycle);
    }

    public void UnRegisterIdle(IIdle idle)
    {
        int index = idle_object.IndexOf(idle);
        if (index < 0) return;
        StopRoutine(handle_idle_enumerator[index]);
        _SpareCycles.Add(_Cycles[index]);
        idle_object.RemoveAt(index);
        handle_idle_enumerator.RemoveAt(index);
        _Cycles.RemoveAt(index);
    }

    private IdleCycle TakeCycle()
    {
        int last = _SpareCycles.Count - 1;
        if (last < 0) return new IdleCycle(this);
        var cycle = _SpareCycles[last];
        _SpareCycles.RemoveAt(last);
        return cycle;
    }

    private void Paid()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnItem);
        if (GameRandom.Value < TalkChance) this.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
    }

    /// <summary>
    /// One item's routine: a random wait of up to a second so items do not pay in step, then, until the
    /// item stops, a wait of its cycle time followed by its payout.
    /// </summary>
    private sealed class IdleCycle(GameIdleAction owner) : IEnumerator
    {
        private readonly WaitForSeconds _Wait = new(0f);
        private IIdle? _Idle;
        private float _Time;
        private int _Step;

        public object? Current => _Wait;

        public void Begin(IIdle idle, float time)
        {
            _Idle = idle;
            _Time = time;
            _Step = 0;
        }

        public bool MoveNext()
        {
            var idle = _Idle;
            if (idle == null) return false;
            if (_Step == 0)
            {
                _Step = 1;
                _Wait.Seconds = GameRandom.Range(0f, MaxStartOffset);
                return true;
            }
            if (_Step == 2)
            {
                idle.EarnCoins();
                owner.Paid();
            }
            if (idle.IsStop()) return false;
            _Step = 2;
            _Wait.Seconds = _Time;
            return true;
        }

        public void Reset() => _Step = 0;
    }
}
