/*
 * Checks the board effects that play once in the world and then return to their pools. The table
 * pairs each spawner with its pool and playing time, so one test covers them all, measuring idle
 * counts and the frame's draw list before, during and after. Sunshine has its own test because it
 * is taken from the pool, placed and activated by hand. The last test covers a pool that has
 * nothing to give.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Effects;
using static Brassmoor.Game.Foundation.Pools.PoolEnums;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class OneShotEffectTests : EffectsTestBase
{
    public static TheoryData<string, PoolId, float> Spawners => new()
    {
        { nameof(GameActionManager.InstanceFxTapFlower), PoolId.FxTapFlower, BoardEffectTemplates.TapFlowerSeconds },
        { nameof(GameActionManager.InstanceFxFireWork), PoolId.FxExplode_Firework, BoardEffectTemplates.FireworkSeconds },
        { nameof(GameActionManager.InstanceFxTapCoins), PoolId.FxTapCoins, BoardEffectTemplates.TapCoinsSeconds },
        { nameof(GameActionManager.InstanceFxTapBox), PoolId.FxTapBox, BoardEffectTemplates.TapBoxSeconds },
    };

    [Theory]
    [MemberData(nameof(Spawners))]
    public void An_effect_plays_where_it_is_asked_and_goes_back_to_its_pool_by_itself(string spawner, PoolId pool, float seconds)
    {
        var at = new Vec3(2f, -3f, 0f);
        int idle = IdleCount(pool);

        Spawn(spawner, at);
        Host.Step();

        Assert.Equal(idle - 1, IdleCount(pool));
        Assert.True(Host.LastDrawList.WorldCount > 0);
        // Nothing but the effect is in the world list here, so each command must lie within 3
        // units of the requested point, and the list must be empty once the effect ends.
        foreach (var command in Host.LastDrawList.World)
            Assert.InRange(Vec2.Distance(new Vec2(command.X, command.Y), at.XY), 0f, 3f);

        Host.StepSeconds(seconds + 0.05f);
        Assert.Equal(idle, IdleCount(pool));
        Assert.Equal(0, Host.LastDrawList.WorldCount);
    }

    [Fact]
    public void Sunshine_shows_its_rays_turning_and_fading_then_returns_itself()
    {
        // The copy is positioned before it is activated, so it plays from the right place from its
        // first frame.
        var node = PoolExtension.GetPool(PoolId.FxSunshine, false)!;
        node.Position = new Vec3(0f, 1f, 0f);
        node.GameObject.SetActive(true);

        Host.StepSeconds(0.3f);
        float early = node.LocalEulerAngles.z;
        float earlyAlpha = FirstTint(SpriteKeys.FxSunshine).a;
        Host.StepSeconds(0.6f);

        // Turning and fading are judged by comparing 0.3 with 0.9 seconds, which leaves the exact
        // speeds free to change.
        Assert.True(node.LocalEulerAngles.z > early);
        Assert.True(FirstTint(SpriteKeys.FxSunshine).a < earlyAlpha);

        // The two waits above used up 0.9 seconds of the lifetime; this runs the rest and a few
        // steps more.
        Host.StepSeconds(FxSunshine.DefaultLifetime - 0.9f + 0.05f);
        Assert.False(node.GameObject.ActiveSelf);
        Assert.Equal(0, DrawnSprites(SpriteKeys.FxSunshine));
    }

    [Fact]
    public void A_pool_with_no_copy_to_give_plays_nothing()
    {
        // Destroying the idle copies isn't enough while a register could still supply the pool, so
        // the register goes too.
        Pools.RemovePoolKeys(PoolId.FxTapFlower, IsDestroy: true);
        Pools.RemovePoolExtension(Pools.poolRegister[0]);

        Actions.InstanceFxTapFlower(Vec3.Zero);
        Host.Step();

        Assert.Equal(0, DrawnSprites(SpriteKeys.FxTapFlower));
    }

    /// <summary>
    /// Returns the tint of the first sprite drawn with the key. It throws when there is none, so a
    /// missing sprite isn't mistaken for a fully faded one.
    /// </summary>
    private Colour FirstTint(string key)
    {
        foreach (var command in Host.LastDrawList.World)
            if (command.SpriteKey == key) return command.Tint;
        throw new InvalidOperationException($"{key} is not drawn");
    }

    /// <summary>
    /// Turns the name in the theory data into a direct call. A spawner added to the table needs a
    /// case here as well, or its row fails with the exception.
    /// </summary>
    private void Spawn(string spawner, Vec3 at)
    {
        switch (spawner)
        {
            case nameof(GameActionManager.InstanceFxTapFlower): Actions.InstanceFxTapFlower(at); break;
            case nameof(GameActionManager.InstanceFxFireWork): Actions.InstanceFxFireWork(at); break;
            case nameof(GameActionManager.InstanceFxTapCoins): Actions.InstanceFxTapCoins(at); break;
            case nameof(GameActionManager.InstanceFxTapBox): Actions.InstanceFxTapBox(at); break;
            default: throw new ArgumentOutOfRangeException(nameof(spawner));
        }
    }
}
