/*
 * Drives the enemy manager through its waves: spawning, batches of one kind, the cap on enemies
 * alive, clearing a wave level, winning a round and reloading or removing a level. Tests that need
 * known waves build them with Wave and Levels and hand them over through Play. Others set IsReady
 * to false, so that only enemies placed with Stand are on the road and the counters can be
 * compared exactly. Time passes only through the host's steps, at 60 to the second.
 */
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

    /// <summary>
    /// Each argument becomes one wave level, numbered from 1 by its position, so two arrays give
    /// levels 1 and 2. The record's cap is 5 for each, before the manager scales it by the level
    /// round.
    /// </summary>
    private static WaveEnemyDataGroup Levels(params WaveProperty[][] levels)
    {
        var data = new WaveEnemyData[levels.Length];
        for (int i = 0; i < levels.Length; i++) data[i] = new WaveEnemyData { WaveLevel = i + 1, MaxEnemyOnScreen = 5, wave_properties = levels[i] };
        return new WaveEnemyDataGroup { WaveEnemyData = data };
    }

    /// <summary>
    /// The data must be in place before the reload, which restarts the waves from it. Reloading at
    /// the current level round keeps that round, and BootDefence has to come first because it sets
    /// the round.
    /// </summary>
    private void Play(WaveEnemyDataGroup waves)
    {
        Enemies._WaveEnemyDataGroup = waves;
        Enemies.ReloadLevel(PlayerData.LevelRound);
    }

    /// <summary>
    /// Progress depends on how many enemies of the whole wave level are destroyed, not on the kind
    /// now being spawned. Two dead viruses out of three enemies leave level 1 running, and the rock
    /// then brings level 2 with its counters at 0.
    /// </summary>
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

    /// <summary>
    /// Both wave levels have to be cleared by the guns themselves, so the row is filled first and
    /// the wait is long.
    /// </summary>
    [Fact]
    public void Clearing_the_last_wave_level_wins_the_round_saves_it_and_starts_the_next_after_the_banner()
    {
        BootDefence(round: 2);
        FillWeaponRow(15);
        Play(Levels([Wave(1, EnemyEnums.EnemyId.Virus, 3)], [Wave(1, EnemyEnums.EnemyId.Trap, 2)]));

        StepUntil(() => PlayerData.LevelRound == 3, 60f, "the round should be won");

        // Checked without another step, so the new round must already be in the store when the win
        // is declared, before the banner has run.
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

    /// <summary>
    /// The factor lies between the least value and the round minus one, and that upper end never
    /// falls below the least: 1 to 1 in round 1, and 2 to 3 in round 4.
    /// </summary>
    [Theory]
    // level round, least level factor, least hit points and gold of a first virus (round 1 used to give 0)
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void Viruses_spawn_with_a_level_factor_of_at_least_one_and_so_hit_points_and_gold(int round, int leastFactor)
    {
        BootDefence(round: round);
        Enemies.IsReady = false;
        // Factors may differ from one virus to the next, so twenty are looked at, each removed
        // before the next is placed.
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

    /// <summary>
    /// The record's cap is multiplied by the level round and limited to ten: 4 × 2 = 8, 4 × 5 = 20
    /// becomes 10, and 3 × 1 = 3.
    /// </summary>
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
        // Fourteen seconds at 60 steps each, enough for ten enemies that come about a second
        // apart. The highest count seen must equal the cap, which shows that it is reached as well
        // as never passed.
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

    /// <summary>
    /// Neighbouring waves of the same kind extend the batch limit instead of starting again: 5,
    /// then 5 + 5 = 10. A change of kind starts a batch with its own limit of 3 and its own count
    /// at 0, while the count for the whole wave level stays at 10.
    /// </summary>
    [Fact]
    public void Waves_of_one_kind_form_one_batch_and_the_next_kind_starts_its_own()
    {
        BootDefence(round: 2);
        Play(Levels([Wave(1, EnemyEnums.EnemyId.Virus, 5), Wave(2, EnemyEnums.EnemyId.Virus, 5), Wave(3, EnemyEnums.EnemyId.Rock, 3)]));

        Assert.Equal(13, Enemies.total_enemy_in_the_wave);
        Assert.Equal(5, Enemies.MaxSizeEnemy);
        // Spawned by direct calls, so the batch can be followed without waiting for the timer.
        for (int i = 0; i < 5; i++) Enemies.InstanceEnemy(Enemies.current_enemy_id);
        Assert.Equal(10, Enemies.MaxSizeEnemy);
        Assert.Equal(EnemyEnums.EnemyId.Virus, Enemies.current_enemy_id);
        for (int i = 0; i < 5; i++) Enemies.InstanceEnemy(Enemies.current_enemy_id);

        Assert.Equal(EnemyEnums.EnemyId.Rock, Enemies.current_enemy_id);
        Assert.Equal(3, Enemies.MaxSizeEnemy);
        Assert.Equal(0, Enemies.current_number_enemy_instance_in_a_wave);
        Assert.Equal(10, Enemies.current_size_enemy_instanced_during_waves);
        Assert.Equal(10, Enemies.GetEmenies().Count(e => e is VirusEnemy));
    }

    [Fact]
    public void An_enemy_comes_a_second_after_the_last_and_only_while_the_defence_runs()
    {
        BootDefence(round: 3);
        Play(Levels([Wave(1, EnemyEnums.EnemyId.Virus, 5)]));
        // Booting and reloading may leave time on the spawn clock, so it is set to zero to make
        // the 60 and 61 steps below count from a known start.
        Enemies.current_time_instance_enemy = 0f;

        Host.Step(60);
        Assert.Equal(0, Enemies.size);
        Host.Step(1);
        Assert.Equal(1, Enemies.size);
        Assert.Equal(EnemyManager.EntryPoint.x, Enemies.GetEmenies()[0].Node.Position.x, 1);

        // Four viruses of the wave are still to come, so the 3 s would bring more if the defence
        // were running.
        Enemies.RefreshSateGame(false);
        Host.StepSeconds(3f);
        Assert.Equal(1, Enemies.size);
    }

    /// <summary>
    /// A virus or trap that gets away is taken off both spawn counts, 4 to 3 and 2 to 1, so that
    /// the wave sends a replacement. A rock leaves them alone and raises the destroyed count to 1,
    /// so the wave can still be completed. Neither pays coins.
    /// </summary>
    [Theory]
    // template, whether it is spawned again (taken back) rather than counted as destroyed
    [InlineData(PoolEnums.PoolId.Enemy_3, true)]
    [InlineData(PoolEnums.PoolId.TrapEnemy_2, true)]
    [InlineData(PoolEnums.PoolId.Rock_Enemy_1, false)]
    public void An_enemy_below_the_view_is_spawned_again_or_for_a_rock_counted_as_destroyed(PoolEnums.PoolId template, bool again)
    {
        BootDefence(round: 3);
        Enemies.IsReady = false;
        // Set by hand to values above zero, so that a count taken back shows as a difference.
        Enemies.current_size_enemy_instanced_during_waves = 4;
        Enemies.current_number_enemy_instance_in_a_wave = 2;
        var enemy = Stand(template, new Vec3(0f, -3.5f, 0f));
        enemy.IUpdate();
        double coins = PlayerData.Coins;

        Host.Step();

        Assert.Equal(0, Enemies.size);
        Assert.DoesNotContain(enemy, Enemies.GetEmenies());
        Assert.Equal(again ? 3 : 4, Enemies.current_size_enemy_instanced_during_waves);
        Assert.Equal(again ? 1 : 2, Enemies.current_number_enemy_instance_in_a_wave);
        Assert.Equal(again ? 0 : 1, Enemies.current_number_enemy_destroyed);
        Assert.Equal(coins, PlayerData.Coins);
    }

    /// <summary>
    /// The limit is the current level round, not the best: with round 2 and best 4, asking for 3 is
    /// ignored and wave level 3 stays. Asking for 1 is accepted, saved and restarts the waves,
    /// while the best of 4 is kept.
    /// </summary>
    [Fact]
    public void Reloading_above_the_level_round_changes_nothing_and_at_or_below_it_restarts_the_waves()
    {
        BootDefence(round: 2, best: 4);
        Enemies.current_wave_level = 3;

        Enemies.ReloadLevel(3);
        Assert.Equal(2, PlayerData.LevelRound);
        Assert.Equal(3, Enemies.current_wave_level);

        Enemies.ReloadLevel(1);
        Assert.Equal(1, PlayerData.LevelRound);
        Assert.Equal(1, Store.GetInt(PlayerData.KeyLevelRound));
        Assert.Equal(4, Store.GetInt(PlayerData.KeyHighLevelRound));
        Assert.Equal(1, Enemies.current_wave_level);
        Assert.Equal(1, Enemies.current_wave_index);
    }

    /// <summary>
    /// The manager's size and both of its lists must be emptied together. Each node is looked up
    /// under its own template's key, so an enemy put back into another kind's pool would fail here.
    /// </summary>
    [Fact]
    public void Removing_the_level_takes_every_enemy_back_to_its_pool()
    {
        BootDefence(round: 3);
        Enemies.IsReady = false;
        var a = Stand(PoolEnums.PoolId.Enemy_1, new Vec3(0f, 12f, 0f));
        var b = Stand(PoolEnums.PoolId.Boss_1, new Vec3(1f, 11f, 0f));

        Enemies.RemoveLevel();

        Assert.Equal(0, Enemies.size);
        Assert.Empty(Enemies.IEnemy);
        Assert.Empty(Enemies.GetEmenies());
        Assert.False(a.GameObject.ActiveSelf || b.GameObject.ActiveSelf);
        Assert.Contains(a.Node, PoolManager.Instance!.poolSaver[PoolEnums.GetPoolKey(PoolEnums.PoolId.Enemy_1)]);
        Assert.Contains(b.Node, PoolManager.Instance!.poolSaver[PoolEnums.GetPoolKey(PoolEnums.PoolId.Boss_1)]);
    }

    /// <summary>
    /// Read only after BootDefence, since the instance belongs to the running game.
    /// </summary>
    private Brassmoor.Game.Shell.Hud.UIGameManager Hud => Brassmoor.Game.Shell.Hud.UIGameManager.Instance!;
}
