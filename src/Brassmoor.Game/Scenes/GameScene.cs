using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Foundation.Timing;
using Brassmoor.Game.Scenes.Board;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Scenes.Hud;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// The game scene: the application-wide managers (given their design tables from the start-up read),
/// both buses, the language, the pools, the frame clock, the camera and the playfield.
/// </summary>
public static class GameScene
{
    public static void Build()
    {
        var application = new GameObject("ApplicationManager").AddComponent<ApplicationManager>();
        if (GameBoot.DesignData is { } design)
        {
            application._LevelData = design.LevelData;
            application._Unit = design.Unit;
        }
        new GameObject("ActionEventDispatcher").AddComponent<ActionEventDispatcher>();
        new GameObject("MissionEventDispatcher").AddComponent<MissionEventDispatcher>();
        // Before every view, so the texts are in when they wake.
        LanguageScene.Build();
        // Before any pool register, so the registers find it awake.
        new GameObject("PoolManager").AddComponent<PoolManager>();
        new GameObject("TimeManager").AddComponent<TimeManager>();
        BuildCamera();
        BuildPlayfield();
        // The effects manager serves the board and the defence alike.
        var effects = new GameObject("GameActionManager").AddComponent<GameActionManager>();
        BoardScene.Build(GameBoot.DesignData);
        HudScene.Build();
        DefenceScene.Build(GameBoot.DesignData, effects);
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera");
        go.Node.Position = PlayfieldView.CameraPosition;
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = PlayfieldView.OrthographicSize;
        camera.Background = PlayfieldView.Background;
        var shake = go.AddComponent<CameraManager>();
        shake.animation_controller = go.AddComponent<AnimationPlayer>();
        shake.animation_clip_shake_camera = PlayfieldView.ShakeClip;
        shake.animation_controller.AddClip(PlayfieldView.ShakeClip);
    }

    private static void BuildPlayfield()
    {
        var go = new GameObject("Playfield");
        var centre = PlayfieldView.CameraPosition;
        go.Node.Position = new Vec3(centre.x, centre.y, 0f);
        AssetCatalogue.AddSprite(go, SpriteKeys.Playfield, SpriteOrder.Playfield);
    }
}
