using Voidlark.Combat;
using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions.Checkers;

/// <summary>Counts kills of the enemy kinds in its mask, in a range of levels.</summary>
public sealed class KillEnemy : GameMissionChecker<EventKey.EnemyDead>
{
    public EnemyType enemyType;

    /// <summary>Both ends count. Boss battles report four times the level, up to 160.</summary>
    public Vector2 levelRange = new(0, 100);

    public override void CheckMission(IMission mission, EventKey.EnemyDead param)
    {
        if (PassesGame(param.mode, param.difficult)
            && Passes((int)param.enemyType, (int)enemyType)
            && levelRange.X <= param.level && param.level <= levelRange.Y)
            mission.CurrentProgress += 1;
    }
}
