/*
 * Boots the whole game and steps it frame by frame from the first scene, through the loading
 * screen, into the game scene. What the player would see is read from the last draw list by two
 * small helpers, and the managers, settings and camera are checked once loading is over.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Foundation.Timing;
using Brassmoor.Game.Scenes;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Scenes;

public sealed class BootTests : GameTest
{
    /// <summary>
    /// A sprite with zero alpha does not count as shown, so a screen that is still drawn but wholly
    /// faded reads as gone.
    /// </summary>
    private bool CanvasShows(string spriteKey)
    {
        foreach (var command in Host.LastDrawList.Canvas)
            if (command.SpriteKey == spriteKey && command.Tint.a > 0f) return true;
        return false;
    }

    private bool WorldShows(string spriteKey)
    {
        foreach (var command in Host.LastDrawList.World)
            if (command.SpriteKey == spriteKey) return true;
        return false;
    }

    [Fact]
    public void The_game_comes_up_through_the_loading_screen()
    {
        // Stored before the boot, so level 4 can only reach PlayerData by being loaded. The
        // experience check below relies on the same level.
        Store.SetInt(PlayerData.KeyLevel, 4);
        GameBoot.Register();
        GameBoot.Start();
        Assert.Equal(4, PlayerData.Level);
        Assert.Equal("Scene-Init", SceneManager.ActiveSceneName);

        Host.Step(2);
        Assert.True(CanvasShows(SpriteKeys.LoadingBackground));

        int frames = 0;
        bool screenSeenInGameScene = false;
        // The limit of 600 frames makes a load that never ends fail the checks below instead of
        // hanging the run.
        while (frames++ < 600)
        {
            Host.Step();
            // Must be noted while stepping, because the overlap is over by the time the loop ends.
            if (SceneManager.ActiveSceneName == "Scene-Dev" && CanvasShows(SpriteKeys.LoadingBackground)) screenSeenInGameScene = true;
            if (!LoadingManager.Instance!._CanvasGroup!.GameObject.ActiveSelf) break;
        }

        Assert.Equal("Scene-Dev", SceneManager.ActiveSceneName);
        Assert.True(screenSeenInGameScene, "the screen should still cover the game scene as it comes in");
        Assert.True(Time.UnscaledTime >= 1.2, $"only {Time.UnscaledTime:F2} s passed");
        Assert.False(CanvasShows(SpriteKeys.LoadingBackground));
        Assert.True(WorldShows(SpriteKeys.Playfield));

        Assert.NotNull(ApplicationManager.Instance);
        Assert.Same(GameBoot.DesignData!.LevelData, ApplicationManager.Instance._LevelData);
        Assert.Equal(GameBoot.DesignData.LevelData.GetMaxLevel(), GameConfig._MaxLevel);
        Assert.Equal(GameBoot.DesignData.LevelData.GetExpWithLevel(4), Contains.ExpNeedReach);
        Assert.DoesNotContain(LogLines, l => l.Contains("error:"));
        Assert.NotNull(ActionEventDispatcher.Instance);
        Assert.NotNull(MissionEventDispatcher.Instance);
        Assert.NotNull(PoolManager.Instance);
        Assert.NotNull(TimeManager.Instance);
        // GameInstance must not outlive the loading, not even as an inactive object, while the
        // loading manager must survive the change of scene.
        Assert.Null(GameObject.FindObjectOfType<GameInstance>(includeInactive: true));
        Assert.False(LoadingManager.Instance!.GameObject.IsDestroyed);

        var camera = Camera.Main!;
        Assert.Equal(PlayfieldView.OrthographicSize, camera.OrthographicSize);
        // Screen y runs down and world y runs up, so the screen's origin is the view's top left
        // corner, with a negative x and a positive y.
        var topLeft = camera.ScreenToWorld(new Vec2(0f, 0f));
        Assert.InRange(topLeft.y, 14f, 15.5f);
        Assert.InRange(topLeft.x, -5.5f, -5f);
    }
}
