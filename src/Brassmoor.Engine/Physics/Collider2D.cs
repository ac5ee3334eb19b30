namespace Brassmoor.Engine;

/// <summary>A 2D shape on a node, taking part in contacts and queries while enabled on an active object.</summary>
public abstract class Collider2D : Component
{
    private static int _lastId;

    internal readonly int Id = Interlocked.Increment(ref _lastId);

    /// <summary>Offset of the shape's centre from the node, in the node's local units.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>Triggers report contacts; two solid colliders touching report nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the world.</summary>
    public Vec2 WorldCentre
    {
        get
        {
            var s = Node.LossyScale;
            var p = Node.Position;
            return new Vec2(p.x + Offset.x * s.x, p.y + Offset.y * s.y);
        }
    }

    /// <summary>The shape's bounding box in the world: centre and half extents.</summary>
    internal abstract void Bounds(out Vec2 centre, out Vec2 half);

    protected internal override void OnEnable() => Physics2D.Add(this);

    protected internal override void OnDisable() => Physics2D.Remove(this);
}
