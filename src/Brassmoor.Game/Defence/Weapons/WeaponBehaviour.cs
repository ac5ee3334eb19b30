using System.Collections;
using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Defence.Weapons;

/// <summary>
/// A car's gun, on its own node: each frame it turns toward the lowest enemy in reach, and on the
/// rhythm of its level it fires one bullet from each muzzle point.
/// </summary>
public sealed class WeaponBehaviour : Component, IShooter
{
    /// <summary>Reach of a gun: an enemy at 7 units is in reach, at 7.01 it is not.</summary>
    public const float Reach = 7f;

    /// <summary>Where the search starts: higher than any enemy can be.</summary>
    public const float NoTargetY = 100f;

    /// <summary>Each frame the gun turns this share of the way that is left.</summary>
    public const float TurnShare = 0.3f;

    /// <summary>The gun's own heading is up: aim angle minus this is its turn.</summary>
    public const float UpDegrees = 90f;

    public Node[] transform_holder = [];
    public float max_angle_each_bullet = 15f;
    public float min_angle_each_bullet = 5f;
    public Action? OnShooter;
    public bool IsActiveShooter;
    public bool IsPauseShooter;
    public string enemy_Tag = TagEnums.GetKey(TagEnums.TagId.Enemy);
    public WeaponData.WeaponProperty WeaponProperty;
    public Vec3 position_shooter;
    public int weapon_level_updated;

    private RoutineHandle? _FireRoutine;
    private FireRhythm? _Rhythm;

    public void Init(WeaponData.WeaponProperty data, string tag_enemy)
    {
        WeaponProperty = data;
        enemy_Tag = tag_enemy;
    }

    public void Active()
    {
        if (IsActiveShooter) return;
        IsActiveShooter = true;
        _Rhythm ??= new FireRhythm(this);
        _Rhythm.Begin();
        _FireRoutine = StartRoutine(_Rhythm);
    }

    public void DeActive()
    {
        if (!IsActiveShooter) return;
        IsActiveShooter = false;
        StopRoutine(_FireRoutine);
        _FireRoutine = null;
    }

    /// <summary>Does nothing: a gun outside the weapon row keeps firing at what is in reach.</summary>
    public void Pause()
    {
    }

    /// <summary>Lets the next volley go; the next frame's search pauses it again if nothing is in reach.</summary>
    public void Resume() => IsPauseShooter = false;

    public void RefreshLevelUpdated(int level_upgraded) => weapon_level_updated = level_upgraded;

    /// <summary>The gun's heading in degrees about z (0 is straight up).</summary>
    public float Heading => Node.LocalEulerAngles.z;

    protected override void Update()
    {
        if (ApplicationManager.IsDialogEnable) return;
        Vec3 gun = Node.Position;
        float targetX = gun.x;
        float targetY = NoTargetY;
        var manager = EnemyManager.Instance;
        if (manager != null)
        {
            var list = manager.GetEmenies();
            for (int i = 0; i < list.Count; i++)
            {
                var enemy = list[i];
                if (!enemy.GameObject.ActiveSelf) continue;
                Vec3 p = enemy.Node.Position;
                float dx = p.x - gun.x, dy = p.y - gun.y, dz = p.z - gun.z;
                if (dx * dx + dy * dy + dz * dz > Reach * Reach) continue;
                if (p.y < targetY)
                {
                    targetX = p.x;
                    targetY = p.y;
                }
            }
        }
        float aim = MathF.Atan2(targetY - gun.y, targetX - gun.x) * (180f / MathF.PI);
        Node.LocalEulerAngles = new Vec3(0f, 0f, TurnToward(Heading, aim - UpDegrees, TurnShare));
        IsPauseShooter = targetY == NoTargetY && targetX == gun.x;
    }

    /// <summary>
    /// The turn about z a share of the way from <paramref name="from"/> to <paramref name="to"/>, as the
    /// normalised blend of the two rotations (the short way round).
    /// </summary>
    public static float TurnToward(float from, float to, float share)
    {
        float a = from * (MathF.PI / 360f), b = to * (MathF.PI / 360f);
        float az = MathF.Sin(a), aw = MathF.Cos(a);
        float bz = MathF.Sin(b), bw = MathF.Cos(b);
        if (az * bz + aw * bw < 0f)
        {
            bz = -bz;
            bw = -bw;
        }
        float z = az + (bz - az) * share;
        float w = aw + (bw - aw) * share;
        return 2f * MathF.Atan2(z, w) * (180f / MathF.PI);
    }

    /// <summary>One volley: a bullet from each muzzle point in order, whatever the record's bullet count says.</summary>
    public void Fire()
    {
        var fx = GameActionManager.Instance;
        var angle = new Vec3(0f, 0f, Heading);
        for (int i = 0; i < transform_holder.Length; i++)
        {
            position_shooter = transform_holder[i].Position;
            fx?.InstanceBullets(WeaponProperty.Level, weapon_level_updated, position_shooter, enemy_Tag, angle);
            fx?.InstanceMuzzle(position_shooter, angle);
        }
        OnShooter?.Invoke();
        this.PlayAudioSound(AudioEnums.SoundId.Shoot);
    }

    /// <summary>Seconds between volleys: the level's rate, shortened by a running speed-up.</summary>
    public float FireInterval => WeaponProperty.FireRate - Contains.SpeedUpTimes * WeaponProperty.FireRate;

    /// <summary>
    /// The fire routine: hold while a dialog is open, wait one interval, fire unless nothing is in
    /// reach, again. Made once per gun so activating it again allocates nothing.
    /// </summary>
    private sealed class FireRhythm(WeaponBehaviour owner) : IEnumerator
    {
        private readonly WaitForSeconds _Wait = new(0f);
        private bool _Waiting;

        public object? Current { get; private set; }

        public void Begin() => _Waiting = false;

        public bool MoveNext()
        {
            if (_Waiting)
            {
                _Waiting = false;
                if (!owner.IsPauseShooter) owner.Fire();
            }
            if (!owner.IsActiveShooter) return false;
            if (ApplicationManager.IsDialogEnable)
            {
                Current = null;
                return true;
            }
            _Wait.Seconds = owner.FireInterval;
            Current = _Wait;
            _Waiting = true;
            return true;
        }

        public void Reset() => _Waiting = false;
    }
}
