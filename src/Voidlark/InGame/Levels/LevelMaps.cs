using System.Collections.Concurrent;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Data.Levels;

namespace Voidlark.InGame.Levels;

/// <summary>
/// The records of the three kinds of level file: the enemy move map and data map of a <see cref="SpawnLevel"/>, and
/// the rock map of a <see cref="SpawnRockWave"/>. Every key of a move map and rock map may be absent; the data map's
/// first ten keys read 0 or false when absent, and without its aim keys an enemy fires one bullet straight down.
/// </summary>
/// <remarks>
/// A wave's spawners read their maps as it starts, and no map changes during a run: each file becomes records once a
/// run, and every wave that reads it is given the same ones. A caller copies a record before it writes to it.
/// </remarks>
public static class LevelMaps
{
    public const string MoveFolder = "Maps/Move/";
    public const string DataFolder = "Maps/Data/";

    // "x0", "yV23"...: every enemy's path reads its points by these names at every wave, so each is made once.
    private static readonly ConcurrentDictionary<(string Axis, int Number), string> pointKeys = new();

    // Keyed by the kind of record too, as a data map and a rock map share a folder. A broken file is not kept.
    private static readonly ProcessLocal<Dictionary<(string Path, Type Kind), Array>> read = new(() => []);

    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public static EnemyMoveData[] Moves(string path) => Once(path, ReadMove);

    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public static (EnemyStatData Stat, EnemyAttackData Attack)[] Data(string path) => Once(path, ReadData);

    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public static RockData[] Rocks(string path) => Once(path, ReadRock);

    /// <summary>
    /// Reads the maps of the waves to come before they start, when a game does, rather than in the middle of a fight. A
    /// broken map is left to its wave's spawner to report.
    /// </summary>
    public static void ReadAhead(IReadOnlyList<WaveData>? waves)
    {
        foreach (var wave in waves ?? [])
        {
            try
            {
                if (wave.enemyMaps.Length > 0)
                {
                    _ = Moves(MoveFolder + wave.enemyMaps);
                    _ = Data(DataFolder + wave.enemyMaps);
                }
                if (wave.rockMap.Length > 0)
                    _ = Rocks(DataFolder + wave.rockMap);
            }
            catch (LevelFileException)
            {
            }
        }
    }

    /// <summary>The file's records, one a row, read from the file the first time it is asked for.</summary>
    private static T[] Once<T>(string path, Func<LevelFile, int, T> row)
    {
        var records = read.Value;
        if (records.TryGetValue((path, typeof(T)), out var known))
            return (T[])known;
        var file = LevelFile.Open(path);
        var parsed = new T[file.Count];
        for (var i = 0; i < file.Count; i++)
            parsed[i] = row(file, i);
        records[(path, typeof(T))] = parsed;
        return parsed;
    }

