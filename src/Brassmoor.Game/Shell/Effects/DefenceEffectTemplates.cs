/*
 * Pairs each defence effect's pool id with a builder and a starting number of copies, and turns
 * those pairs into pool records. A builder makes one root object, hangs pulses, particle bursts
 * and rings on it through the Add helpers, and ends by attaching a PoolComponent with the effect's
 * pool id and duration. The critical number skips that last step and carries its pool id in its
 * own component. Nothing is played here: the builders only assemble objects, and the static data
 * they share is read-only.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The templates of the defence's effects and the pools that hold them: the muzzle flash, hit sparks,
/// the virus's goo burst, the fireball of rocks, traps and bosses, the rocket's burst and the number
/// of a critical hit.
/// </summary>
public static class DefenceEffectTemplates
{
    /// <summary>
    /// Serves as both the flash's lifetime and the copy's return time, so the two change together.
    /// </summary>
    public const float MuzzleSeconds = 0.12f;
    /// <summary>
    /// Outlasts the parts set in BuildHit, a 0.18 s pulse and 0.3 s sparks. Lengthening either past
    /// this value would send the copy back to its pool before that part had finished.
    /// </summary>
    public const float HitSeconds = 0.35f;
    public const float VirusSeconds = 0.7f;
    /// <summary>
    /// Set by the smoke, the longest part at 0.85 s; the rubble, sparks, pulse and ring all end
    /// sooner.
    /// </summary>
    public const float ExplosionSeconds = 0.9f;
    /// <summary>
    /// Equal to the smoke's 0.7 s lifetime, with no time to spare, so longer smoke needs a longer
    /// value here too.
    /// </summary>
    public const float RocketSeconds = 0.7f;

    /// <summary>The flash stands this far ahead of the muzzle point, along the barrel.</summary>
    public const float MuzzleFlashAhead = 0.16f;

    public const float CritTextSize = 0.62f;

    private static readonly Colour Spark = Colour.FromRgb(0xFFE9A0);
    private static readonly Colour Goo = Colour.FromRgb(0x9BF25A);
    private static readonly Colour Smoke = Colour.FromRgb(0x6A6460);
    private static readonly Colour Fire = Colour.FromRgb(0xFFB347);
    private static readonly Colour Rubble = Colour.FromRgb(0x8A7A66);
    private static readonly Colour CritColour = Colour.FromRgb(0xFFC21A);

    /// <summary>One burst of particles: what they look like and how they fly.</summary>
    private readonly record struct Burst(string Key, int Count, float Lifetime, float SpeedMin, float SpeedMax, float Gravity, float Size, Colour Colour, float Spread = 360f);

    /// <summary>
    /// The id in each entry must match the one its builder writes into the copy, since the copy
    /// goes back by its own id. A mismatch would hand it to a different pool from the one it was
    /// taken from.
    /// </summary>
    public static readonly IReadOnlyList<BoardEffectPool> Pools =
    [
        new(PoolEnums.PoolId.Muzzle, new Template("Muzzle", BuildMuzzle), 24, true),
        new(PoolEnums.PoolId.FxExplodeNormalBullet, new Template("FxExplodeNormalBullet", BuildHit), 16, true),
        new(PoolEnums.PoolId.FxVirusExplode, new Template("FxVirusExplode", BuildVirus), 4, true),
        new(PoolEnums.PoolId.FxTrapExplode, new Template("FxTrapExplode", BuildExplosion), 4, true),
        new(PoolEnums.PoolId.FxRocketExplode, new Template("FxRocketExplode", BuildRocket), 6, true),
        new(PoolEnums.PoolId.FxTextCritDamage, new Template("FxTextCritDamage", BuildCritText), 8, true),
    ];

    /// <summary>
    /// Each call makes a new array with new records in the order of Pools, but the templates inside
    /// them are the same shared objects.
    /// </summary>
    public static PoolRegister.PoolData[] CreatePoolData()
    {
        var data = new PoolRegister.PoolData[Pools.Count];
        for (int i = 0; i < data.Length; i++)
        {
            var pool = Pools[i];
            data[i] = new PoolRegister.PoolData { poolID = pool.PoolId, poolPrefab = pool.Template, quantity = pool.Quantity, IsExpand = pool.IsExpand };
        }
        return data;
    }

    private static GameObject BuildMuzzle(Node? parent)
    {
        var go = new GameObject("Muzzle", parent);
        var flash = new GameObject("Flash", go.Node);
        // The offset sits on a child, so the root can be placed exactly at the muzzle point.
        // Turning the root then swings the flash round that point and keeps it ahead along the
        // local y axis.
        flash.Node.LocalPosition = new Vec3(0f, MuzzleFlashAhead, 0f);
        AddPulse(flash, DefenceSprites.FxMuzzleFlash, SpriteOrder.MuzzleFlash, MuzzleSeconds, 0.55f, 1.1f, Colour.White);
        AddReturn(go, PoolEnums.PoolId.Muzzle, MuzzleSeconds);
        return go;
    }

    private static GameObject BuildHit(Node? parent)
    {
        var go = new GameObject("FxExplodeNormalBullet", parent);
        AddPulse(go, DefenceSprites.FxHitSpark, SpriteOrder.Effect, 0.18f, 0.4f, 1f, Colour.White);
        AddBurst(go, new Burst(DefenceSprites.FxSpark, 6, 0.3f, 2f, 4.5f, 4f, 0.18f, Spark));
        AddReturn(go, PoolEnums.PoolId.FxExplodeNormalBullet, HitSeconds);
        return go;
    }

    private static GameObject BuildVirus(Node? parent)
    {
        var go = new GameObject("FxVirusExplode", parent);
        AddPulse(go, DefenceSprites.FxVirusBurst, SpriteOrder.Effect, 0.3f, 0.3f, 0.8f, Colour.White);
        AddBurst(go, new Burst(DefenceSprites.FxGoo, 10, 0.45f, 2f, 4.5f, 9f, 0.17f, Goo));
        AddRing(go, 0.25f, 0.8f, 0.25f, Goo);
        AddReturn(go, PoolEnums.PoolId.FxVirusExplode, VirusSeconds);
        return go;
    }

    private static GameObject BuildExplosion(Node? parent)
    {
        var go = new GameObject("FxTrapExplode", parent);
        AddPulse(go, DefenceSprites.FxExplosion, SpriteOrder.Effect, 0.5f, 0.3f, 1.05f, Colour.White);
        // The smoke's gravity has the opposite sign to the rubble's and sparks', so it is pulled
        // the other way.
        AddBurst(go, new Burst(DefenceSprites.FxSmoke, 7, 0.85f, 0.6f, 1.8f, -1.5f, 0.7f, Smoke));
        AddBurst(go, new Burst(DefenceSprites.FxDebris, 9, 0.7f, 3f, 6.5f, 12f, 0.3f, Rubble));
        AddBurst(go, new Burst(DefenceSprites.FxSpark, 10, 0.45f, 3f, 7f, 3f, 0.2f, Fire));
        AddRing(go, 0.3f, 1.5f, 0.35f, Fire);
        AddReturn(go, PoolEnums.PoolId.FxTrapExplode, ExplosionSeconds);
        return go;
    }

    private static GameObject BuildRocket(Node? parent)
    {
        var go = new GameObject("FxRocketExplode", parent);
        AddPulse(go, DefenceSprites.FxRocketBlast, SpriteOrder.Effect, 0.38f, 0.3f, 1f, Colour.White);
        AddBurst(go, new Burst(DefenceSprites.FxSmoke, 5, 0.7f, 0.5f, 1.5f, -1f, 0.6f, Smoke));
        AddBurst(go, new Burst(DefenceSprites.FxSpark, 8, 0.35f, 3f, 6f, 2f, 0.2f, Fire));
        AddReturn(go, PoolEnums.PoolId.FxRocketExplode, RocketSeconds);
        return go;
    }

    private static GameObject BuildCritText(Node? parent)
    {
        var go = new GameObject("FxTextCritDamage", parent);
        var text = go.AddComponent<TextRenderer>();
        text.FontSize = CritTextSize;
        text.Colour = CritColour;
        text.SortingOrder = SpriteOrder.RisingText;
        var crit = go.AddComponent<FxTextDamage>();
        crit.text_damage = text;
        // The component gets the pool id directly, as no PoolComponent is added to this effect.
        crit.PoolId = PoolEnums.PoolId.FxTextCritDamage;
        return go;
    }

    private static void AddPulse(GameObject go, string key, int order, float seconds, float from, float to, Colour tint)
    {
        var pulse = go.AddComponent<FxPulse>();
        pulse.sprite_renderer = AssetCatalogue.AddSprite(go, key, order);
        pulse.Lifetime = seconds;
        pulse.StartScale = from;
        pulse.EndScale = to;
        pulse.Tint = tint;
    }

    /// <summary>
    /// Each burst gets a child object of its own, which lets one effect carry several, as the
    /// explosion does with smoke, rubble and sparks.
    /// </summary>
    private static void AddBurst(GameObject parent, Burst burst)
    {
        var go = new GameObject("Burst", parent.Node);
        var effect = go.AddComponent<ParticleEffect>();
        effect.SpriteKey = burst.Key;
        effect.Count = burst.Count;
        effect.Lifetime = burst.Lifetime;
        effect.SpeedMin = burst.SpeedMin;
        effect.SpeedMax = burst.SpeedMax;
        effect.Gravity = burst.Gravity;
        effect.Size = burst.Size;
        effect.Colour = burst.Colour;
        // No burst built here passes a spread, so each uses the record's default of 360.
        effect.Spread = burst.Spread;
        effect.FadeOut = true;
        // One step above the order given to the rings and main pulses, which keeps particles in
        // front of them.
        effect.SortingOrder = SpriteOrder.Effect + 1;
    }

    /// <summary>
    /// Takes the scales before the time, while AddPulse takes the time first. The explosion's 0.3,
    /// 1.5, 0.35 therefore means growing from 0.3 to 1.5 in 0.35 s.
    /// </summary>
    private static void AddRing(GameObject parent, float from, float to, float seconds, Colour tint)
    {
        var ring = new GameObject("Ring", parent.Node);
        AddPulse(ring, SpriteKeys.FxMergeRing, SpriteOrder.Effect, seconds, from, to, tint);
    }

    private static void AddReturn(GameObject go, PoolEnums.PoolId poolId, float seconds)
    {
        var back = go.AddComponent<PoolComponent>();
        back.poolID = poolId;
        back.duration = seconds;
    }
}
