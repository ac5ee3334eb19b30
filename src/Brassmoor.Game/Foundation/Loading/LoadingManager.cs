using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Foundation.Loading;

/// <summary>
/// The loading screen that covers a scene switch: it fades in, loads the next scene in the background,
/// stays up at least a second from the start of the load, lets the scene in and fades out. The
/// manager's own object must stay active and be kept across loads (its routine would stop otherwise);
/// what shows and hides is the screen, the object of <see cref="_CanvasGroup"/>.
/// </summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    /// <summary>Opacity change per second of frame time while fading.</summary>
    public const float FadeSpeed = 5f;

    /// <summary>The load reports this progress once the scene is built and waiting to be let in.</summary>
    public const float LoadedProgress = 0.9f;

    /// <summary>The screen stays at least this long after the load began.</summary>
    public const float MinimumSeconds = 1f;

    /// <summary>The screen's group; its opacity fades the whole screen, and its object is what shows and hides.</summary>
    public CanvasGroup? _CanvasGroup;

    /// <summary>The message label; may be absent, and the message is then not shown.</summary>
    public Text? UILoadingInformation;

    public Action? _OnBeginLoading;
    public Action? _OnEndLoading;

    private float _Opacity;

    /// <summary>Whether a loading screen is up (it takes the pointer while it is).</summary>
    public static bool IsScreenShown => Instance is { _CanvasGroup: { } group } && group.GameObject.ActiveSelf;

    /// <summary>Replaces both callbacks.</summary>
    public void RegisterEvent(Action? onBegin, Action? onEnd)
    {
        _OnBeginLoading = onBegin;
        _OnEndLoading = onEnd;
    }

    /// <summary>
    /// Shows the screen with the message and starts the routine that switches to <paramref name="sceneLoad"/>.
    /// A second call while one runs starts a second routine beside the first.
    /// </summary>
    public LoadingManager Execute(string sceneLoad, bool isFade, bool isUseSplashScreen, string message)
    {
        SetScreenActive(true);
        if (UILoadingInformation != null) UILoadingInformation.Content = message;
        SetAlpha(0f);
        if (StartRoutine(Loading(sceneLoad, isFade, isUseSplashScreen)) == null)
        {
            // An inactive manager cannot run the routine; switch at once rather than leave the screen up.
            SwitchAtOnce(sceneLoad);
        }
        return this;
    }

    private void SwitchAtOnce(string scene)
    {
        var onBegin = _OnBeginLoading;
        _OnBeginLoading = null;
        onBegin?.Invoke();
        SceneManager.LoadScene(scene);
        _OnEndLoading?.Invoke();
        SetScreenActive(false);
    }

    private IEnumerator Loading(string scene, bool isFade, bool isUseSplashScreen)
    {
        if (isUseSplashScreen && isFade)
        {
            while (Alpha < 1f)
            {
                SetAlpha(Alpha + FadeSpeed * Time.SmoothDeltaTime);
                yield return null;
            }
        }
        else if (isUseSplashScreen)
        {
            yield return null;
        }

        if (!isUseSplashScreen)
        {
            SwitchAtOnce(scene);
            yield break;
        }

        var onBegin = _OnBeginLoading;
        _OnBeginLoading = null;
        onBegin?.Invoke();

        var load = SceneManager.LoadSceneAsync(scene);
        if (load == null)
        {
            // The engine has logged the unknown scene; the current one stays, so take the screen away.
            SetScreenActive(false);
            yield break;
        }
        load.AllowSceneActivation = false;
        double started = Time.UnscaledTime;
        while (load.Progress < LoadedProgress) yield return null;

        SetAlpha(1f);
        if (isFade)
        {
            float remaining = Math.Clamp((float)(started - Time.UnscaledTime) + MinimumSeconds, 0f, MinimumSeconds);
            yield return new WaitForSecondsRealtime(remaining);
        }

        load.AllowSceneActivation = true;
        yield return null;

        while (Alpha > 0f)
        {
            SetAlpha(Alpha - FadeSpeed * Time.DeltaTime);
            yield return null;
        }

        _OnEndLoading?.Invoke();
        SetScreenActive(false);
    }

    // Kept here rather than read back from the group, so the fades end even without a screen.
    private float Alpha => _Opacity;

    private void SetAlpha(float alpha)
    {
        _Opacity = Math.Clamp(alpha, 0f, 1f);
        if (_CanvasGroup != null) _CanvasGroup.Alpha = _Opacity;
    }

    private void SetScreenActive(bool active)
    {
        if (_CanvasGroup != null) _CanvasGroup.GameObject.SetActive(active);
    }
}
