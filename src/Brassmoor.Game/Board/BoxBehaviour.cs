using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Bonus;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Board;

/// <summary>A gift box: it drops into its cell, and a tap after it has landed turns it into the item it holds.</summary>
public sealed class BoxBehaviour : NodeComponent
{
    /// <summary>How far above its cell a box starts its drop.</summary>
    public const float DropHeight = 3f;

    public const float DropSeconds = 0.2f;

    /// <summary>The pool of box objects.</summary>
    public PoolEnums.PoolId _PoolId = PoolEnums.PoolId.BaseItemBox;

    /// <summary>The drop has finished; only a ready box opens.</summary>
    public bool IsReady;

    public SpriteRenderer? _SpriteBox;

    /// <summary>Box pictures by kind.</summary>
    public BoxData _BoxData = new();

    private Action? _OnLanded;

    protected override void Awake() => _OnLanded = OnLanded;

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

    public override NodeComponent TouchBusy()
    {
        if (!IsReady || _ItemNodeData == null) return this;
        if (!have_to_watch_video)
        {
            this.PlayAudioSound(AudioEnums.SoundId.BoxOpen);
            Vec3 position = (_SpriteBox?.Node ?? Node).Position;
            GameManager.Instance?.SetBaseItemGrid(_ItemNodeData, _XColumn, _YRow, null);
            PoolExtension.SetPool(_PoolId, Node);
            var fx = GameActionManager.Instance;
            if (fx != null)
            {
                fx.InstanceFxTapBox(position);
                fx.InstanceFxFireWork(position);
            }
            return this;
        }
        var mega = MegaRewardManager.Instance;
        if (mega != null)
        {
            mega.EnableHud();
            mega.SetNodeComponent(this);
        }
        return this;
    }
}
