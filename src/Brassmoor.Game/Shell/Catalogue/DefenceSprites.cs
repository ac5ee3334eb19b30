/*
 * Builds the sprite keys of the defence and pairs each with a kind and a size, so that drawing
 * code and the catalogue take names from one place. Numbered families are built once into arrays
 * when the class is first used; the key lookups index those arrays, and the entry iterator walks
 * them again to describe the same strings. AssetCatalogue enumerates the entries once while
 * building itself and throws if a key is already present, so names here must differ from those of
 * the whole catalogue, not just from each other.
 */
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Game.Scenes.Defence;

namespace Brassmoor.Game.Shell.Catalogue;

/// <summary>
/// The defence's sprite names and sizes: enemies of every template, the cars' guns, the thirty
/// bullets, the hit and explosion effects, and the round banners and level-up dialog on the canvas.
/// </summary>
public static class DefenceSprites
{
    /// <summary>
    /// Each count drives three things together: how many keys are generated, where the lookup
    /// clamps, and how many entries are catalogued. Raising Rocks to 4 adds "enemy_rock_4"
    /// everywhere here, but the desktop must also paint it or AssetCatalogue.Mismatches reports the
    /// key.
    /// </summary>
    public const int Viruses = 8;
    public const int Rocks = 3;
    public const int Traps = 14;
    public const int Bosses = 3;

    /// <summary>
    /// World units, the same scale as the board, whose cells are 1.8 wide: a boss at 1.9 is
    /// slightly larger than a cell.
    /// </summary>
    public const float VirusSide = 1f;
    public const float RockSide = 1.1f;
    public const float TrapSide = 1f;
    public const float BossSide = 1.9f;

    public const string EnemyFallback = "enemy_fallback";
    public const string EnemyShadow = "enemy_shadow";
    public const string EnemyHpPlate = "enemy_hp_plate";

    public const string FxMuzzleFlash = "fx_muzzle_flash";
    public const string FxHitSpark = "fx_hit_spark";
    public const string FxSpark = "fx_spark";
    public const string FxExplosion = "fx_explosion";
    public const string FxVirusBurst = "fx_virus_burst";
    public const string FxGoo = "fx_goo";
    public const string FxSmoke = "fx_smoke";
    public const string FxDebris = "fx_debris";
    public const string FxRocketBlast = "fx_rocket_blast";

    public const string BannerNewWave = "banner_new_wave";
    public const string BannerGameOver = "banner_game_over";
    public const string LevelUpPanel = "levelup_panel";
    public const string LevelUpBadge = "levelup_badge";
    public const string LevelUpRays = "levelup_rays";
    public const string LevelUpVideoButton = "levelup_button_video";
    public const string LevelUpClaimButton = "levelup_button_claim";
    public const string IconCoin = "icon_coin";
    public const string IconDiamond = "icon_diamond";
    public const string IconVideo = "icon_video";

    /// <summary>
    /// Key arrays are made up front, so a lookup during play returns an existing string and joins
    /// no text.
    /// </summary>
    private static readonly string[] VirusKeys = Numbered("enemy_virus_", Viruses);
    private static readonly string[] RockKeys = Numbered("enemy_rock_", Rocks);
    private static readonly string[] TrapKeys = Numbered("enemy_trap_", Traps);
    private static readonly string[] BossKeys = Numbered("enemy_boss_", Bosses);
    private static readonly string[] GunKeys = Numbered("gun_", WeaponLayout.MaxLevel);
    private static readonly string[] BulletKeys = Numbered("bullet_", WeaponLayout.MaxLevel);

    /// <summary>The picture of virus template <paramref name="index"/> (0 to 7).</summary>
    public static string VirusKey(int index) => VirusKeys[Math.Clamp(index, 0, Viruses - 1)];

    /// <summary>
    /// Takes a zero-based index although the names count from 1: index 0 gives "enemy_rock_1", and
    /// 5 is clamped to 2 and gives "enemy_rock_3".
    /// </summary>
    public static string RockKey(int index) => RockKeys[Math.Clamp(index, 0, Rocks - 1)];

    public static string TrapKey(int index) => TrapKeys[Math.Clamp(index, 0, Traps - 1)];

