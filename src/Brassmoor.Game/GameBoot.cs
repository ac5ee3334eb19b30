using Brassmoor.Engine;
using Brassmoor.Game.Data;

namespace Brassmoor.Game;

/// <summary>What the host calls to bring the game up: register every scene, then load the first.</summary>
public static class GameBoot
{
    public static readonly string FirstScene = SceneEnums.GetSceneString(SceneEnums.SceneID.SceneInit);

    public static void Register()
    {
        SceneManager.Register(FirstScene, InitScene.Build);
        SceneManager.Register(SceneEnums.GetSceneString(InitScene.GameSceneId), GameScene.Build);
        // An empty scene to switch to when everything should go, such as when the game scene is left.
        SceneManager.Register(SceneEnums.GetSceneString(SceneEnums.SceneID.SceneEmpty), static () => { });
    }

    /// <summary>
    /// Reads the player state from the store (which the host must have set), then loads the first
    /// scene; its bootstrap opens the game scene on the first frame.
    /// </summary>
    public static void Start()
    {
        PlayerData.Load();
        SceneManager.LoadScene(FirstScene);
    }
}
