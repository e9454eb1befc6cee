namespace Voidlark.Data.Missions.Checkers;

/// <summary>Holds once every listed mission is completed and claimed.</summary>
public sealed class CompleteOtherMission : MissionCondition
{
    public Mission[] missions = [];

    public override bool CheckCondition(IMission target) =>
        Array.TrueForAll(missions, mission => mission.CurrentProgress >= mission.TotalProgress && mission.finished);
}
