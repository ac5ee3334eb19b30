namespace Brassmoor.Engine;

/// <summary>A sprite in the world, centred on its node, drawn at <see cref="Size"/> times the node's scale.</summary>
public sealed class SpriteRenderer : Component
{
    public string? SpriteKey { get; set; }

    /// <summary>World units at scale 1.</summary>
    public Vec2 Size { get; set; } = Vec2.One;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Higher draws on top; equal orders keep hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Mirrors the sprite left to right.</summary>
    public bool FlipX { get; set; }
}
