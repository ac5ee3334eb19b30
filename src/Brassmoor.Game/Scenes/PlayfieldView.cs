using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// The world the game scene's camera shows. The camera sits at (0, 6) with a half-height of 9, so
/// the 9:16 view spans y from -3 to 15 and x from about -5.06 to 5.06: enemies entering at (-5, 14)
/// appear at the top-left edge, walk down the upper part toward the death line, and the board fills
/// the lower part with its weapon row on top. Over the painted backdrop drift a few clouds in the sky
/// strip (above y = 14.1) and sway a few tufts on its grass.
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

    /// <summary>The clouds: which picture, where each starts and how fast it drifts (world units a second).
    /// Their middles sit low enough that the tallest stays whole below the view's top edge.</summary>
    public static readonly IReadOnlyList<(string Key, Vec3 Start, float Speed)> Clouds =
    [
        (SpriteKeys.CloudWide, new Vec3(-3.4f, 14.7f, 0f), 0.1f),
        (SpriteKeys.CloudSmall, new Vec3(0.4f, 14.64f, 0f), 0.16f),
        (SpriteKeys.CloudPuff, new Vec3(3.3f, 14.72f, 0f), 0.12f),
        (SpriteKeys.CloudSmall, new Vec3(-7.2f, 14.78f, 0f), 0.14f),
    ];

    /// <summary>The swaying tufts: which picture and where its foot stands, on the backdrop's grass
    /// along the top of the wall, on the moor clear of the road, and on the lawn beside the board.</summary>
    public static readonly IReadOnlyList<(string Key, Vec3 Foot)> Tufts =
    [
        (SpriteKeys.TuftGrass, new Vec3(-4.3f, 6.42f, 0f)),
        (SpriteKeys.TuftTall, new Vec3(-3.15f, 6.5f, 0f)),
        (SpriteKeys.TuftFlowers, new Vec3(-2.05f, 6.36f, 0f)),
        (SpriteKeys.TuftGrass, new Vec3(1.75f, 6.46f, 0f)),
        (SpriteKeys.TuftTall, new Vec3(2.9f, 6.36f, 0f)),
        (SpriteKeys.TuftGrass, new Vec3(4.25f, 6.5f, 0f)),
        (SpriteKeys.TuftFlowers, new Vec3(3.6f, 8.2f, 0f)),
        (SpriteKeys.TuftTall, new Vec3(-3.8f, 9.3f, 0f)),
        (SpriteKeys.TuftGrass, new Vec3(4.4f, 11f, 0f)),
        (SpriteKeys.TuftTall, new Vec3(3.55f, 5.0f, 0f)),
        (SpriteKeys.TuftFlowers, new Vec3(4.75f, 4.55f, 0f)),
        (SpriteKeys.TuftGrass, new Vec3(3.6f, 3.1f, 0f)),
        (SpriteKeys.TuftTall, new Vec3(4.8f, 2.5f, 0f)),
        (SpriteKeys.TuftFlowers, new Vec3(3.5f, 1.8f, 0f)),
        (SpriteKeys.TuftGrass, new Vec3(4.75f, 1.3f, 0f)),
    ];

    /// <summary>Adds the backdrop, its clouds and tufts, and the motion that moves them, to the scene being built.</summary>
    public static PlayfieldMotion Build()
    {
        var root = new GameObject("Playfield");
        root.Node.Position = new Vec3(CameraPosition.x, CameraPosition.y, 0f);
        AssetCatalogue.AddSprite(root, SpriteKeys.Playfield, SpriteOrder.Playfield);
        var motion = root.AddComponent<PlayfieldMotion>();
        foreach (var (key, start, speed) in Clouds)
        {
            var cloud = new GameObject("Cloud", root.Node);
            cloud.Node.Position = start;
            var sprite = AssetCatalogue.AddSprite(cloud, key, SpriteOrder.Scenery);
            motion.AddCloud(cloud.Node, speed, sprite.Size.x);
        }
        foreach (var (key, foot) in Tufts)
        {
            // The sprite hangs above a pivot at its foot, so turning the pivot sways it from the ground.
            var pivot = new GameObject("Tuft", root.Node);
            pivot.Node.Position = foot;
            var tuft = new GameObject("Blades", pivot.Node);
            var size = AssetCatalogue.Size(key);
            tuft.Node.LocalPosition = new Vec3(0f, size.y * 0.5f, 0f);
            AssetCatalogue.AddSprite(tuft, key, SpriteOrder.Scenery);
            motion.AddTuft(pivot.Node);
        }
        return motion;
    }
}
