namespace Brassmoor.Engine;

/// <summary>An axis-aligned box; its size is scaled by the node (rotation is ignored).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vec2 Size { get; set; } = Vec2.One;

    internal override void Bounds(out Vec2 centre, out Vec2 half)
    {
        var s = Node.LossyScale;
        centre = WorldCentre;
        half = new Vec2(MathF.Abs(Size.x * s.x) * 0.5f, MathF.Abs(Size.y * s.y) * 0.5f);
    }
}
