namespace Voidlark.Formations;

/// <summary>
/// What an enemy does once it rests in its slot. The timings keep to what the movers need: a flight to the ship lasts
/// over 1 s, a dart over 0.5 s, and a diver rests at least 1 s between dives.
/// </summary>
public static class Moves
{
    public static readonly IReadOnlyList<string> Names = ["none", "jump", "chase", "dart", "dive"];

    /// <summary>The move map's keys for the move, beyond the appear path.</summary>
    public static IEnumerable<(string Key, object Value)> Keys(string move, int index) => move switch
    {
        "jump" => [("jumpToChar", true), ("delayJump", 3f + index % 3)],
        "chase" => [("moveToChar", true), ("durationMoveToChar", 2.4f)],
        "dart" => [("isSquidMove", true), ("timeDelayMoveSquid", 2f + index % 2), ("durationSquidMove", 0.8f), ("durationBetweentSquidMove", 2.5f)],
        "dive" => [("isMoveRound", true), ("isLoopMoveAroud", true), ("delayStartMoveAround", 2.5f + 0.7f * index), ("delayNextMoveAround", 4f)],
        _ => [],
    };
}
