using Voidlark.Data;
using Voidlark.Data.Progress;

namespace Voidlark.Tools;

/// <summary>
/// The flown ship made as strong as the campaign allows at a point of it, as if every upgrade offered there had been bought.
/// </summary>
internal static class Hangar
{
    /// <param name="shipIndex">The ship that the game will fly.</param>
    /// <param name="levelIndex">The campaign level, counted from 0, that the player has unlocked.</param>
    public static void UpgradeFor(int shipIndex, int levelIndex)
    {
        if (GameResource.Instance.shipData.GetShipByIndex(shipIndex) is not { } ship)
            return;
        foreach (var stat in ship.stats)
        {
            var level = Math.Max(stat.CurrentLevel, stat.startupLevel);
            while (stat.GetStatLevel(level) is { } next && next.levelRequire <= levelIndex)
                level++;
            stat.SetCurrentLevel(level);
        }
    }
}
