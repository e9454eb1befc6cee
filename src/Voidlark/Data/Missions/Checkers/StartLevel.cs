/*
 * Adds 1 to a mission for each StartLevel record whose mode and difficulty both fit the checker's
 * masks.
 */
using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions.Checkers;

/// <summary>Counts games started.</summary>
public sealed class StartLevel : GameMissionChecker<EventKey.StartLevel>
{
    public override void CheckMission(IMission mission, EventKey.StartLevel param)
    {
        if (PassesGame(param.mode, param.difficult))
            mission.CurrentProgress += 1;
    }
}
