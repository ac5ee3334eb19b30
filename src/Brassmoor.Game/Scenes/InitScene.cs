using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Services.Analytics;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// The first scene: the persistent loading screen, the analytics proxy (kept for the whole process) and
/// the bootstrap that opens the game scene through it. The game scene is "Scene-Dev", the name the heads-up display also tags a routine with; there is
/// no separate "Scene-Loading", since the loading screen is an object kept across loads, not a scene.
/// </summary>
public static class InitScene
{
    public const SceneEnums.SceneID GameSceneId = SceneEnums.SceneID.SceneDev;

    public static void Build()
    {
        LoadingScreen.Build();
        new GameObject("FirebaseProxy").AddComponent<FirebaseProxy>();
        new GameObject("GameInstance").AddComponent<GameInstance>().sceneID = GameSceneId;
    }
}
