using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Defence.Enemies;

/// <summary>
/// Turns the wave tables into enemies: one spawn a second at the entry point, at most a capped number
/// alive, the waves of the wave level in order (consecutive waves of one kind form one batch), and
/// the next wave level once every enemy of this one is destroyed. After the last wave level the
/// round is won.
/// </summary>
public sealed class EnemyManager : Singleton<EnemyManager>
{
    /// <summary>Every enemy enters here and walks to its first waypoint.</summary>
    public static readonly Vec3 EntryPoint = new(-5f, 14f, 0f);

    public const float SpawnInterval = 1.0f;

    /// <summary>The wave levels of a round; set in the scene data.</summary>
    public WaveEnemyDataGroup _WaveEnemyDataGroup = new();

    public readonly List<IEnemy> IEnemy = new();
    public readonly List<EnemyBehaviour> enemies = new();
    public int size;
    public int MaxSizeEnemy;
    public int MaxEnemyOnScreen;
    public int current_size_enemy_instanced_during_waves;
    public int current_number_enemy_instance_in_a_wave;
    public int total_enemy_in_the_wave;
    public float current_time_instance_enemy;
    public float time_instance_enemy;
    public int current_number_enemy_destroyed;
    public WaveEnemyData? current_wave_data;
    public EnemyEnums.EnemyId current_enemy_id = EnemyEnums.EnemyId.None;
    public int current_wave_index;
    public int current_wave_level;
    public bool IsReady;

    /// <summary>Goes up with every new wave level, so an enemy left from an earlier one never counts toward this one.</summary>
    public int wave_generation;

