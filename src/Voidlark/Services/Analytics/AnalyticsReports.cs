/*
 * Turns each report about the player into one analytics call. State values go through Property to
 * a setter of GameUserPropertie, while currency, item, quest and achievement reports become
 * events, by way of GameTracking or straight through Tracking.Instance. Ids and amounts that must
 * be text are formatted here in the invariant culture, so the device's language can't alter them.
 * No frame is known at this level, so null is passed and GameTracking takes the location from the
 * frame on top.
 */
using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Reports;

namespace Voidlark.Services.Analytics;

/// <summary>The player's state's reports, laid out as analytics events and user properties.</summary>
internal sealed class AnalyticsReports : IPlayerReports
{
    /// <summary>
    /// The setter is chosen before it is called, so an unmapped property throws with nothing sent;
    /// a new PlayerProperty member needs its own arm.
    /// </summary>
    public void Property(PlayerProperty property, int value)
    {
        // Method groups of static methods are cached, so a report makes no delegate.
        Action<int> set = property switch
        {
            PlayerProperty.Coins => GameUserPropertie.SetCoinProperty,
            PlayerProperty.Gems => GameUserPropertie.SetGemProperty,
            PlayerProperty.Energy => GameUserPropertie.SetEnergyProperty,
            PlayerProperty.DaysPlayed => GameUserPropertie.SetPlayDayTotal,
            PlayerProperty.PlayTime => GameUserPropertie.SetPlayTimeTotal,
            PlayerProperty.CombatPower => GameUserPropertie.SetTotalCombatPowerProperty,
            PlayerProperty.ShipsOwned => GameUserPropertie.SetTotalShip,
            PlayerProperty.MainShip => GameUserPropertie.SetMainShip,
            _ => throw new ArgumentOutOfRangeException(nameof(property), property, null),
        };
        set(value);
    }

    public void CurrencyEarned(int currencyId, int amount)
    {
        // Any id but the two currencies throws, where GameTracking.CurrencyOf would answer null
        // and drop the report.
        var currency = currencyId switch
        {
            GameConstant.CoinId => Currency.Coin,
            GameConstant.GemId => Currency.Gem,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyId), currencyId, "neither the coin nor the gem"),
        };
        GameTracking.TrackEarnVirtualCurrency(currency, Decimal(amount), null);
    }

    /// <summary>
    /// Direction travels only in the action, and amount is forwarded with the sign it came with:
    /// gained false with amount 5 becomes "Spend" with quantity "5".
    /// </summary>
    public void ItemChanged(bool gained, ItemType type, int id, int amount) =>
        GameTracking.TrackItemChage(gained ? ItemAction.Gain : ItemAction.Spend, type, Decimal(id), amount, null);

    public void DailyQuestDrawn(int questId) => Tracking.Instance.SendDailyQuestAddEvent(Decimal(questId));

    public void DailyQuestCompleted(int questId, int questLevel) =>
        Tracking.Instance.SendDailyQuestCompletedEvent(Decimal(questId), Decimal(questLevel));

    public void AchievementCompleted(int achievementId) => Tracking.Instance.SendAchievementQuestCompletedEvent(Decimal(achievementId));

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
