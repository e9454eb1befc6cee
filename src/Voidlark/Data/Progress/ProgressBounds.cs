using Voidlark.Data.Constants;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Progress;

/// <summary>
/// Holds the stored progress indexes to what the tables hold, once the save is loaded: an index past a table (a damaged
/// or edited entry, or a table that has shrunk) would otherwise throw in a game or leave a page with nothing on it.
/// Each value out of range is logged and stored again at its nearest allowed value.
/// </summary>
public static class ProgressBounds
{
    public static void Apply(GameResource root)
    {
        var levels = root.levelCollection.levels.Count;
        var stages = Math.Min(root.endlessModeData.endlessStages.Length, GamePlayConfig.maxStageEndless);
        // One past the last level is where a player stands who has won them all.
        Hold(PrefData.UNLOCK_LEVEL_CAMPAIGN, levels + 1);
        Hold(PrefData.CURRENT_LEVEL_CAMPAIGN, levels);
        Hold(PrefData.CURRENT_VIEW_LEVEL_CAMPAIGN, levels);
        Hold(PrefData.CURRENT_STAGE_ENDLESS, stages);
        Hold(PrefData.CURRENT_LEVEL_BOSS_BATTLE, root.bossBattleData.bossBattleLevels.Length);
        // A ship is a choice, not a count: out of the table it falls back to the first ship, which every player owns.
        if (Outside(PlainPrefs.GetInt(PrefData.CURRENT_SHIP_INDEX, 0), root.shipData.ships.Length) is { } ship)
            Store(PrefData.CURRENT_SHIP_INDEX, ship, 0);
    }

    /// <param name="count">How many entries the table holds; an empty table bounds nothing.</param>
    private static void Hold(string key, int count)
    {
        if (Outside(PlainPrefs.GetInt(key, 0), count) is { } stored)
            Store(key, stored, Math.Clamp(stored, 0, count - 1));
    }

    private static int? Outside(int stored, int count) => count > 0 && (stored < 0 || stored >= count) ? stored : null;

    private static void Store(string key, int stored, int held)
    {
        Log.Warning($"[SAVE] {key} is {stored}, outside what its table holds; it reads as {held}.");
        PlainPrefs.SetInt(key, held);
    }
}
