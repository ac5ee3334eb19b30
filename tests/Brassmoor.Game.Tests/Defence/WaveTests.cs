using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Defence.Enemies;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Tests.Defence;

public sealed class WaveTests : DefenceTest
{
    private static WaveProperty Wave(int index, EnemyEnums.EnemyId kind, int amount) =>
        new() { WaveIndex = index, EnemyId = kind, EnemyAmount = amount };

    private static WaveEnemyDataGroup Levels(params WaveProperty[][] levels)
    {
        var data = new WaveEnemyData[levels.Length];
        for (int i = 0; i < levels.Length; i++) data[i] = new WaveEnemyData { WaveLevel = i + 1, MaxEnemyOnScreen = 5, wave_properties = levels[i] };
        return new WaveEnemyDataGroup { WaveEnemyData = data };
    }

    private void Play(WaveEnemyDataGroup waves)
    {
        Enemies._WaveEnemyDataGroup = waves;
        Enemies.ReloadLevel(PlayerData.LevelRound);
    }

    [Fact]
    public void A_wave_level_that_mixes_kinds_ends_when_its_enemies_are_destroyed_in_any_order()
    {
        BootDefence(round: 3);
        Play(Levels([Wave(1, EnemyEnums.EnemyId.Virus, 2), Wave(2, EnemyEnums.EnemyId.Rock, 1)], [Wave(1, EnemyEnums.EnemyId.Virus, 1)]));
        StepUntil(() => Enemies.size == 3, 5f, "two viruses and a rock should be out");
        Assert.Equal(EnemyEnums.EnemyId.Rock, Enemies.current_enemy_id);

        // The viruses go after the batch has turned to rocks: they still count.
        var live = Enemies.GetEmenies().ToArray();
        foreach (var enemy in live.Where(e => e is VirusEnemy)) enemy.OnHit(1e9, 0);
        Assert.Equal(1, Enemies.current_wave_level);
        foreach (var enemy in live.Where(e => e is RockEnemy)) enemy.OnHit(1e9, 0);

        Assert.Equal(2, Enemies.current_wave_level);
        Assert.Equal(0, Enemies.current_number_enemy_destroyed);
        Assert.Equal(0, Enemies.size);
    }

    [Fact]
    public void Clearing_the_last_wave_level_wins_the_round_saves_it_and_starts_the_next_after_the_banner()
    {
        BootDefence(round: 2);
        FillWeaponRow(15);
        Play(Levels([Wave(1, EnemyEnums.EnemyId.Virus, 3)], [Wave(1, EnemyEnums.EnemyId.Trap, 2)]));

        StepUntil(() => PlayerData.LevelRound == 3, 60f, "the round should be won");

        Assert.Equal(3, Store.GetInt(PlayerData.KeyLevelRound));
        Assert.Equal(3, Store.GetInt(PlayerData.KeyHighLevelRound));
        Assert.True(ApplicationManager.IsDialogEnable, "the ending holds the defence");
        Host.Step(2);
        Assert.True(Hud.transform_new_wave!.ActiveSelf);
        StepUntil(() => !ApplicationManager.IsDialogEnable, 5f, "the banner should end");
        Assert.Equal("Wave 3", Hud.text_new_wave!.Content);
        Assert.Equal("Wave 3", Hud._TextWave!.Content);
        Assert.True(Enemies.IsReady);
        Assert.Equal(1, Enemies.current_wave_level);
    }

    [Theory]
    // level round, least level factor, least hit points and gold of a first virus (round 1 used to give 0)
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void Viruses_spawn_with_a_level_factor_of_at_least_one_and_so_hit_points_and_gold(int round, int leastFactor)
    {
        BootDefence(round: round);
        Enemies.IsReady = false;
        for (int i = 0; i < 20; i++)
        {
            var virus = Stand(PoolEnums.PoolId.Enemy_1, new Vec3(0f, 12f, 0f));
            Assert.InRange(virus.level_round_enemy, leastFactor, Math.Max(leastFactor, round - 1));
            Assert.True(virus.hp >= 2.0, $"hit points {virus.hp}");
            virus.Remove();
        }
        double coins = PlayerData.Coins;
        Stand(PoolEnums.PoolId.Enemy_1, new Vec3(0f, 12f, 0f)).OnHit(1e9, 0);
        Assert.True(PlayerData.Coins > coins, "a broken virus pays its gold at once");
    }

    [Theory]
    // record's cap, level round, enemies alive at most
    [InlineData(4, 2, 8)]
    [InlineData(4, 5, 10)]
    [InlineData(3, 1, 3)]
    public void The_cap_on_enemies_alive_grows_with_the_level_round_up_to_ten(int cap, int round, int alive)
    {
        BootDefence(round: round);
        Enemies._WaveEnemyDataGroup = new WaveEnemyDataGroup
        {
            WaveEnemyData = [new WaveEnemyData { WaveLevel = 1, MaxEnemyOnScreen = cap, wave_properties = [Wave(1, EnemyEnums.EnemyId.Boss, 40)] }],
        };
        Enemies.ReloadLevel(round);

        int most = 0;
        for (int i = 0; i < 60 * 14; i++)
        {
            Host.Step();
            // Held at the entry, so none reaches the wall and ends the round.
            foreach (var enemy in Enemies.GetEmenies()) enemy.path = [];
            most = Math.Max(most, Enemies.size);
        }

        Assert.Equal(alive, Enemies.MaxEnemyOnScreen);
        Assert.Equal(alive, most);
    }

    private Brassmoor.Game.Shell.Hud.UIGameManager Hud => Brassmoor.Game.Shell.Hud.UIGameManager.Instance!;
}
