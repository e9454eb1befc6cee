/*
 * Moves missions from LevelComplete records that fit the checker's mode and difficulty masks:
 * ClearLevel adds one, EarnGold adds the record's coins, and Explore raises progress to the level
 * number.
 */
using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions.Checkers;

/// <summary>Counts games won.</summary>
public sealed class ClearLevel : GameMissionChecker<EventKey.LevelComplete>
{
    public override void CheckMission(IMission mission, EventKey.LevelComplete param)
    {
        if (PassesGame(param.mode, param.difficult))
            mission.CurrentProgress += 1;
    }
}

/// <summary>Counts the coins that won games pay.</summary>
public sealed class EarnGold : GameMissionChecker<EventKey.LevelComplete>
{
    public override void CheckMission(IMission mission, EventKey.LevelComplete param)
    {
        if (PassesGame(param.mode, param.difficult))
            mission.CurrentProgress += param.coin;
    }
}

/// <summary>Follows the highest level won.</summary>
public sealed class Explore : GameMissionChecker<EventKey.LevelComplete>
{
    public override void CheckMission(IMission mission, EventKey.LevelComplete param)
    {
        // Progress only rises here: at 12, a win on level 7 changes nothing, while one on level 15
        // sets 15, capped at the mission's total.
        if (PassesGame(param.mode, param.difficult) && mission.CurrentProgress < param.level)
            mission.CurrentProgress = param.level;
    }
}