    private static EnemyMoveData ReadMove(LevelFile file, int i)
    {
        var m = new EnemyMoveData();
        file.Read(i, "loopPath", ref m.loopPath);
        file.Read(i, "isCuver", ref m.isCuver);
        file.Read(i, "delayTimeStart", ref m.delayTimeStart);
        file.Read(i, "durationMove", ref m.durationMove);
        file.Read(i, "hitToFly", ref m.hitToFly);
        file.Read(i, "durationHit", ref m.durationHit);
        file.Read(i, "jumpToChar", ref m.jumpToChar);
        file.Read(i, "delayJump", ref m.delayJump);
        file.Read(i, "moveToChar", ref m.moveToChar);
        file.Read(i, "durationMoveToChar", ref m.durationMoveToChar);
        file.Read(i, "newType", ref m.newType);
        if (file.Has(i, "totalPaths"))
            m.totalPaths = Points(file, i, file.Int(i, "totalPaths"), "x", "y");
        file.Read(i, "isSquidMove", ref m.isSquidMove);
        file.Read(i, "timeDelayMoveSquid", ref m.timeDelayMoveSquid);
        file.Read(i, "durationSquidMove", ref m.durationSquidMove);
        file.Read(i, "durationBetweentSquidMove", ref m.durationBetweentSquidMove);
        file.Read(i, "isMoveRound", ref m.isMoveRound);
        file.Read(i, "isLoopMoveAroud", ref m.isLoopMoveAroud);
        file.Read(i, "delayStartMoveAround", ref m.delayStartMoveAround);
        file.Read(i, "delayNextMoveAround", ref m.delayNextMoveAround);
        if (file.Has(i, "nextSwad"))
            m.nextSwad = file.Int(i, "nextSwad");
        file.Read(i, "isSwapped", ref m.isSwapped);
        file.Read(i, "isMoveType2", ref m.isMoveType2);
        file.Read(i, "durationTransit", ref m.durationTransit);
        file.Read(i, "durationMove2", ref m.durationMove2);
        file.Read(i, "speedMove2", ref m.speedMove2);
        file.Read(i, "durationNextPointV2", ref m.durationNextPointV2);
        if (file.Has(i, "totalPathsV2"))
            m.totalPathsV2 = Points(file, i, file.Int(i, "totalPathsV2"), "xV2", "yV2");
        file.Read(i, "isSwappedEnemy", ref m.isSwappedEnemy);
        file.Read(i, "idSwapp", ref m.idSwapp);
        file.Read(i, "durationSwap", ref m.durationSwap);
        file.Read(i, "totalPointSwapp", ref m.totalPointSwapp);
        file.Read(i, "isTeleEnemy", ref m.isTeleEnemy);
        file.Read(i, "timeBetwenMove", ref m.timeBetwenMove);
        file.Read(i, "durationMoveTele", ref m.durationMoveTele);
        file.Read(i, "isNewApear", ref m.isNewAppear);
        return m;
    }

    private static (EnemyStatData Stat, EnemyAttackData Attack) ReadData(LevelFile file, int i)
    {
        var stat = new EnemyStatData
        {
            Hp = file.Float(i, "Hp"),
            isDrop = file.Bool(i, "isDrop"),
            percentDrop = file.Int(i, "percentDrop"),
            point = file.Int(i, "point"),
            typeEnemy = file.Int(i, "typeEnemy"),
        };
        var attack = new EnemyAttackData
        {
            isFire = file.Bool(i, "isFire"),
            isLoop = file.Bool(i, "isLoop"),
            timeLoop = file.Float(i, "timeLoop"),
            delayStartFire = file.Float(i, "delayStartFire"),
            speedBullet = file.Float(i, "speedBullet"),
        };
        file.Read(i, "dropType", ref stat.dropType);
        file.Read(i, "dropBonusEnemy", ref stat.dropBonusEnemy);
        file.Read(i, "isShield", ref stat.isShield);
        file.Read(i, "timeDelayShield", ref stat.timeDelayShield);
        if (file.Has(i, "aim"))
            attack.aim = (EnemyAim)file.Int(i, "aim");
        file.Read(i, "aimFrom", ref attack.aimFrom);
        file.Read(i, "shots", ref attack.shots);
        file.Read(i, "shotsFrom", ref attack.shotsFrom);
        file.Read(i, "spread", ref attack.spread);
        return (stat, attack);
    }

    private static RockData ReadRock(LevelFile file, int i)
    {
        var r = new RockData();
        file.Read(i, "x", ref r.x);
        file.Read(i, "percentDrop", ref r.percentDrop);
        file.Read(i, "isDrop", ref r.isDrop);
        file.Read(i, "point", ref r.point);
        file.Read(i, "type", ref r.type);
        file.Read(i, "hp", ref r.hp);
        file.Read(i, "speed", ref r.speed);
        file.Read(i, "delayTime", ref r.delayTime);
        return r;
    }

    /// <summary>A count below 0 reads no points; the point keys themselves are read without a presence test.</summary>
    private static Vector2[] Points(LevelFile file, int index, int count, string x, string y)
    {
        var points = new Vector2[Math.Max(count, 0)];
        for (var k = 0; k < points.Length; k++)
            points[k] = new Vector2(file.Float(index, PointKey(x, k)), file.Float(index, PointKey(y, k)));
        return points;
    }

    private static string PointKey(string axis, int number) => pointKeys.GetOrAdd((axis, number), static key => key.Axis + key.Number);
}
