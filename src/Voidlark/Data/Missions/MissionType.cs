namespace Voidlark;

public enum MissionType
{
    Achievement = 0,
    DailyQuest = 1,
}
