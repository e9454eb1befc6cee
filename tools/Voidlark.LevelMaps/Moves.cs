namespace Voidlark.Formations;

/// <summary>
/// What an enemy does once it rests in its slot. The timings keep to what the movers need: a flight to the ship lasts
/// over 1 s, a dart over 0.5 s, and a diver rests at least 1 s between dives; a jump and a flinch last over 1 s.
/// </summary>
public static class Moves
{
    public static readonly IReadOnlyList<string> Names = ["none", "jump", "chase", "dart", "dive", "dive-once", "swap", "flinch", "loop"];

    /// <summary>The move map's keys for the move, beyond the appear path.</summary>
    public static IEnumerable<(string Key, object Value)> Keys(string move, int index) => move switch
    {
        "jump" => [("jumpToChar", true), ("delayJump", 3f + index % 3), ("durationHit", 1.1f)],
        "chase" => [("moveToChar", true), ("durationMoveToChar", 2.4f)],
        "dart" =>
        [
            ("isSquidMove", true),
            ("timeDelayMoveSquid", 2f + index % 2),
            ("durationSquidMove", 0.8f),
            ("durationBetweentSquidMove", 2.5f),
        ],
        "dive" =>
        [
            ("isMoveRound", true),
            ("isLoopMoveAroud", true),
            ("delayStartMoveAround", 2.5f + 0.7f * index),
            ("delayNextMoveAround", 4f),
        ],
        "dive-once" =>
        [
            ("isMoveRound", true),
            ("isLoopMoveAroud", false),
            ("delayStartMoveAround", 1.5f + 0.5f * index),
            ("delayNextMoveAround", 1f),
        ],
        // Trades places with a neighbour at rest; a swapper waits its delay again after each swap.
        "swap" => [("isSwapped", true), ("nextSwad", 2f + index % 3)],
        // Leaps at the ship when it is hit while at rest.
        "flinch" => [("hitToFly", true), ("durationHit", 1.2f)],
        // Flies its entry path again whenever it comes to rest, so it keeps sweeping in from off screen.
        "loop" => [("loopPath", true)],
        _ => [],
    };

    /// <summary>A looping enemy flies its path each time; an appearance in place has no path to fly.</summary>
    public static bool Suits(string move, string entry) => move != "loop" || Entries.AppearKind(entry) == 0;
}
