/*
 * Checks that a pooled effect goes back to its pool by itself once its duration has passed. The
 * count starts when the object is enabled and is dropped when it is disabled; a duration of zero
 * means no automatic return. MakeEffect prepares the object, the host steps time, and IsIdle looks
 * in the manager's store of idle nodes.
 */
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Tests.Support;
using static Brassmoor.Game.Foundation.Pools.PoolEnums;

namespace Brassmoor.Game.Tests.Foundation.Pools;

public sealed class PoolComponentTests : GameTest
{
    private readonly PoolManager _manager;

    public PoolComponentTests() => _manager = Make<PoolManager>("pools");

    private PoolComponent MakeEffect(float duration)
    {
        // Made inactive because enabling starts the count, so the id and duration must be set
        // first.
        var effect = Make<PoolComponent>("effect", active: false);
        effect.poolID = PoolId.FxTapCoins;
        effect.duration = duration;
        effect.GameObject.SetActive(true);
        return effect;
    }

    /// <summary>
    /// The pool may have no entry for the key yet, which counts as not idle.
    /// </summary>
    private bool IsIdle(PoolComponent effect)
        => _manager.poolSaver.TryGetValue(GetPoolKey(PoolId.FxTapCoins), out var idle) && idle.Contains(effect.Node);

    [Fact]
    public void With_no_duration_the_copy_never_returns_by_itself()
    {
        var effect = MakeEffect(0f);

        Host.StepSeconds(10f);

        Assert.True(effect.GameObject.ActiveSelf);
        Assert.False(IsIdle(effect));
    }

    [Fact]
    public void The_copy_returns_its_duration_after_each_enabling()
    {
        var effect = MakeEffect(1.5f);

        Host.StepSeconds(1.4f);
        Assert.True(effect.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(effect.GameObject.ActiveSelf);
        Assert.True(IsIdle(effect));

        // Taking the copy out enables it again, so a full 1.5 s must pass before the second
        // return.
        Assert.Same(effect.Node, _manager.GetPools(PoolId.FxTapCoins, true));
        Host.StepSeconds(1.4f);
        Assert.True(effect.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void Disabling_before_the_time_cancels_the_return()
    {
        var effect = MakeEffect(1.5f);
        Host.StepSeconds(1f);

        effect.GameObject.SetActive(false);
        Host.StepSeconds(2f);

        // Switching the object off by hand does not put it in the pool, and the cancelled count
        // must not do so later.
        Assert.False(IsIdle(effect));

        // Enabled again, it counts from the new enabling, not the old one.
        effect.GameObject.SetActive(true);
        // One second had passed before the disabling. If that still counted, the copy would return
        // after 0.5 s and be inactive here.
        Host.StepSeconds(1.4f);
        Assert.True(effect.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.True(IsIdle(effect));
    }
}
