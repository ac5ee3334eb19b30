/*
 * Checks the bursts that play over the display, which sit on the canvas and not in the world. A
 * world position goes in, and the copy must stand at the matching screen point, play for its
 * template's time and return to its pool unaided. The pool manager is read directly: idle copies
 * are counted in its saver, and copies in use are looked up beneath its registers. A separate test
 * follows the label inside the level-up burst.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Tests.Shell.Hud;
using static Brassmoor.Game.Foundation.Pools.PoolEnums;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class HudEffectTests : HudTest
{
    private static readonly Vec3 At = new(1.5f, 7f, 0f);

    public static TheoryData<string, PoolId, float> Spawners => new()
    {
        { nameof(GameActionManager.InstanceFxTap), PoolId.FxTapUpgrade, HudEffectTemplates.TapSeconds },
        { nameof(GameActionManager.InstanceFxTapDiamonds), PoolId.FxTapDiamonds, HudEffectTemplates.TapDiamondsSeconds },
        { nameof(GameActionManager.InstanceFxTapButton), PoolId.FxTapButton, HudEffectTemplates.TapButtonSeconds },
        { nameof(GameActionManager.InstanceFxLevelUp), PoolId.FxLevelUp, HudEffectTemplates.LevelUpSeconds },
    };

    [Theory]
    [MemberData(nameof(Spawners))]
    public void A_burst_plays_over_the_display_at_the_canvas_point_over_its_position_and_goes_back_by_itself(string spawner, PoolId pool, float seconds)
    {
        BootWithLinks();
        int idle = Idle(pool);

        // The method is found by name with a single Vec3 parameter, which picks one overload if
        // there are several. A spawner added to the table needs that same signature, or the lookup
        // returns null.
        typeof(GameActionManager).GetMethod(spawner, [typeof(Vec3)])!.Invoke(GameActionManager.Instance, [At]);
        Host.Step();

        Assert.Equal(idle - 1, Idle(pool));
        var copy = Out(pool);
        Assert.Equal(Camera.Main!.WorldToScreen(At), copy.GameObject.GetComponent<UIRect>()!.AnchoredPosition);
        // The extra 0.05 seconds is about three steps, enough for the burst to end and be put
        // away.
        Host.StepSeconds(seconds + 0.05f);
        Assert.Equal(idle, Idle(pool));
        Assert.False(copy.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_upgrade_label_reads_upgraded_rises_one_unit_and_hides()
    {
        BootWithLinks();
        GameActionManager.Instance!.InstanceFxLevelUp(At);
        // The label is fetched while its copy is active, since Out finds active copies alone; the
        // reference stays good after the label hides.
        var label = Out(PoolId.FxLevelUp).GameObject.GetComponent<FxLevelUp>()!.text_level_up!;
        Host.Step();
        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal(ApplicationLanguage.Text_label_level_up_upgrade, label.Content);

        Host.StepSeconds(FxLevelUp.RiseSeconds + 0.05f);

        Assert.False(label.GameObject.ActiveSelf);
        Assert.Equal(HudEffectTemplates.LevelUpRise, label.Node.LocalPosition.y, 3);
    }

    /// <summary>
    /// A pool without an entry in the saver counts as having no idle copies.
    /// </summary>
    private static int Idle(PoolId id) =>
        PoolManager.Instance!.poolSaver.TryGetValue(GetPoolKey(id), out var idle) ? idle.Count : 0;

    /// <summary>
    /// Looks at the direct children of each register for an active object named after the pool id.
    /// It returns the first match, so it suits tests with one copy out, and throws when there is
    /// none.
    /// </summary>
    private static Node Out(PoolId id)
    {
        foreach (var register in PoolManager.Instance!.poolRegister)
        {
            for (int i = 0; i < register.Node.ChildCount; i++)
            {
                var child = register.Node.GetChild(i);
                if (child.GameObject.ActiveSelf && child.GameObject.Name == PoolName(id)) return child;
            }
        }
        throw new InvalidOperationException($"No copy of {id} is out.");
    }

    private static string PoolName(PoolId id) => id.ToString();
}
