/*
 * Fixes animation timings at compile time: a const is copied into the code that uses it, so other
 * assemblies need a rebuild after a change.
 */
namespace Brassmoor.Game.Data.Config;

/// <summary>Tween lengths in seconds, shared by the presentation code.</summary>
public static class Durations
{
    public const float DurationMovingMerge = 0.2f;
    public const float DurationMoving = 0.1f;
    public const float DurationMovingLine = 0.5f;
    /// <summary>
    /// Shares 0.2 with four other lengths but is independent; changing it leaves those as they are.
    /// </summary>
    public const float DurationShakeScale = 0.2f;
    public const float DurationShake = 0.1f;
    public const float DurationFillAmount = 0.2f;
    public const float DurationTimeScale = 0.1f;
    public const float DurationScale = 0.2f;
    public const float DurationDrop = 0.2f;
    public const float DurationMovingUpFx = 0.5f;
    public const float DurationMovingBack = 1.0f;
    public const float DurationFade = 0.35f;
    public const float DurationMovingHand = 1.0f;
}
