/*
 * Turns the MissionComplete event, which SimpleMission dispatches once progress reaches its
 * target, into a report call chosen by mission type, listening from start until destruction.
 */
using Voidlark.Data.Reports;
using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions;

/// <summary>Reports each completed achievement and daily quest to the analytics.</summary>
public sealed class MissionCompleListener : Component
{
    /// <summary>The daily list whose completed count is the quest's level.</summary>
    public MissionData? missionData;

    protected override void OnStart() => EventDispatcher.Instance.AddListener<EventKey.MissionComplete>(OnMissionCompleted);

    /// <summary>
    /// Must name the same method as OnStart, or the dispatcher would keep its reference to this
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener<EventKey.MissionComplete>(OnMissionCompleted);

    public void OnMissionCompleted(EventKey.MissionComplete record)
    {
        // A null, or a mission not derived from Mission, goes unreported.
        if (record.mission is not Mission mission)
            return;
        switch (mission.Type)
        {
            case MissionType.DailyQuest:
                // An unset list, or one of another kind, gives level 0 and the quest is still
                // reported.
                var questLevel = missionData is DailyMissionData daily ? daily.GetMissionCompleteCount() : 0;
                IPlayerReports.Current.DailyQuestCompleted(mission.Id, questLevel);
                break;
            case MissionType.Achievement:
                IPlayerReports.Current.AchievementCompleted(mission.Id);
                break;
        }
    }
}
