namespace Voidlark;

/// <summary>Counts waves cleared.</summary>
public sealed class ClearWave : MissionChecker<EventKey.WaveComplete>
{
    public ModePlay mode;
    public DifficultMode difficult;

    public override void CheckMission(IMission mission, EventKey.WaveComplete param)
    {
        if (Passes(param.mode, mode, param.difficult, difficult))
            mission.CurrentProgress += 1;
    }
}
