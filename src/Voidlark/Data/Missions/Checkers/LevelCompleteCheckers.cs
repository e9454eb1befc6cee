namespace Voidlark;

/// <summary>Counts games won.</summary>
public sealed class ClearLevel : MissionChecker<EventKey.LevelComplete>
{
    public ModePlay mode;
    public DifficultMode difficult;

    public override void CheckMission(IMission mission, EventKey.LevelComplete param)
    {
        if (Passes(param.mode, mode, param.difficult, difficult))
            mission.CurrentProgress += 1;
    }
}

/// <summary>Counts the coins that won games pay.</summary>
public sealed class EarnGold : MissionChecker<EventKey.LevelComplete>
{
    public ModePlay mode;
    public DifficultMode difficult;

    public override void CheckMission(IMission mission, EventKey.LevelComplete param)
    {
        if (Passes(param.mode, mode, param.difficult, difficult))
            mission.CurrentProgress += param.coin;
    }
}

/// <summary>Follows the highest level won.</summary>
public sealed class Explore : MissionChecker<EventKey.LevelComplete>
{
    public ModePlay mode;
    public DifficultMode difficult;

    public override void CheckMission(IMission mission, EventKey.LevelComplete param)
    {
        if (Passes(param.mode, mode, param.difficult, difficult) && mission.CurrentProgress < param.level)
            mission.CurrentProgress = param.level;
    }
}
