/*
 * Runs the steps of GameScene.BuildOrder into a fresh SceneBuilder, with one step left out by name
 * where a test asks for it. CheckManagers then has to accept the full build and, for a manager
 * that is missing or doubled, throw a message that names it with its count.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Foundation.Timing;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Scenes;

/// <summary>The game scene's build order and its check that each of its managers is made once.</summary>
public sealed class GameSceneTests : GameTest
{
    private static DesignData Design() => DesignDataLoader.Load(RepositoryPaths.GameAssets);

    private static SceneBuilder BuildAllBut(string? left)
    {
        var design = Design();
        var scene = new SceneBuilder();
        foreach (var step in GameScene.BuildOrder)
        {
            // A null name matches no step, so everything is built. A misspelt name would also
            // leave nothing out, and the test expecting an exception would then fail.
            if (step.What != left) step.Build(scene, design);
        }
        return scene;
    }

    [Fact]
    public void The_whole_build_order_holds_every_manager_once()
    {
        var scene = BuildAllBut(null);

        scene.CheckManagers(GameScene.Name, GameScene.Managers);
        foreach (Type manager in GameScene.Managers) Assert.Equal(1, scene.Count(manager));
    }

    /// <summary>
    /// Each row ties a step's What text to the managers that step makes, in the order the message
    /// lists them, so renaming or reordering either side means changing the row.
    /// </summary>
    [Theory]
    [InlineData("the frame clock", "TimeManager 0 times")]
    [InlineData("the two event buses", "ActionEventDispatcher 0 times, MissionEventDispatcher 0 times")]
    [InlineData("the board", "EarningManager 0 times, GameIdleAction 0 times, GameActionManager 0 times, GameManager 0 times")]
    public void A_step_left_out_names_the_managers_it_would_have_made(string left, string expected)
    {
        var scene = BuildAllBut(left);

        var e = Assert.Throws<InvalidOperationException>(() => scene.CheckManagers(GameScene.Name, GameScene.Managers));

        Assert.Equal($"The game scene must hold each of its managers exactly once, but holds {expected}.", e.Message);
    }

    [Fact]
    public void A_manager_made_twice_is_named_even_though_the_second_removes_itself()
    {
        var scene = BuildAllBut(null);
        var spare = new GameObject("Spare", scene.Root("Holder").Node);
        // The count must include this spare although it gives way to the first clock, so the check
        // sees 2 and not 1.
        spare.AddComponent<TimeManager>();

        var e = Assert.Throws<InvalidOperationException>(() => scene.CheckManagers(GameScene.Name, GameScene.Managers));

        Assert.Contains("TimeManager 2 times", e.Message);
    }
}
