using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>On the camera: its shake, a short clip that rides on the camera's place.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public AnimationPlayer? animation_controller;
    public AnimationClip? animation_clip_shake_camera;

    /// <summary>Plays the shake from its start; one still running starts again.</summary>
    public void FxShakeCamera()
    {
        if (animation_controller == null || animation_clip_shake_camera == null) return;
        animation_controller.Stop();
        animation_controller.Play(animation_clip_shake_camera.Name);
    }
}
