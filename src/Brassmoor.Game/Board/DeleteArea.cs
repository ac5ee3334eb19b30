using Brassmoor.Engine;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Board;

/// <summary>
/// The bin beside the board: its size is measured once from its picture and scale, its centre is read
/// again at every test, and it takes items only while a drag has switched it on.
/// </summary>
public sealed class DeleteArea
{
    private readonly Node? _Node;
    private readonly SpriteRenderer? _Picture;
    private readonly BinAnimation? _Animation;

    /// <param name="node">The bin's node; its position is the centre of the area.</param>
    /// <param name="picture">The bin's picture, whose size times the node's scale is the area's size.</param>
    /// <param name="animation">Played while the bin is on.</param>
    public DeleteArea(Node? node, SpriteRenderer? picture, BinAnimation? animation)
    {
        _Node = node;
        _Picture = picture;
        _Animation = animation;
        if (node == null || picture == null) return;
        Vec3 scale = node.LocalScale;
        Width = picture.Size.x * scale.x;
        Height = picture.Size.y * scale.y;
        Centre = node.Position;
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The centre found by the last test.</summary>
    public Vec3 Centre { get; private set; }

    /// <summary>Where the bin's picture stands, where a thrown-away item bursts.</summary>
    public Vec3 PicturePosition => _Picture?.Node.Position ?? Centre;

    /// <summary>The bin takes items.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>The lid is open and the bin wobbles.</summary>
    public bool IsInviting => _Animation?.IsPlaying ?? false;

    /// <summary>Switches the bin on; the lid opens only when it would also take the item, so it never promises a drop it refuses.</summary>
    public void Enable(bool invite)
    {
        IsEnabled = true;
        if (invite) _Animation?.Play();
    }

    public void Disable()
    {
        _Animation?.Stop();
        IsEnabled = false;
    }

    /// <summary>The point lies strictly inside the area.</summary>
    public bool Contains(Vec3 position)
    {
        if (_Node == null) return false;
        Centre = _Node.Position;
        return Centre.x - Width * 0.5f < position.x && position.x < Centre.x + Width * 0.5f
            && Centre.y - Height * 0.5f < position.y && position.y < Centre.y + Height * 0.5f;
    }
}
