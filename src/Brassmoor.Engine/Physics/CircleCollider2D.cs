namespace Brassmoor.Engine;

/// <summary>A circle; its radius is scaled by the larger of the node's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Node.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y));
        }
    }

    internal override void Bounds(out Vec2 centre, out Vec2 half)
    {
        centre = WorldCentre;
        float r = WorldRadius;
        half = new Vec2(r, r);
    }
}
