using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Board;

/// <summary>One board cell: its tile and the markers it shows for its occupant.</summary>
public sealed class NodeGridComponent : NodeComponent, INodeGrid
{
    /// <summary>Faint pictures by item level.</summary>
    public ItemNodeImage _ItemNodeImage = new();

    /// <summary>Level badges by item level.</summary>
    public NumberIcon _NumberIcon = new();

    /// <summary>The tile itself; the weapon row has its own look.</summary>
    public SpriteRenderer? cell_renderer;

    /// <summary>The faint picture of an item being dragged away.</summary>
    public SpriteRenderer? sprite_renderer;

    public Node? _TransformIconBack;
    public Node? _TransformOutlineSelect;

    /// <summary>The level badge.</summary>
    public SpriteRenderer? transform_level_group;

    public int _InstanceId = -1;
    public int _Level = -1;

    /// <summary>The back marker is shown.</summary>
    public bool _IsBusy;

    /// <summary>The cell may show the selection outline.</summary>
    public bool _IsActive = true;

    private static readonly Colour FaintPicture = Colour.White.WithAlpha(0.4f);

    public override NodeComponent SetIndex(int xColumn, int yRow)
    {
        base.SetIndex(xColumn, yRow);
        if (cell_renderer != null)
            cell_renderer.SpriteKey = GameManager.IsBaseActiveWeapon(yRow) ? SpriteKeys.CellWeapon : SpriteKeys.Cell;
        return this;
    }

    public void EnableIconItem(int level, string key)
    {
        if (sprite_renderer == null) return;
        // A level the picture table does not name shows nothing.
        string? icon = _ItemNodeImage.GetIcon(level);
        sprite_renderer.SpriteKey = icon;
        sprite_renderer.Tint = FaintPicture;
        sprite_renderer.Enabled = icon != null;
    }

    public void DisableIconItem()
    {
        if (sprite_renderer != null) sprite_renderer.Enabled = false;
    }

    public void EnableIconBack()
    {
        if (_TransformIconBack != null && !_TransformIconBack.GameObject.ActiveSelf) _TransformIconBack.GameObject.SetActive(true);
        _IsBusy = true;
    }

    public void DisableIconBack()
    {
        if (_TransformIconBack != null && _TransformIconBack.GameObject.ActiveSelf) _TransformIconBack.GameObject.SetActive(false);
        _IsBusy = false;
    }

    public void EnableOutline(int instanceId, int level)
    {
        if (_Level != level || _InstanceId == instanceId || _IsBusy || !_IsActive) return;
        if (_TransformOutlineSelect != null && !_TransformOutlineSelect.GameObject.ActiveSelf) _TransformOutlineSelect.GameObject.SetActive(true);
    }

    public void DisableOutline()
    {
        if (_TransformOutlineSelect != null && _TransformOutlineSelect.GameObject.ActiveSelf) _TransformOutlineSelect.GameObject.SetActive(false);
    }

    public void SetInfo(int instanceId, int level)
    {
        _InstanceId = instanceId;
        _Level = level;
    }

    public void SetState(bool isActive) => _IsActive = isActive;

    public void EnableLevel(int level)
    {
        if (transform_level_group == null) return;
        string? icon = _NumberIcon.GetIcon(level);
        transform_level_group.SpriteKey = icon;
        transform_level_group.Enabled = icon != null;
    }

    public void DisableLevel()
    {
        if (transform_level_group != null) transform_level_group.Enabled = false;
    }

    public void Enable()
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    public void Disable()
    {
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}
