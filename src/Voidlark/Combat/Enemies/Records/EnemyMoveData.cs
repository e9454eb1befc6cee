using System.Text.Json.Serialization;

namespace Voidlark.Combat.Enemies.Records;

/// <summary>
/// How a data-driven enemy appears and which of its five optional moves it makes. Durations and delays are seconds. The
/// fields that no move uses are read so that the level files keep their meaning.
/// </summary>
public sealed class EnemyMoveData
{
    /// <summary>What a mover holds until its spawner hands it its record; shared, as a move record is only ever read.</summary>
    public static readonly EnemyMoveData None = new();

    /// <summary>The appear move repeats whenever the enemy is idle.</summary>
    public bool loopPath;

    /// <summary>The appear path is a curve instead of straight segments.</summary>
    public bool isCuver;

    /// <summary>After the wave's spawner starts, when the enemy is spawned.</summary>
    public float delayTimeStart;
    public float durationMove;
    public bool hitToFly;
    public float durationHit;
    public bool jumpToChar;
    public float delayJump;
    public bool moveToChar;
    public float durationMoveToChar;
    public bool newType;

    /// <summary>The appear path, local to the wave; the last point is the enemy's slot.</summary>
    public Vector2[] totalPaths = [];
    public bool isSquidMove;
    public float timeDelayMoveSquid;
    public float durationSquidMove;
    public float durationBetweentSquidMove;
    public bool isMoveRound;
    public bool isLoopMoveAroud;
    public float delayStartMoveAround;
    public float delayNextMoveAround;
    public float nextSwad;
    public bool isSwapped;
    public bool isMoveType2;
    public float durationTransit;
    public float durationMove2;
    public int speedMove2;
    public float durationNextPointV2;
    public Vector2[] totalPathsV2 = [];
    public bool isSwappedEnemy;
    public int idSwapp;
    public float durationSwap;
    public int totalPointSwapp;
    public bool isTeleEnemy;
    public float timeBetwenMove;
    public float durationMoveTele;

    /// <summary>0: along the path; 1: teleport; 2: scale in.</summary>
    [JsonPropertyName("isNewApear")]
    public int isNewAppear;
}
