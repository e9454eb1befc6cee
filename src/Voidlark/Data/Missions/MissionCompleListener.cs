using System.Globalization;
using Voidlark.Framework.Events;
using Voidlark.Services.Analytics;

namespace Voidlark.Data.Missions;

/// <summary>Reports each completed achievement and daily quest to the analytics.</summary>
public sealed class MissionCompleListener : Component
{
    /// <summary>The daily list whose completed count is the quest's level.</summary>
    public MissionData? missionData;

    protected override void OnStart() => EventDispatcher.Instance.AddListener<EventKey.MissionComplete>(OnMissionCompleted);

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener<EventKey.MissionComplete>(OnMissionCompleted);

    public void OnMissionCompleted(EventKey.MissionComplete record)
    {
        if (record.mission is not Mission mission)
            return;
        var id = mission.Id.ToString(CultureInfo.InvariantCulture);
        switch (mission.Type)
        {
            case MissionType.DailyQuest:
                var questLevel = missionData is DailyMissionData daily ? daily.GetMissionCompleteCount() : 0;
                Tracking.Instance.SendDailyQuestCompletedEvent(id, questLevel.ToString(CultureInfo.InvariantCulture));
                break;
            case MissionType.Achievement:
                Tracking.Instance.SendAchievementQuestCompletedEvent(id);
                break;
        }
    }
}
