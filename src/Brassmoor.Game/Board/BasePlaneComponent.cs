using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Defence.Weapons;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Board;

/// <summary>An item (a car of some level) on the board: it earns in the idle loop and pays a little when tapped.</summary>
public sealed class BasePlaneComponent : NodeComponent, IIdle
{
    /// <summary>Touch pays a tenth of one cycle's earnings.</summary>
    public const float TouchShare = 0.1f;

    /// <summary>Chance that an item speaks after a tap or an idle payout.</summary>
    public const float TalkChance = 0.25f;

    /// <summary>A car in the hand is drawn this much larger, lifted off the board.</summary>
    public const float LiftScale = 1.12f;

    public const float LiftSeconds = 0.08f;

    private static readonly Vec3 LiftedScale = new(LiftScale, LiftScale, 1f);

    public SpriteRenderer? sprite_renderer;

    /// <summary>The node the picture stands on (bounced on a tap).</summary>
    public Node? transform_renderer;

    /// <summary>The item's own scene node.</summary>
    public Node? transform;

    /// <summary>The shadow under a lifted car.</summary>
    public SpriteRenderer? shadow_renderer;

    /// <summary>The value of the last <see cref="SetBusy"/>.</summary>
    public bool IsMinerGold;

    /// <summary>Registered with the idle loop and the earnings.</summary>
    public bool IsIdleGold;

    /// <summary>The last shooting state passed to <see cref="SetStatePause"/>.</summary>
    public bool IsIdlePause;

    /// <summary>Earns in the idle loop: true exactly outside the weapon row.</summary>
    public bool IsIdleMinerGold;

    /// <summary>The car's gun, on its own node above the picture.</summary>
    public WeaponBehaviour? weapon_behaviour;

    /// <summary>Fire rhythm by item level; set in the scene data.</summary>
    public WeaponData? _WeaponData;

    private Action? _OnShot;

    public override NodeComponent Init(ItemNodeData? item_node_data)
    {
        transform = Node;
        base.Init(item_node_data);
        if (sprite_renderer != null) sprite_renderer.Enabled = true;
        if (weapon_behaviour != null && item_node_data != null && _WeaponData != null)
            weapon_behaviour.Init(_WeaponData.GetWeapon(item_node_data.Level), TagEnums.GetKey(TagEnums.TagId.Enemy));
        // A copy from the pool may have left the board in the hand.
        SetRaised(false);
        if (shadow_renderer != null) shadow_renderer.Enabled = false;
        SetStatePause(true, false);
        if (weapon_behaviour != null) weapon_behaviour.OnShooter = _OnShot ??= Recoil;
        RefreshLevel();
        return this;
    }

    public override NodeComponent RefreshLevel()
    {
        base.RefreshLevel();
        weapon_behaviour?.RefreshLevelUpdated(level_upgrade);
        return this;
    }

    public override NodeComponent SetIndex(int xColumn, int yRow)
    {
        IsIdleMinerGold = !GameManager.IsBaseActiveWeapon(yRow);
        RefreshIndexActiveWeapon(yRow);
        return base.SetIndex(xColumn, yRow);
    }

    /// <summary>In the weapon row the gun resumes; elsewhere it is told to pause (which it does not: every gun keeps firing).</summary>
    public void RefreshIndexActiveWeapon(int row)
    {
        if (weapon_behaviour == null) return;
        if (GameManager.IsBaseActiveWeapon(row)) weapon_behaviour.Resume();
        else weapon_behaviour.Pause();
    }

    public override NodeComponent SetStatePause(bool state, bool force_resume_state)
    {
        if (force_resume_state)
        {
            weapon_behaviour?.Resume();
            IsIdlePause = false;
            return this;
        }
        if (state == IsIdlePause) return this;
        IsIdlePause = state;
        if (state) RefreshIndexActiveWeapon(_YRow);
        else weapon_behaviour?.Pause();
        return this;
    }

    public override NodeComponent SetEnable()
    {
        IdleRegister();
        weapon_behaviour?.Active();
        if (sprite_renderer != null) sprite_renderer.Enabled = true;
        return this;
    }

    public override NodeComponent SetDisable()
    {
        IdleUnRegister();
        weapon_behaviour?.DeActive();
        if (sprite_renderer != null) sprite_renderer.Enabled = false;
        return this;
    }

    // The turret kicks with each volley; the car under it stays still.
    private void Recoil()
    {
        if (weapon_behaviour != null) GameManager.Instance?.FxTapNode(weapon_behaviour.Node, null);
    }

