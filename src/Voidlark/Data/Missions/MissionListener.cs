using Voidlark.Framework.Utilities;

namespace Voidlark.Data.Missions;

/// <summary>
/// Starts every mission of its lists half a second of game time after it starts, finished and locked ones too. Put it
/// at the root of the first scene: it outlives the scene, so that its wait ends even when the first launch skips home.
/// </summary>
public sealed class MissionListener : Component
{
    /// <summary>As long as the logo scene waits.</summary>
    public const float StartDelay = 0.5f;

    public MissionData[] datas = [];

    protected override void OnWake() => Owner.SurvivesSceneChange = true;

    protected override void OnStart() => After(YieldHelper.WaitForSeconds(StartDelay), StartMissions);

    private void StartMissions()
    {
        foreach (var list in datas)
        {
            foreach (var mission in list.GetCurrentMissions(false, false))
                mission.Start();
        }
    }
}
