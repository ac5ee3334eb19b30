using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Sound;

/// <summary>
/// Scene data that hands clips to the sound service: every entry is registered when the component is
/// enabled, and with <see cref="IsAutomaticClear"/> removed again when it is disabled.
/// </summary>
public sealed class SoundRegister : Component
{
    public SoundProperties[] soundItems = [];
    public MusicProperties[] musicItems = [];

    /// <summary>Remove the entries when disabled; without it they stay for the whole run.</summary>
    public bool IsAutomaticClear;

    protected override void OnEnable()
    {
        var manager = SoundManager.InstanceAwake();
        if (manager == null) return;
        foreach (var item in soundItems) manager.RegisterSound(item);
        foreach (var item in musicItems) manager.RegisterMusic(item);
    }

    protected override void OnDisable()
    {
        if (IsAutomaticClear) Clear();
    }

    /// <summary>Removes every entry of both arrays from the sound service (one copy each).</summary>
    public void Clear()
    {
        var manager = SoundManager.Instance;
        if (manager == null) return;
        foreach (var item in soundItems) manager.RemoveSound(item);
        foreach (var item in musicItems) manager.RemoveMusic(item);
    }
}
