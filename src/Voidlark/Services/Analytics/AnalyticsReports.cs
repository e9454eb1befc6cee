using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Reports;

namespace Voidlark.Services.Analytics;

/// <summary>The player's state's reports, laid out as analytics events and user properties.</summary>
internal sealed class AnalyticsReports : IPlayerReports
{
    public void Property(PlayerProperty property, int value)
    {
        switch (property)
        {
            case PlayerProperty.Coins:
                GameUserPropertie.SetCoinProperty(value);
                break;
            case PlayerProperty.Gems:
                GameUserPropertie.SetGemProperty(value);
                break;
            case PlayerProperty.Energy:
                GameUserPropertie.SetEnergyProperty(value);
                break;
            case PlayerProperty.DaysPlayed:
                GameUserPropertie.SetPlayDayTotal(value);
                break;
            case PlayerProperty.PlayTime:
                GameUserPropertie.SetPlayTimeTotal(value);
                break;
            case PlayerProperty.CombatPower:
                GameUserPropertie.SetTotalCombatPowerProperty(value);
                break;
            case PlayerProperty.ShipsOwned:
                GameUserPropertie.SetTotalShip(value);
                break;
            case PlayerProperty.MainShip:
                GameUserPropertie.SetMainShip(value);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(property), property, null);
        }
    }

    public void CurrencyEarned(int currencyId, int amount)
    {
        var currency = currencyId switch
        {
            GameConstant.CoinId => Currency.Coin,
            GameConstant.GemId => Currency.Gem,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyId), currencyId, "neither the coin nor the gem"),
        };
        GameTracking.TrackEarnVirtualCurrency(currency, Decimal(amount), null);
    }

    public void ItemChanged(bool gained, ItemType type, int id, int amount) =>
        GameTracking.TrackItemChage(gained ? ItemAction.Gain : ItemAction.Spend, type, Decimal(id), amount, null);

    public void DailyQuestDrawn(int questId) => Tracking.Instance.SendDailyQuestAddEvent(Decimal(questId));

    public void DailyQuestCompleted(int questId, int questLevel) =>
        Tracking.Instance.SendDailyQuestCompletedEvent(Decimal(questId), Decimal(questLevel));

    public void AchievementCompleted(int achievementId) => Tracking.Instance.SendAchievementQuestCompletedEvent(Decimal(achievementId));

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