    public override NodeComponent SetBusy(bool isBusy)
    {
        IsMinerGold = isBusy;
        return this;
    }

    public override bool IsBusy() => IsMinerGold;

    public override string GetKey() => _ItemNodeData != null ? SpriteKeys.ItemKey(_ItemNodeData.Level) : "";

    public bool IsStop() => !IsIdleGold;

    /// <summary>The middle of the car's picture, where amounts rise and effects play; the item itself stands on its cell's position below it.</summary>
    public Vec3 GetPictureCentre() => (transform_renderer ?? Node).Position;

    /// <summary>
    /// Lifts the car into the hand (a little larger, with a shadow, above every badge and other car) or
    /// sets it back down. It stays lifted until it has settled in a cell, so nothing draws over it on the way.
    /// </summary>
    public void SetDragged(bool isDragged)
    {
        SetRaised(isDragged);
        if (shadow_renderer != null) shadow_renderer.Enabled = isDragged;
        Tweens.Scale(Node, isDragged ? LiftedScale : Vec3.One, LiftSeconds);
    }

    /// <summary>Draws the car above every badge and every car on the board (while it moves between cells), or back among them.</summary>
    public void SetRaised(bool isRaised)
    {
        if (sprite_renderer != null) sprite_renderer.SortingOrder = isRaised ? SpriteOrder.ItemDragged : SpriteOrder.Item;
        var gun = weapon_behaviour?.GameObject.GetComponent<SpriteRenderer>();
        if (gun != null) gun.SortingOrder = isRaised ? SpriteOrder.GunDragged : SpriteOrder.Gun;
    }

    public void IdleRegister()
    {
        if (IsIdleGold || _ItemNodeData == null) return;
        IsIdleGold = true;
        GameIdleAction.Instance?.RegisterIdle(this, _ItemNodeData.PerCircleTime);
        EarningManager.Instance?.RegisterData(_ItemNodeData);
    }

    public void IdleUnRegister()
    {
        if (!IsIdleGold || _ItemNodeData == null) return;
        IsIdleGold = false;
        GameIdleAction.Instance?.UnRegisterIdle(this);
        EarningManager.Instance?.UnRegisterData(_ItemNodeData);
    }

    /// <summary>One idle cycle's payout, raised by equipment and boosts; nothing in the weapon row.</summary>
    public void EarnCoins()
    {
        if (!IsIdleMinerGold || _ItemNodeData == null) return;
        CycleAmount(1f, out double value, out int unit);
        EarningManager.Instance?.GetRealEarning(ref value, ref unit);
        AtLeastOneCoin(ref value, ref unit);
        var board = GameManager.Instance;
        if (board == null) return;
        board.FxDisplayEarnCoin(value, unit, GetPictureCentre());
        board.FxTapNode(transform_renderer ?? Node, null);
    }

    /// <summary>A tap pays a tenth of a cycle, without boosts, in any row.</summary>
    public override NodeComponent TouchHit()
    {
        if (_ItemNodeData == null) return this;
        CycleAmount(TouchShare, out double value, out int unit);
        Helper.FixUnit(ref value, ref unit);
        AtLeastOneCoin(ref value, ref unit);
        var board = GameManager.Instance;
        Vec3 position = GetPictureCentre();
        if (board != null)
        {
            board.FxEarnCoin(value, unit, position);
            board.FxTapNode(transform_renderer ?? Node, null);
        }
        GameActionManager.Instance?.InstanceFxTapCoins(position);
        this.PlayAudioSound(AudioEnums.SoundId.TapOnItem);
        this.PostMissionEvent(MissionEnums.MissionId.TapOnItem);
        if (GameRandom.Value < TalkChance) this.PlayAudioSound(AudioEnums.SoundId.ItemTouchTalk);
        return this;
    }

    // Profit per second × cycle time × share, in expanded form, raised by the level's upgrades.
    private void CycleAmount(float share, out double value, out int unit)
    {
        var data = _ItemNodeData!;
        value = data.ProfitPerSec * data.PerCircleTime * share;
        unit = data.ProfitPerSecUnit;
        Helper.FixNumber(ref value, ref unit);
        value *= MathF.Pow(data.ProfitPerUpgradeCoefficient, level_upgrade);
    }

    private static void AtLeastOneCoin(ref double value, ref int unit)
    {
        if (unit == 0 && value < 1) value = 1;
    }
}
