/*
 * Holds shared durations, volumes and waits as compile-time constants; the shake vector is a
 * static readonly field instead, because C# does not allow a const of a type such as Vec3.
 */
using Brassmoor.Engine;

namespace Brassmoor.Game.Data.Config;

/// <summary>Shared animation lengths, volumes and waits.</summary>
public static class VariablesEnums
{
    public const float AnimationDurationFade = 0.5f;
    public const float FillAmountDurationFade = 0.2f;
    public const float AnimationDurationShake = 0.3f;
    public const float VolumeMusicPlayer = 1.0f;
    public const float VolumeSoundPlayer = 0.7f;
    public const float WaitForSeconds = 1.0f;
    public const float WaitForHalfSeconds = 0.5f;
    public const float WaitForDoubleFrame = 0.25f;
    public static readonly Vec3 AnimationShakeLength = new(0.1f, 0.1f, 0.1f);
}
