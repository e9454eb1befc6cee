/*
 * Separates achievements from daily quests, which MissionCompleListener reports through different
 * calls.
 */
namespace Voidlark.Data.Missions;

public enum MissionType
{
    Achievement = 0,
    DailyQuest = 1,
}
