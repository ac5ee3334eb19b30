using Brassmoor.Engine;

namespace Brassmoor.Game.Foundation.Loading;

/// <summary>
/// How components open a scene: through the loading screen when there is one, otherwise at once.
/// Each returns the loading manager, or null when there is none. The component argument is not used.
/// </summary>
public static class LoadingManagerExtension
{
    public static LoadingManager? ExecuteLoading(this Component component, SceneEnums.SceneID sceneID)
        => Run(SceneEnums.GetSceneString(sceneID), null, null, "");

    public static LoadingManager? ExecuteLoading(this Component component, SceneEnums.SceneID sceneID, Action? onEnd)
        => Run(SceneEnums.GetSceneString(sceneID), null, onEnd, "");

    public static LoadingManager? ExecuteLoading(this Component component, string sceneName)
        => Run(sceneName, null, null, "");

    public static LoadingManager? ExecuteLoading(this Component component, string sceneName, string message)
        => Run(sceneName, null, null, message);

    public static LoadingManager? ExecuteLoading(this Component component, string sceneName, Action? onStart)
        => Run(sceneName, onStart, null, "");

    public static LoadingManager? ExecuteLoading(this Component component, string sceneName, Action? onStart, Action? onEnd)
        => Run(sceneName, onStart, onEnd, "");

    /// <summary>Without a loading manager: onStart, the scene at once, onEnd, and null.</summary>
    private static LoadingManager? Run(string sceneName, Action? onStart, Action? onEnd, string message)
    {
        var loading = LoadingManager.InstanceAwake();
        if (loading == null)
        {
            onStart?.Invoke();
            SceneManager.LoadScene(sceneName);
            onEnd?.Invoke();
            return null;
        }
        loading._OnBeginLoading = onStart;
        loading._OnEndLoading = onEnd;
        return loading.Execute(sceneName, isFade: true, isUseSplashScreen: true, message);
    }
}
