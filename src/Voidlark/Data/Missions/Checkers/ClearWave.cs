/*
 * Adds 1 to a mission for each WaveComplete record whose mode and difficulty both fit the
 * checker's masks.
 */
using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions.Checkers;

/// <summary>Counts waves cleared.</summary>
public sealed class ClearWave : GameMissionChecker<EventKey.WaveComplete>
{
    public override void CheckMission(IMission mission, EventKey.WaveComplete param)
    {
        if (PassesGame(param.mode, param.difficult))
            mission.CurrentProgress += 1;
    }
}
