namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>What a catalogued key names, and so what its size is measured in.</summary>
public enum AssetKind
{
    /// <summary>A sprite in the world, sized in world units.</summary>
    WorldSprite,

    /// <summary>A sprite on the canvas, sized in reference canvas pixels (1080 x 1920).</summary>
    CanvasSprite,

    /// <summary>A short sound; it has no size.</summary>
    Sound,

    /// <summary>A music track; it has no size.</summary>
    Music,
}
