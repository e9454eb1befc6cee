/*
 * Guards the breadth of the campaign rather than its correctness. The test builds the wave
 * templates of all levels, collects the move and data files that their SpawnLevel components name,
 * and has Values gather which values each JSON key takes. Used then compares that with the two key
 * tables, and whatever no file uses is listed in the failure message.
 */
using System.Text.Json;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Levels;
using Voidlark.InGame.Spawners;

namespace Voidlark.Tests.Content;

/// <summary>The campaign, taken together, puts every move and every enemy setting that the game acts on to use.</summary>
public sealed class CampaignVocabularyTests
{
    /// <summary>The keys that change what an enemy does, with a value that shows each at work.</summary>
    private static readonly (string Key, string Value)[] MoveKeys =
    [
        ("loopPath", "true"), ("isCuver", "true"), ("isCuver", "false"), ("delayTimeStart", "*"), ("durationMove", "*"),
        ("totalPaths", "*"),
        ("hitToFly", "true"), ("durationHit", "*"), ("jumpToChar", "true"), ("delayJump", "*"), ("moveToChar", "true"),
        ("durationMoveToChar", "*"), ("isSquidMove", "true"), ("timeDelayMoveSquid", "*"), ("durationSquidMove", "*"),
        ("durationBetweentSquidMove", "*"), ("isMoveRound", "true"), ("isLoopMoveAroud", "true"), ("isLoopMoveAroud", "false"),
        ("delayStartMoveAround", "*"), ("delayNextMoveAround", "*"), ("isSwapped", "true"), ("nextSwad", "*"),
        ("isNewApear", "0"), ("isNewApear", "1"), ("isNewApear", "2"),
    ];

    /// <summary>
    /// The same kind of list for the files under pathDataFolder. A "*" accepts any value, and a key
    /// listed with several values needs each of them somewhere in the campaign.
    /// </summary>
    private static readonly (string Key, string Value)[] DataKeys =
    [
        ("Hp", "*"), ("isDrop", "true"), ("isDrop", "false"), ("percentDrop", "*"), ("point", "*"), ("isFire", "true"), ("isFire", "false"),
        ("isLoop", "true"), ("isLoop", "false"), ("timeLoop", "*"), ("delayStartFire", "*"), ("speedBullet", "*"), ("typeEnemy", "*"),
        ("dropType", "1"), ("dropType", "2"), ("dropBonusEnemy", "1"), ("isShield", "true"), ("timeDelayShield", "*"),
    ];

    [Fact]
    public void EveryMoveAndSettingIsFlownSomewhereAndEveryKindOfWaveAndEnemyIsMet()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var levels = GameResource.Instance.levelCollection.levels;
        // Spawners with an empty nameData are left out, as they name no file to read.
        var spawners = levels.SelectMany(level => level.waveDatas).Select(wave => wave.WaveTemplate!.Build())
            .SelectMany(wave => wave.GetAll<SpawnLevel>()).Where(spawner => spawner.nameData.Length > 0).ToList();
        var moves = Values(spawners.Select(spawner => spawner.pathMoveFolder + spawner.nameData));
        var data = Values(spawners.Select(spawner => spawner.pathDataFolder + spawner.nameData));

        // Comparing a joined text with "" makes a failure print the unused pairs, where a plain
        // true or false would not.
        Assert.Equal("", string.Join(", ", MoveKeys.Where(key => !Used(moves, key))));
        Assert.Equal("", string.Join(", ", DataKeys.Where(key => !Used(data, key))));
        Assert.Equal(Enum.GetValues<WaveType>(), levels.SelectMany(level => level.waveDatas).Select(wave => wave.type).Distinct().Order());
        // This counts distinct raw texts, so it holds only while each enemy number is written in
        // one way. The lookup cannot miss, because DataKeys already demands typeEnemy.
        Assert.Equal(EnemyLooks.Enemies.Count, data["typeEnemy"].Count);
        Assert.Contains(levels, level => level.specialReward.amount > 0);
    }

    private static bool Used(Dictionary<string, HashSet<string>> values, (string Key, string Value) key) =>
        values.TryGetValue(key.Key, out var seen) && (key.Value == "*" || seen.Contains(key.Value));

    /// <summary>Every key of the maps with the values it takes, as written.</summary>
    private static Dictionary<string, HashSet<string>> Values(IEnumerable<string> paths)
    {
        var values = new Dictionary<string, HashSet<string>>();
        foreach (var path in paths)
        {
            // Each file is an array of objects. GetRawText returns a string, so the values outlive
            // the disposed document.
            using var map = JsonDocument.Parse(Catalog.Current.FindText(path)!);
            foreach (var property in map.RootElement.EnumerateArray().SelectMany(element => element.EnumerateObject()))
            {
                if (!values.TryGetValue(property.Name, out var seen))
                    values[property.Name] = seen = [];
                // Raw text keeps JSON's spelling: true is stored as "true", but a quoted string
                // would keep its quotes and not match the tables.
                seen.Add(property.Value.GetRawText());
            }
        }
        return values;
    }
}
