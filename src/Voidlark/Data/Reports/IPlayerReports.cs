using Voidlark.Data.Items;

namespace Voidlark.Data.Reports;

/// <summary>
/// What the player's state tells analytics as it changes, in Data's own words. Services fills it and lays each report
/// out as its events and user properties, so the player's state names no analytics type.
/// </summary>
public interface IPlayerReports
{
    private static IPlayerReports? filled;

    /// <summary>
    /// The analytics' reports. Services fills the port as the rules' assembly loads, before any of its code runs, so every
    /// host and test finds it; it holds no state of a run, so one serves every run of the process.
    /// </summary>
    static IPlayerReports Current => filled!;

    /// <summary>For Services alone, once a process.</summary>
    internal static void Fill(IPlayerReports reports) => filled = reports;

    /// <summary>A number that analytics keeps as the player's property, set again on every change.</summary>
    void Property(PlayerProperty property, int value);

    /// <param name="currencyId">The coin's or the gem's item id.</param>
    void CurrencyEarned(int currencyId, int amount);

    /// <summary>Items of a kind gained or spent, reported by the inventory as they change.</summary>
    void ItemChanged(bool gained, ItemType type, int id, int amount);

    void DailyQuestDrawn(int questId);

    /// <param name="questLevel">How many of the day's quests are complete.</param>
    void DailyQuestCompleted(int questId, int questLevel);

    void AchievementCompleted(int achievementId);
}