    /// <summary>
    /// Out-of-range templates still get a picture: -1 becomes 0, "enemy_boss_1".
    /// </summary>
    public static string BossKey(int index) => BossKeys[Math.Clamp(index, 0, Bosses - 1)];

    /// <summary>The gun of a car level (1 to 30; others clamp).</summary>
    public static string GunKey(int level) => GunKeys[Math.Clamp(level, 1, WeaponLayout.MaxLevel) - 1];

    /// <summary>The bullet fired by a car level (1 to 30; others clamp).</summary>
    public static string BulletKey(int level) => BulletKeys[Math.Clamp(level, 1, WeaponLayout.MaxLevel) - 1];

    /// <summary>The desktop paints every defence sprite now.</summary>
    public const ComesWith Art = ComesWith.Now;

    /// <summary>Every defence sprite with its kind and size, in a fixed order.</summary>
    internal static IEnumerable<AssetEntry> Entries()
    {
        // The iterator is lazy, so nothing is created until the catalogue enumerates it. A new
        // constant above also needs a line here, otherwise AssetCatalogue.Size throws
        // KeyNotFoundException for it.
        foreach (string key in VirusKeys) yield return World(key, Square(VirusSide));
        foreach (string key in RockKeys) yield return World(key, Square(RockSide));
        foreach (string key in TrapKeys) yield return World(key, Square(TrapSide));
        foreach (string key in BossKeys) yield return World(key, Square(BossSide));
        // Shares the virus size, so changing VirusSide resizes the fallback too.
        yield return World(EnemyFallback, Square(VirusSide));
        yield return World(EnemyShadow, new Vec2(1f, 0.45f));
        yield return World(EnemyHpPlate, new Vec2(1.1f, 0.36f));
        foreach (string key in GunKeys) yield return World(key, Square(WeaponLayout.GunSide));
        // Loops over levels rather than keys because the size depends on the level, which starts
        // at 1 and not 0.
        for (int level = 1; level <= WeaponLayout.MaxLevel; level++) yield return World(BulletKey(level), WeaponLayout.BulletSize(level));
        yield return World(FxMuzzleFlash, Square(0.7f));
        yield return World(FxHitSpark, Square(0.9f));
        yield return World(FxSpark, Square(0.25f));
        yield return World(FxExplosion, Square(2.2f));
        yield return World(FxVirusBurst, Square(1.8f));
        yield return World(FxGoo, Square(0.35f));
        yield return World(FxSmoke, Square(0.8f));
        yield return World(FxDebris, Square(0.35f));
        yield return World(FxRocketBlast, Square(2.4f));

        // From here sizes are canvas pixels, so these must be read with CanvasSize; Size accepts
        // world sprites only and throws.
        yield return OnCanvas(BannerNewWave, new Vec2(960f, 260f));
        yield return OnCanvas(BannerGameOver, new Vec2(980f, 620f));
        yield return OnCanvas(LevelUpPanel, new Vec2(920f, 1040f));
        yield return OnCanvas(LevelUpBadge, new Vec2(360f, 360f));
        yield return OnCanvas(LevelUpRays, new Vec2(1000f, 1000f));
        yield return OnCanvas(LevelUpVideoButton, new Vec2(390f, 140f));
        yield return OnCanvas(LevelUpClaimButton, new Vec2(390f, 140f));
        yield return OnCanvas(IconCoin, new Vec2(96f, 96f));
        yield return OnCanvas(IconDiamond, new Vec2(96f, 96f));
        yield return OnCanvas(IconVideo, new Vec2(72f, 72f));
    }

    private static AssetEntry World(string key, Vec2 size) => new(key, AssetKind.WorldSprite, size, Art);

    private static AssetEntry OnCanvas(string key, Vec2 size) => new(key, AssetKind.CanvasSprite, size, Art);

    private static string[] Numbered(string prefix, int count)
    {
        var keys = new string[count];
        // Slot i holds number i + 1, so slot 0 ends in "1". Invariant formatting keeps the names
        // the same under any system culture, which matters because the catalogue compares keys
        // ordinally.
        for (int i = 0; i < count; i++) keys[i] = prefix + (i + 1).ToString(CultureInfo.InvariantCulture);
        return keys;
    }

    private static Vec2 Square(float side) => new(side, side);
}
