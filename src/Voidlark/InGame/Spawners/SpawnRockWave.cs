using Voidlark.Combat.Enemies;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Data;
using Voidlark.InGame.Levels;

namespace Voidlark.InGame.Spawners;

/// <summary>Sends the rocks of a rock map down from the top of the wave, each at its delay.</summary>
public sealed class SpawnRockWave : WaveSpawner<RockData>
{
    public const float SpawnHeight = 8;

    public string nameData { get; init; } = "";

    public string pathDataFolder { get; init; } = LevelMaps.DataFolder;

    public int countRock => Remaining;

    public RockData[] rockDatas => entries;

    /// <summary>Campaign only: 1 below level index 8, then 1.3 to 1.7 by bands.</summary>
    public static float GetBonusHpCampaign() => CampaignBonus(level => level switch
    {
        < 8 => 1,
        <= 14 => 1.3f,
        <= 29 => 1.4f,
        <= 44 => 1.5f,
        <= 70 => 1.6f,
        _ => 1.7f,
    });

    /// <summary>Endless only: 2 for every two waves up to wave 9, then 8 plus 4 for every ten.</summary>
    public static int GetBonusHp() => EndlessBonus(wave => wave <= 9 ? 2 * (wave / 2) : 4 * (wave / 10) + 8);

    protected override void OnStart()
    {
        hpBonusCampaignIndex = GetBonusHpCampaign();
        LoadMap();
        FinishIfEmpty();
    }

    /// <summary>A rock map without rocks is done at once.</summary>
    public void LoadMap() => Load(ReadMap);

    public void SpawnRock(RockData rock) => Spawn(rock);

    protected override float DelayOf(RockData entry) => entry.delayTime;

    protected override void Spawn(RockData entry)
    {
        entry.hp = (entry.hp + GetBonusHp()) * hpBonusCampaignIndex;
        var template = TemplateAt(GameResource.Instance.EnemyBasicResource.rocks, entry.type - 1, "rock", pathDataFolder + nameData);
        if (template is null || Loader is not { } loader)
            return;
        loader.ReuseEnemyAt(template, new Vector2(0, SpawnHeight), Owner).Get<EnemyRock>()?.SetInfor(entry);
    }

    /// <summary>The scaled hit points are written back into each rock's record, so the wave has copies of the map's.</summary>
    private RockData[] ReadMap()
    {
        var rocks = LevelMaps.Rocks(pathDataFolder + nameData);
        var copies = new RockData[rocks.Length];
        for (var i = 0; i < copies.Length; i++)
            copies[i] = rocks[i].Copy();
        return copies;
    }
}
