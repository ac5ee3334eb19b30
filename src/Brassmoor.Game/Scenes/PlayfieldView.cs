using Brassmoor.Engine;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// The world the game scene's camera shows. The camera sits at (0, 6) with a half-height of 9, so
/// the 9:16 view spans y from -3 to 15 and x from about -5.06 to 5.06: enemies entering at (-5, 14)
/// appear at the top-left edge, walk down the upper part toward the death line, and the board fills
/// the lower part with its weapon row on top.
/// </summary>
public static class PlayfieldView
{
    public static readonly Vec3 CameraPosition = new(0f, 6f, -10f);

    /// <summary>Half the visible height in world units.</summary>
    public const float OrthographicSize = 9f;

    /// <summary>Half the visible width in world units, at the fixed 9:16 aspect.</summary>
    public const float HalfWidth = OrthographicSize * Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    /// <summary>What shows at the window's edges if the backdrop were ever missing.</summary>
    public static readonly Colour Background = Colour.FromRgb(0x1A2244);

    /// <summary>The camera's shake: a few quick jolts, fading out in a third of a second.</summary>
    public static readonly AnimationClip ShakeClip = new AnimationClip("shake_camera", 0.32f)
        .Offset(
            (0f, Vec3.Zero),
            (0.04f, new Vec3(0.16f, -0.1f, 0f)),
            (0.08f, new Vec3(-0.14f, 0.12f, 0f)),
            (0.13f, new Vec3(0.1f, 0.08f, 0f)),
            (0.18f, new Vec3(-0.08f, -0.06f, 0f)),
            (0.24f, new Vec3(0.04f, 0.03f, 0f)),
            (0.32f, Vec3.Zero));
}
