using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Foundation.Timing;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Defence.Rounds;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Scenes.Board;
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Scenes.Hud;
using Brassmoor.Game.Shell.Hud;
using Brassmoor.Game.Scenes.Dialogs;
using Brassmoor.Game.Features.Shop;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Language;
using Brassmoor.Game.Shell.Sound;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// The game scene: the application-wide managers (given their design tables from the start-up read),
/// both buses, the language, the sound service, the pools, the frame clock, the camera, the playfield
/// the board, the wave line and banners and the defence, built in the order
/// of <see cref="BuildOrder"/>; the scene then checks that it holds each of <see cref="Managers"/> once.
/// </summary>
public static class GameScene
{
    public const string Name = "game scene";

    /// <summary>Every manager the game scene holds, each exactly once.</summary>
    public static readonly IReadOnlyList<Type> Managers =
    [
        typeof(ApplicationManager),
        typeof(ActionEventDispatcher),
        typeof(MissionEventDispatcher),
        typeof(ApplicationLanguage),
        typeof(SoundManager),
        typeof(PoolManager),
        typeof(TimeManager),
        typeof(EarningManager),
        typeof(GameIdleAction),
        typeof(GameActionManager),
        typeof(GameManager),
        typeof(SettingManager),
        typeof(UILanguageManager),
        typeof(MessageManager),
        typeof(CameraManager),
        typeof(UIGameManager),
        typeof(ShopManager),
        typeof(EnemyManager),
        typeof(BulletsManager),
        typeof(RoundManager),
        typeof(LevelPlayerManager),
    ];

    /// <summary>The steps of the build, in order; each may rely on those before it.</summary>
    public static readonly IReadOnlyList<(string What, Action<SceneBuilder, DesignData> Build)> BuildOrder =
    [
        ("the application manager with its tables", BuildApplication),
        ("the two event buses", BuildBuses),
        // Before every view, so the texts are in when they wake.
        ("the language", static (scene, _) => scene.Adopt(LanguageScene.Build().GameObject)),
        ("the sound service with every clip", static (scene, _) => BuildSound(scene)),
        // Before any pool register, so the registers find it awake.
        ("the pool manager", static (scene, _) => scene.Manager<PoolManager>()),
        ("the frame clock", static (scene, _) => scene.Manager<TimeManager>()),
        ("the camera", static (scene, _) => BuildCamera(scene)),
        ("the playfield with its idle motion", static (scene, _) => scene.Adopt(PlayfieldView.Build().GameObject)),
        ("the board", BoardScene.Build),
        ("the heads-up display with its round banners, and its effects layer", static (scene, design) => HudScene.Build(scene, design)),
        ("the dialogs and the messages", DialogsScene.Build),
        // After the board, whose effects manager fires the bullets.
        ("the defence: waves, bullets, round endings and the level-up dialog", DefenceScene.Build),
    ];

    /// <summary>Builds the scene from the design tables read at start; without them there is no game to build.</summary>
    public static void Build()
    {
        var design = GameBoot.DesignData
            ?? throw new InvalidOperationException("The design tables must be read before the game scene is built.");
        var scene = new SceneBuilder();
        foreach (var step in BuildOrder) step.Build(scene, design);
        scene.CheckManagers(Name, Managers);
    }

    private static void BuildApplication(SceneBuilder scene, DesignData design)
    {
        var application = scene.Manager<ApplicationManager>();
        application._LevelData = design.LevelData;
        application._Unit = design.Unit;
    }

    private static void BuildBuses(SceneBuilder scene, DesignData design)
    {
        scene.Manager<ActionEventDispatcher>();
        scene.Manager<MissionEventDispatcher>();
    }

    private static void BuildSound(SceneBuilder scene)
    {
        var sound = scene.Manager<SoundManager>();
        SoundCatalogue.AddRegister(sound.GameObject);
    }

    private static void BuildCamera(SceneBuilder scene)
    {
        var go = scene.Root("Main Camera");
        go.Node.Position = PlayfieldView.CameraPosition;
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = PlayfieldView.OrthographicSize;
        camera.Background = PlayfieldView.Background;
        var shake = go.AddComponent<CameraManager>();
        shake.animation_controller = go.AddComponent<AnimationPlayer>();
        shake.animation_controller.AddClip(PlayfieldView.ShakeClip);
        shake.animation_clip_shake_camera = PlayfieldView.ShakeClip;
    }

}
