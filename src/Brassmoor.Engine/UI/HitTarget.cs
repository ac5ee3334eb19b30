namespace Brassmoor.Engine;

/// <summary>An element that can catch the pointer, as laid out in the last pointer pass.</summary>
internal struct HitTarget
{
    public Component Target;
    public CanvasXform Xform;
    public float Width, Height;
    public bool Clipped;
    public CanvasRect Clip;
    public bool Interactable;

    public readonly bool Contains(Vec2 p)
    {
        if (Clipped && !Clip.Contains(p)) return false;
        if (!Xform.TryInverse(p, out var local)) return false;
        return local.x >= 0f && local.x <= Width && local.y >= 0f && local.y <= Height;
    }
}
