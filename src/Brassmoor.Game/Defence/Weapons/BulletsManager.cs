using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Defence.Weapons;

/// <summary>
/// Moves every bullet in flight in one walk over a flat list, after each frame, in fixed ticks of
/// 1/60 s: one tick a frame at 60 frames a second, two at 30, so bullets fly at the same speed
/// whatever the frame rate.
/// </summary>
public sealed class BulletsManager : Singleton<BulletsManager>
{
    public const float TickSeconds = 1f / 60f;

    /// <summary>A frame this close to a whole tick counts as one, so 60 fps gives exactly one tick a frame.</summary>
    public const float TickTolerance = 1e-4f;

    /// <summary>At most this many ticks catch up in one frame (a frame is never longer than 0.1 s).</summary>
    public const int MaxTicksPerFrame = 6;

    public readonly List<IBullets> iBullets = new();
    public int size_bullets;
    public bool IsUpdate = true;

    private float _Owed;

    public void Register(IBullets bullet)
    {
        iBullets.Add(bullet);
        size_bullets++;
    }

    public void UnRegister(IBullets bullet)
    {
        if (iBullets.Remove(bullet)) size_bullets--;
    }

    protected override void LateUpdate()
    {
        if (!IsUpdate) return;
        _Owed += Time.DeltaTime;
        int ticks = 0;
        while (_Owed + TickTolerance >= TickSeconds && ticks < MaxTicksPerFrame)
        {
            _Owed -= TickSeconds;
            ticks++;
            Tick();
        }
        if (ticks == MaxTicksPerFrame) _Owed = 0f;
    }

    /// <summary>One tick: sweep, move and show each bullet; one that leaves the list shifts the rest, so the next is skipped this tick.</summary>
    public void Tick()
    {
        for (int i = 0; i < size_bullets; i++)
        {
            var bullet = iBullets[i];
            bullet.IUpdate();
            bullet.IRenderer();
        }
    }

    protected override void OnDestroy()
    {
        IsUpdate = false;
        base.OnDestroy();
    }
}
