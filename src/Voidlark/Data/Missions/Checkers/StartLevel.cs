namespace Voidlark;

/// <summary>Counts games started.</summary>
public sealed class StartLevel : MissionChecker<EventKey.StartLevel>
{
    public ModePlay mode;
    public DifficultMode difficult;

    public override void CheckMission(IMission mission, EventKey.StartLevel param)
    {
        if (Passes(param.mode, mode, param.difficult, difficult))
            mission.CurrentProgress += 1;
    }
}
