using Voidlark.Combat.Enemies;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Data;
using Voidlark.InGame.Levels;

namespace Voidlark.InGame.Spawners;

/// <summary>
/// Fills a wave with the data-driven enemies of its map pair, each at its delay, and registers the enemies placed in
/// the wave's template. Map enemies are made at (10, 10) and fly in along their paths.
/// </summary>
public sealed class SpawnLevel : WaveSpawner<EnemyData>
{
    public static readonly Vector2 SpawnPoint = new(10, 10);

    /// <summary>The name of the map pair; empty when the wave has only placed enemies.</summary>
    public string nameData { get; init; } = "";

    public EnemyBase[] enemiesInWave { get; init; } = [];

    public string pathDataFolder { get; init; } = LevelMaps.DataFolder;

    public string pathMoveFolder { get; init; } = LevelMaps.MoveFolder;

    public int countEnemySpawn => Remaining;

    public EnemyData[] enemyDatas => entries;

    /// <summary>Campaign only: 1 below level index 8, then rising to 1.8 from index 71.</summary>
    public static float GetBonusHpCampaign() => CampaignBonus(level => level switch
    {
        < 8 => 1,
        8 => 1.2f,
        <= 14 => 1.2f + 0.1f,
        <= 29 => 1.4f + 0.1f,
        <= 44 => 1.5f + 0.1f,
        <= 70 => 1.6f + 0.1f,
        _ => 1.7f + 0.1f,
    });

    /// <summary>Endless only: 0, 2, 4 and 6 for waves 0 to 9 by threes, then 6 plus a tenth of the wave.</summary>
    public static int GetBonusHp() => EndlessBonus(wave => wave <= 9 ? 2 * (wave / 3) : wave / 10 + 6);

    protected override void OnStart()
    {
        hpBonusCampaignIndex = GetBonusHpCampaign();
        LoadMap();
        AddEnemiesInWave();
        FinishIfEmpty();
    }

    /// <summary>Without a map name only the placed enemies take part.</summary>
    public void LoadMap()
    {
        if (nameData.Length == 0)
            Loader?.BeginLoading(this);
        else
            Load(ReadMaps);
    }

    public void AddEnemiesInWave()
    {
        foreach (var enemy in enemiesInWave)
        {
            enemy.HPMaxChange(enemy.hpMax * hpBonusCampaignIndex, hpBonusCampaignIndex);
            Loader?.enemies.Add(enemy);
        }
    }

    public void SpawnEnemy(EnemyData data) => Spawn(data);

    protected override float DelayOf(EnemyData entry) => entry.moveData.delayTimeStart;

    protected override void Spawn(EnemyData entry)
    {
        entry.statData.Hp = (entry.statData.Hp + GetBonusHp()) * hpBonusCampaignIndex;
        var template = TemplateAt(GameResource.Instance.EnemyBasicResource.enemes, entry.statData.typeEnemy, "enemy",
            pathDataFolder + nameData);
        if (template is null || Loader is not { } loader)
            return;
        loader.ReuseEnemyAt(template, SpawnPoint, Owner).Get<EnemyBasic>()?.SetInfor(entry.statData, entry.moveData, entry.attackData);
    }

    /// <summary>
    /// Both maps describe the same enemies, element by element; when their counts differ nothing of them spawns. The move
    /// and attack records are only ever read, so the entries share the map's; the scaled hit points are written back into
    /// the stat record, so each entry has a copy of its own.
    /// </summary>
    private EnemyData[] ReadMaps()
    {
        var moves = LevelMaps.Moves(pathMoveFolder + nameData);
        var data = LevelMaps.Data(pathDataFolder + nameData);
        if (moves.Length != data.Length)
        {
            Log.Error($"Text Map Data Conflic ({moves.Length}/{data.Length})");
            return [];
        }
        var read = new EnemyData[moves.Length];
        for (var i = 0; i < read.Length; i++)
            read[i] = new EnemyData(data[i].Stat.Copy(), data[i].Attack, moves[i]);
        return read;
    }
}