    // The wave table is read when first run, once the scene has handed it over.
    protected override void Start()
    {
        time_instance_enemy = SpawnInterval;
        current_wave_index = 1;
        current_wave_level = 1;
        IsReady = PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame);
        RefreshData();
        RefreshLevelRound();
    }

    public Vec3 GetPosition() => EntryPoint;

    public void RefreshSateGame(bool is_ready) => IsReady = is_ready;

    /// <summary>Starts the wave level over: the counts, the cap and the record of <see cref="current_wave_level"/>.</summary>
    public void RefreshData()
    {
        wave_generation++;
        current_size_enemy_instanced_during_waves = 0;
        current_wave_data = _WaveEnemyDataGroup.GetData(current_wave_level);
        int least = current_wave_data.MaxEnemyOnScreen;
        long p = (long)least * PlayerData.LevelRound;
        MaxEnemyOnScreen = p < least ? least : p > GameConfig.MaxEnemyOnScreen ? GameConfig.MaxEnemyOnScreen : (int)p;
        total_enemy_in_the_wave = current_wave_data.GetTotalEnemy();
        current_number_enemy_destroyed = 0;
    }

    /// <summary>Starts the batch of the current wave, or adds the wave to the running batch when it is of the same kind.</summary>
    public void RefreshLevelRound()
    {
        if (current_wave_data == null) return;
        WaveProperty w = current_wave_data.GetWave(current_wave_index);
        int n = WaveEnemyData.GetWaveCount(w, PlayerData.LevelRound);
        if (w.EnemyId == current_enemy_id)
        {
            MaxSizeEnemy += n;
        }
        else
        {
            current_number_enemy_instance_in_a_wave = 0;
            MaxSizeEnemy = n;
        }
        current_enemy_id = w.EnemyId;
    }

    protected override void Update()
    {
        if (!IsReady) return;
        for (int i = 0; i < size; i++) IEnemy[i].IUpdate();
        if (size >= MaxEnemyOnScreen) return;
        current_time_instance_enemy += Time.DeltaTime;
        if (current_time_instance_enemy <= time_instance_enemy) return;
        if (current_number_enemy_instance_in_a_wave >= MaxSizeEnemy
            || current_size_enemy_instanced_during_waves >= total_enemy_in_the_wave
            || ApplicationManager.IsDialogEnable) return;
        current_time_instance_enemy = 0f;
        InstanceEnemy(current_enemy_id);
    }

    // Whether or not the defence runs, an enemy that walked out of the view leaves play.
    protected override void LateUpdate()
    {
        for (int i = 0; i < size; i++) IEnemy[i].IRenderer();
    }

    public void InstanceEnemy(EnemyEnums.EnemyId id)
    {
        switch (id)
        {
            case EnemyEnums.EnemyId.Rock: InstanceRockEnemy(); break;
            case EnemyEnums.EnemyId.Boss: InstanceBossEnemy(); break;
            case EnemyEnums.EnemyId.Trap: InstanceTrapEnemy(); break;
            default: InstanceVirusEnemy(); break;
        }
        current_number_enemy_instance_in_a_wave++;
        if (current_number_enemy_instance_in_a_wave != MaxSizeEnemy) return;
        current_wave_index++;
        if (current_wave_data != null && !current_wave_data.IsLastWave(current_wave_index)) RefreshLevelRound();
    }

    public void InstanceVirusEnemy() => Spawn(EnemyEnums.GetPoolEnemy(EnemyEnums.GetRandomVirusEnemy()));

    public void InstanceRockEnemy() => Spawn(EnemyEnums.GetPoolEnemy(EnemyEnums.GetRandomRockEnemy()));

    public void InstanceTrapEnemy() => Spawn(EnemyEnums.GetPoolEnemy(EnemyEnums.GetRandomTrapEnemy()));

    public void InstanceBossEnemy() => Spawn(EnemyEnums.GetPoolEnemy(EnemyEnums.GetRandomBossEnemy()));

    private void Spawn(PoolEnums.PoolId poolId)
    {
        var copy = PoolExtension.GetPool(poolId, false);
        current_size_enemy_instanced_during_waves++;
        var enemy = copy?.GameObject.GetComponent<EnemyBehaviour>();
        if (enemy == null)
        {
            // No copy to send: it counts as destroyed, so the wave level can still end.
            if (copy != null) PoolExtension.SetPool(poolId, copy);
            CountDestroyed();
            return;
        }
        enemy.wave_generation = wave_generation;
        enemy.Init(GetPosition());
        Register(enemy);
        AddEnemy(enemy);
        enemy.GameObject.SetActive(true);
    }

    public void Register(IEnemy enemy)
    {
        IEnemy.Add(enemy);
        size++;
    }

    /// <summary>Takes the enemy off the update list; false (and nothing counted) when it was not on it.</summary>
    public bool UnRegister(IEnemy enemy)
    {
        if (!IEnemy.Remove(enemy)) return false;
        size--;
        return true;
    }

    public void AddEnemy(EnemyBehaviour enemy) => enemies.Add(enemy);

    public void RemoveEnemy(EnemyBehaviour enemy) => enemies.Remove(enemy);

    /// <summary>The live enemies the guns pick their targets from.</summary>
    public List<EnemyBehaviour> GetEmenies() => enemies;

    /// <summary>
    /// A destroyed enemy counts toward the wave level whatever its kind, so a level that mixes kinds
    /// still ends; one that was not registered, or was spawned for an earlier wave level, counts nothing.
    /// </summary>
    public void AlterDestroyEnemy(IEnemy value)
    {
        if (!UnRegister(value)) return;
        if (value is EnemyBehaviour enemy && enemy.wave_generation != wave_generation) return;
        CountDestroyed();
    }

    /// <summary>A recycled enemy: its spawn is taken back, so it comes again.</summary>
    public void AlterRefreshEnemy(IEnemy value)
    {
        if (!UnRegister(value)) return;
        current_size_enemy_instanced_during_waves--;
        current_number_enemy_instance_in_a_wave--;
    }

    /// <summary>Out of play without counting (the death line).</summary>
    public void AlterRemoveEnemy(IEnemy value) => UnRegister(value);

    private void CountDestroyed()
    {
        current_number_enemy_destroyed++;
        if (current_number_enemy_destroyed < total_enemy_in_the_wave) return;
        current_wave_index = 1;
        current_wave_level++;
        if (_WaveEnemyDataGroup.IsLastedLevel(current_wave_level))
        {
            current_wave_level = 1;
            PlayerData.LevelRound++;
            PlayerData.SaveLevelRound();
            PlayerData.SaveHighLevelRound();
            GameManager.Instance?.EnableNextGame();
        }
        RefreshData();
        RefreshLevelRound();
    }

    /// <summary>Restarts the waves at <paramref name="level_wave"/>; nothing when the level round is below it.</summary>
    public void ReloadLevel(int level_wave)
    {
        if (PlayerData.LevelRound < level_wave) return;
        PlayerData.LevelRound = level_wave;
        PlayerData.SaveLevelRound();
        PlayerData.SaveHighLevelRound();
        current_enemy_id = EnemyEnums.EnemyId.None;
        current_wave_index = 1;
        current_wave_level = 1;
        RefreshData();
        RefreshLevelRound();
    }

    /// <summary>Every live enemy back to its pool, and the lists emptied.</summary>
    public void RemoveLevel()
    {
        for (int i = 0; i < IEnemy.Count; i++) IEnemy[i].Remove();
        IEnemy.Clear();
        enemies.Clear();
        size = 0;
    }
}
