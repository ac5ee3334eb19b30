using Brassmoor.Game.Foundation.Pools;
using System.Collections;
using Brassmoor.Engine;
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

    public void RegisterIdle(IIdle iIdle, float time)
    {
        if (idle_object.Contains(iIdle)) return;
        idle_object.Add(iIdle);
        // Reserve the slot first: the routine runs up to its first wait inside StartRoutine.
        handle_idle_enumerator.Add(null);
        handle_idle_enumerator[^1] = StartRoutine(IdleRoutine(iIdle, time));
    }

    public void UnRegisterIdle(IIdle idle)
    {
        int index = idle_object.IndexOf(idle);
        if (index < 0) return;
        StopRoutine(handle_idle_enumerator[index]);
        idle_object.RemoveAt(index);
        handle_idle_enumerator.RemoveAt(index);
    }

    private IEnumerator IdleRoutine(IIdle idle, float time)
    {
        yield return new WaitForSeconds(GameRandom.Range(0f, MaxStartOffset));
        var cycle = new WaitForSeconds(time);
        while (!idle.IsStop())
        {
            yield return cycle;
            idle.EarnCoins();
            this.PlayAudioSound(AudioEnums.SoundId.TapOnItem);
            if (GameRandom.Value < TalkChance) this.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
        }
    }
}
