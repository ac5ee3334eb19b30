using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Board;

/// <summary>A gift box: it drops into its cell, and a tap after it has landed turns it into the item it holds.</summary>
public sealed class BoxBehaviour : NodeComponent
{
    /// <summary>How far above its cell a box starts its drop.</summary>
    public const float DropHeight = 3f;

    public const float DropSeconds = 0.2f;

    /// <summary>An opened box bursts this much larger before it goes, and the car grows in as it does.</summary>
    public const float PopScale = 1.3f;

    public const float PopSeconds = 0.12f;

    private static readonly Vec3 Popped = new(PopScale, PopScale, 1f);

    /// <summary>The pool of box objects.</summary>
    public PoolEnums.PoolId _PoolId = PoolEnums.PoolId.BaseItemBox;

    /// <summary>The drop has finished; only a ready box opens.</summary>
    public bool IsReady;

    public SpriteRenderer? _SpriteBox;

    /// <summary>Box pictures by kind.</summary>
    public BoxData _BoxData = new();

    private Action? _OnLanded;
    private Action? _OnPopped;

    protected override void Awake()
    {
        _OnLanded = OnLanded;
        _OnPopped = OnPopped;
    }

    /// <summary>The drop-in: the box falls from above onto the position.</summary>
    public override NodeComponent SetPosition(Vec3 position)
    {
        IsReady = false;
        Node.Position = new Vec3(position.x, position.y + DropHeight, 0f);
        Tweens.Complete(Node);
        Tweens.Move(Node, new Vec3(position.x, position.y, 0f), DropSeconds).SetEase(Ease.OutBack).OnComplete(_OnLanded!);
        return this;
    }

    private void OnLanded()
    {
        IsReady = true;
        this.PlayAudioSound(AudioEnums.SoundId.BoxAppear);
    }

    public void SetIcon(BoxEnums.BoxId id)
    {
        if (_SpriteBox == null) return;
        // A kind the box table does not name shows no picture.
        string? icon = _BoxData.GetIcon(id);
        _SpriteBox.SpriteKey = icon;
        _SpriteBox.Enabled = icon != null;
    }

    public override PoolEnums.PoolId GetPoolId() => _PoolId;

    private void Pop()
    {
        if (_SpriteBox != null) _SpriteBox.SortingOrder = SpriteOrder.ItemDragged;
        Tweens.Complete(Node);
        Tweens.Scale(Node, Popped, PopSeconds).SetEase(Ease.OutQuad).OnComplete(_OnPopped!);
    }

    // The burst is over: the box is put back as it came, for its next drop.
    private void OnPopped()
    {
        Node.LocalScale = Vec3.One;
        if (_SpriteBox != null) _SpriteBox.SortingOrder = SpriteOrder.Item;
        PoolExtension.SetPool(_PoolId, Node);
    }

    /// <summary>
    /// Opens a landed box: its item takes the cell at once, and the box pops (bursts larger above the car
    /// growing in) before it goes back to its pool. A box that opens only after an advert waits for the
    /// mega-reward dialog, which is not built yet, so a tap leaves it closed.
    /// </summary>
    public override NodeComponent TouchBusy()
    {
        if (!IsReady || _ItemNodeData == null || have_to_watch_video) return this;
        IsReady = false;
        this.PlayAudioSound(AudioEnums.SoundId.BoxOpen);
        Vec3 position = (_SpriteBox?.Node ?? Node).Position;
        // The car grows in as the box bursts.
        GameManager.Instance?.SetBaseItemGrid(_ItemNodeData, _XColumn, _YRow, null, PopSeconds * 0.5f);
        Pop();
        var fx = GameActionManager.Instance;
        if (fx != null)
        {
            fx.InstanceFxTapBox(position);
            fx.InstanceFxFireWork(position);
        }
        return this;
    }
}
