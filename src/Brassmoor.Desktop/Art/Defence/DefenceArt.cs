/*
 * Pairs defence sprite keys with the delegates that paint them, so that a caller can walk one list
 * and run the painters on a canvas it supplies. Build runs once, when the class is initialised,
 * and only records the pairs; no drawing happens until a delegate is invoked. Numbered sprites
 * come from loops that close over an index or level, while single sprites pass the painter method
 * itself. The painters receive nothing but the canvas, so scaling to the sprite's real size is the
 * caller's work.
 */
using Brassmoor.Game.Scenes.Defence;
using Brassmoor.Game.Shell.Catalogue;
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Defence;

/// <summary>The defence's drawings by key, each for a design box 100 wide and as tall as the catalogue's aspect.</summary>
public static class DefenceArt
{
    private static readonly List<(string Key, Action<SKCanvas> Draw)> DrawingList = Build();

    /// <summary>
    /// Hands out the one shared list on each read, in the order Build added the entries.
    /// </summary>
    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> Drawings => DrawingList;

    private static List<(string, Action<SKCanvas>)> Build()
    {
        var list = new List<(string, Action<SKCanvas>)>();
        for (int i = 0; i < DefenceSprites.Viruses; i++)
        {
            // The key is computed at once, but the lambda runs later and captures the variable,
            // not its value. A for loop has one i for all its turns, so without this copy every
            // virus would be painted with the final i, which equals the virus count.
            int index = i;
            list.Add((DefenceSprites.VirusKey(i), c => EnemyPainter.Virus(c, index)));
        }
        for (int i = 0; i < DefenceSprites.Rocks; i++)
        {
            int index = i;
            list.Add((DefenceSprites.RockKey(i), c => EnemyPainter.Rock(c, index)));
        }
        for (int i = 0; i < DefenceSprites.Traps; i++)
        {
            int index = i;
            list.Add((DefenceSprites.TrapKey(i), c => EnemyPainter.Trap(c, index)));
        }
        for (int i = 0; i < DefenceSprites.Bosses; i++)
        {
            int index = i;
            list.Add((DefenceSprites.BossKey(i), c => EnemyPainter.Boss(c, index)));
        }
        list.Add((DefenceSprites.EnemyFallback, EnemyPainter.Fallback));
        list.Add((DefenceSprites.EnemyShadow, EnemyPainter.Shadow));
        list.Add((DefenceSprites.EnemyHpPlate, EnemyPainter.HpPlate));
        // Levels count from 1 and include MaxLevel, unlike the zero-based indexes above. Each
        // level adds two entries, the gun and then its bullet.
        for (int level = 1; level <= WeaponLayout.MaxLevel; level++)
        {
            int shown = level;
            list.Add((DefenceSprites.GunKey(level), c => GunSpritePainter.Paint(c, shown)));
            list.Add((DefenceSprites.BulletKey(level), c => BulletPainter.Paint(c, shown)));
        }
        list.Add((DefenceSprites.FxMuzzleFlash, BlastPainter.MuzzleFlash));
        list.Add((DefenceSprites.FxHitSpark, BlastPainter.HitSpark));
        list.Add((DefenceSprites.FxSpark, BlastPainter.Spark));
        list.Add((DefenceSprites.FxExplosion, BlastPainter.Explosion));
        list.Add((DefenceSprites.FxVirusBurst, BlastPainter.VirusBurst));
        list.Add((DefenceSprites.FxGoo, BlastPainter.GooDrop));
        list.Add((DefenceSprites.FxSmoke, BlastPainter.Smoke));
        list.Add((DefenceSprites.FxDebris, BlastPainter.Debris));
        list.Add((DefenceSprites.FxRocketBlast, BlastPainter.RocketBlast));
        list.Add((DefenceSprites.BannerNewWave, RoundScreenPainter.NewWaveBanner));
        list.Add((DefenceSprites.BannerGameOver, RoundScreenPainter.GameOverBanner));
        list.Add((DefenceSprites.LevelUpPanel, RoundScreenPainter.LevelUpPanel));
        list.Add((DefenceSprites.LevelUpBadge, RoundScreenPainter.LevelUpBadge));
        list.Add((DefenceSprites.LevelUpRays, RoundScreenPainter.LevelUpRays));
        list.Add((DefenceSprites.LevelUpVideoButton, RoundScreenPainter.ButtonGreen));
        list.Add((DefenceSprites.LevelUpClaimButton, RoundScreenPainter.ButtonGold));
        list.Add((DefenceSprites.IconCoin, RoundScreenPainter.IconCoin));
        list.Add((DefenceSprites.IconDiamond, RoundScreenPainter.IconDiamond));
        list.Add((DefenceSprites.IconVideo, RoundScreenPainter.IconVideo));
        return list;
    }
}
