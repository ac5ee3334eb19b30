namespace Brassmoor.Game.Foundation.Loading;

/// <summary>The scenes and the names they are registered under.</summary>
public static class SceneEnums
{
    public enum SceneID
    {
        SceneEmpty = 0,
        SceneDev = 1,
        SceneInit = 2,
        SceneLoading = 3,
    }

    /// <summary>The name of each scene, indexed by its id.</summary>
    public static readonly string[] SceneString =
    [
        "Scene-Empty",
        "Scene-Dev",
        "Scene-Init",
        "Scene-Loading",
    ];

    /// <summary>The name of the scene; an id outside the table throws <see cref="IndexOutOfRangeException"/>.</summary>
    public static string GetSceneString(SceneID id) => SceneString[(int)id];
}
