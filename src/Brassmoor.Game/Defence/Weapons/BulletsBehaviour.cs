using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Defence.Weapons;

/// <summary>
/// A bullet in flight. The bullet manager moves every bullet in one walk; each tick a bullet sweeps
/// its box straight up over the distance it moves, and an enemy in the sweep takes the hit.
/// </summary>
public abstract class BulletsBehaviour : Component, IBullets
{
    /// <summary>A bullet moves this share of its design speed each tick.</summary>
    public const float TickSpeedShare = 0.02f;

    /// <summary>Past these a bullet has left the field and goes back to its pool.</summary>
    public const float BoundX = 15f;
    public const float BoundY = 20f;

    /// <summary>Damage is brought down to at most this mantissa before the miss share, and spread back up to it after.</summary>
    public const double FormLimit = 1_000_000d;

    public const double UnitStep = 1000d;

    public SpriteRenderer? sprite_renderer;
    public Vec2 box_cast_size_renderer = new(0.2f, 0.4f);
    public BulletsData BulletsProperty = new();
    public bool IsRenderer;
    public bool IsUpdate;
    public bool IsRegister;
    public Node? transform;
    public Vec3 position;

    /// <summary>The heading about z in degrees, fixed at <see cref="Init"/>.</summary>
    public float rotation;

    public Collider2D? rayCastHit2D;
    public Node? transform_enemy;
    public Vec3 vector_forward;
    public float speed_moving;
    public string enemy_tag = TagEnums.GetKey(TagEnums.TagId.Enemy);
    public int level_weapon;
    public double damage;
    public int damage_unit;
    public bool IsCritDamage;

    private static readonly List<Collider2D> SweepHits = new();

    protected override void Awake() => transform = Node;

    public void Init(Vec3 position_start, Vec3 angle_start, string tag_enemy, int level_weapon_upgrade)
    {
        transform ??= Node;
        position = position_start;
        rotation = angle_start.z;
        transform.Position = position;
        transform.LocalEulerAngles = new Vec3(0f, 0f, rotation);
        float radians = rotation * (MathF.PI / 180f);
        vector_forward = new Vec3(-MathF.Sin(radians), MathF.Cos(radians), 0f);
        enemy_tag = tag_enemy;
        level_weapon = level_weapon_upgrade;
        IsUpdate = true;
        float speed = BulletsProperty.SpeedMoving;
        speed_moving = (speed + Contains.SpeedUpTimes * speed) * TickSpeedShare;
    }

    public void Register()
    {
        if (IsRegister) return;
        BulletsManager.Instance?.Register(this);
        IsRegister = true;
    }

    public void UnRegister()
    {
        if (!IsRegister) return;
        BulletsManager.Instance?.UnRegister(this);
        IsRegister = false;
    }

    public void IUpdate()
    {
        if (ApplicationManager.IsDialogEnable || !IsUpdate) return;
        // The box is turned a quarter, and swept straight up whatever the heading.
        var size = new Vec2(box_cast_size_renderer.y, box_cast_size_renderer.x);
        int count = Physics2D.BoxCast(new Vec2(position.x, position.y), size, new Vec2(0f, 1f), speed_moving, SweepHits);
        rayCastHit2D = count > 0 ? SweepHits[0] : null;
        transform_enemy = rayCastHit2D?.Node;
        position = new Vec3(position.x + vector_forward.x * speed_moving, position.y + vector_forward.y * speed_moving, 0f);
        if (transform_enemy == null || !transform_enemy.GameObject.CompareTag(enemy_tag)) return;
        UnRegister();
        ReturnToPools();
        OnHit(position);
    }

    public void IRenderer()
    {
        if (transform != null)
        {
            transform.Position = position;
            transform.LocalEulerAngles = new Vec3(0f, 0f, rotation);
        }
        if (position.x < -BoundX || position.x > BoundX || position.y < -BoundY || position.y > BoundY)
        {
            UnRegister();
            ReturnToPools();
        }
    }

    /// <summary>What the hit does; nothing for the base bullet.</summary>
    public virtual void OnHit(Vec3 position)
    {
    }

    public void ReturnToPools()
    {
        IsUpdate = false;
        if (PoolExtension.SetPool(BulletsProperty.BulletId, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }

    /// <summary>
    /// The damage of this hit into <see cref="damage"/> and <see cref="damage_unit"/>: base damage raised
    /// by the shop upgrades and the damage equipment, a random critical hit (its chance and size raised
    /// by their equipment), then a random miss share taken off, in expanded form.
    /// </summary>
    public void ComputeDamage()
    {
        var p = BulletsProperty;
        double d = p.Damage;
        int u = p.DamageUnit;
        d *= Math.Pow(p.DamageCoefficient, level_weapon);
        d += d * Contains.EquipmentPercentIncreaseDamage;
        float r = GameRandom.Range(0f, 1f);
        IsCritDamage = r < p.CritChange + p.CritChange * Contains.EquipmentPercentIncreaseCritRate;
        if (IsCritDamage) d *= p.CritAmount + p.CritAmount * Contains.EquipmentPercentIncreaseCritAmount;
        while (d > FormLimit)
        {
            d /= UnitStep;
            u++;
        }
        float miss = GameRandom.Range(0f, p.DamageMissRange);
        d *= 1f - miss;
        while (d < FormLimit && u > 0)
        {
            d *= UnitStep;
            u--;
        }
        damage = d;
        damage_unit = u;
    }

    /// <summary>What a bullet hurts: the enemy component on the hit node, if any.</summary>
    protected static IHit? HitOf(Node? node) => node?.GameObject.GetComponent<EnemyBehaviour>();
}
