/*
 * Defines the name and parameters of each analytics event and sends it. A Send method fills a
 * ParameterBuilder, and LogEvent turns that into an ordered array for GameAnalytics, which drops
 * it when the platform's services are unavailable. The Log methods in this half pass their
 * arguments on without looking at the game, except that LogAds and LogTryoutStart build their
 * events themselves; those that add game context are in the other half of the class. The class has
 * no fields, so calls don't depend on each other.
 */
using Voidlark.Framework.Singletons;

namespace Voidlark.Services.Analytics;

/// <summary>
/// One pair of operations per analytics event: a <c>Log...</c> that adds what the running game reports, and a
/// <c>Send...</c> that lays the parameters out under the event's names, in their fixed order. All values are texts.
/// </summary>
public partial class Tracking : Singleton<Tracking>
{
    /// <summary>Reported by its number, unlike the other kinds.</summary>
    public enum AdsType : byte
    {
        /// <summary>
        /// The numbers are part of the reported data, so a member must keep its value when others
        /// are added or reordered.
        /// </summary>
        Interstitial = 0,
        RewardVideo = 1,
    }

    /// <summary>
    /// There is nothing to prepare, as the class holds no state of its own.
    /// </summary>
    public override void Preload() { }

    /// <summary>
    /// The one way out for the events of this class. The parameters are built before the gate in
    /// GameAnalytics is asked, so an event that gets dropped has still cost its array.
    /// </summary>
    public void LogEvent(string eventName, ParameterBuilder builder) =>
        GameAnalytics.LogAnalyticsEvent(eventName, builder.BuildSdkParameters());

    /// <summary>
    /// The cast to byte is what makes the type go out as a number: TextOf writes an enumeration by
    /// name, so without it RewardVideo would be sent as "RewardVideo" instead of "1".
    /// </summary>
    public void LogAds(string position, AdsType type) =>
        LogEvent("ads", ParameterBuilder.Create("position", position).Add("type", ParameterBuilder.TextOf((byte)type)));

    public void LogTryoutStart(string planeIndex) => LogEvent("tryOutStart", ParameterBuilder.Create("planeIndex", planeIndex));

    /// <summary>
    /// Accepts the duration as a number and formats it; SendTutorialComplete expects it as text
    /// already.
    /// </summary>
    public void LogTutorialComplete(string tutorialId, int duration) => SendTutorialComplete(tutorialId, ParameterBuilder.TextOf(duration));

    /// <summary>
    /// All six arguments are strings, so the compiler can't catch two in the wrong order. Keep the
    /// argument order in step with LogButtonPress, and each name beside its own value.
    /// </summary>
    public void SendButtonPressEvent(string prvLocation, string location, string btnId, string gameMode, string level, string wave) =>
        LogEvent("buttonPress", ParameterBuilder.Create("prvLocation", prvLocation).Add("location", location).Add("btnId", btnId)
            .Add("gameMode", gameMode).Add("level", level).Add("wave", wave));

    /// <summary>
    /// Same layout as buttonPress without btnId, so the two events can be compared by location and
    /// game state.
    /// </summary>
    public void SendMenuShowupEvent(string prvLocation, string location, string gameMode, string level, string wave) =>
        LogEvent("menuShowUp", ParameterBuilder.Create("prvLocation", prvLocation).Add("location", location)
            .Add("gameMode", gameMode).Add("level", level).Add("wave", wave));

    /// <summary>
    /// Has no wave, so LogVideoAds leaves out that part of the game context.
    /// </summary>
    public void SendVideoAdsEvent(string adsType, string location, string adsStatus, string gameMode, string level) =>
        LogEvent("videoAds", ParameterBuilder.Create("adsType", adsType).Add("location", location).Add("adsStatus", adsStatus)
            .Add("gameMode", gameMode).Add("level", level));

    /// <summary>
    /// The value is the amount as text; the sign or direction isn't stated, because earning and
    /// spending are separate events.
    /// </summary>
    public void SendEarnVirtualCurrencyEvent(string virtualCurrencyName, string value, string location, string gameMode, string level) =>
        LogEvent("earnVirtualCurrency", ParameterBuilder.Create("virtualCurrencyName", virtualCurrencyName).Add("value", value)
            .Add("location", location).Add("gameMode", gameMode).Add("level", level));

    /// <summary>
    /// Adds itemName, what the currency was spent on, ahead of the parameters it shares with
    /// earnVirtualCurrency.
    /// </summary>
    public void SendSpendVirtualCurrencyEvent(
        string itemName, string virtualCurrencyName, string value, string location, string gameMode, string level) =>
        LogEvent("spendVirtualCurrency", ParameterBuilder.Create("itemName", itemName).Add("virtualCurrencyName", virtualCurrencyName)
            .Add("value", value).Add("location", location).Add("gameMode", gameMode).Add("level", level));

    /// <summary>
    /// Gains and losses share this one event and are told apart by action, which GameTracking fills
    /// with "Gain" or "Spend".
    /// </summary>
    public void SendItemChangeEvent(
        string action, string itemType, string itemID, string quantity, string location, string gameMode, string level) =>
        LogEvent("itemChange", ParameterBuilder.Create("action", action).Add("itemType", itemType).Add("itemID", itemID)
            .Add("quantity", quantity).Add("location", location).Add("gameMode", gameMode).Add("level", level));

    /// <summary>
    /// The level is expected to count from 1 already; TrackCampaignStart adds the 1 before it gets
    /// here.
    /// </summary>
    public void SendCampaignStart(string level, string difficultLevel) =>
        LogEvent("campaignStart", ParameterBuilder.Create("level", level).Add("difficultLevel", difficultLevel));

    /// <summary>
    /// The event name is sent exactly as spelled here, so editing the text would split the event's
    /// data between two names. The same holds for the other event and parameter names.
    /// </summary>
    public void SendCampainFinishEvent(
        string level, string wave, string difficultLevel, string status, string firstWinCount, string duration, string mainShip) =>
        LogEvent("campainFinish", ParameterBuilder.Create("level", level).Add("wave", wave).Add("difficultLevel", difficultLevel)
            .Add("status", status).Add("firstWinCount", firstWinCount).Add("duration", duration).Add("mainShip", mainShip));

    public void SendEndlessStart(string level) => LogEvent("endlessStart", ParameterBuilder.Create("level", level));

    /// <summary>
    /// Carries neither a status nor a difficulty, unlike the campaign and boss finishes, so a
    /// finished endless run is described by how far it got and how long it took.
    /// </summary>
    public void SendEndlessFinishEvent(string level, string wave, string duration, string mainShip) =>
        LogEvent("endlessFinish", ParameterBuilder.Create("level", level).Add("wave", wave).Add("duration", duration)
            .Add("mainShip", mainShip));

    /// <summary>
    /// What arrives as bossID from TrackBossStart is the boss battle index + 1, so the first battle
    /// is "1".
    /// </summary>
    public void SendBossStart(string bossID, string difficultLevel) =>
        LogEvent("bossStart", ParameterBuilder.Create("bossID", bossID).Add("difficultLevel", difficultLevel));

    /// <summary>
    /// Puts its number under "level" where bossStart uses "bossID"; anyone matching starts to
    /// finishes has to join on these two different names.
    /// </summary>
    public void SendBossFinishEvent(string level, string difficultLevel, string status, string duration, string mainShip) =>
        LogEvent("bossFinish", ParameterBuilder.Create("level", level).Add("difficultLevel", difficultLevel).Add("status", status)
            .Add("duration", duration).Add("mainShip", mainShip));

    public void SendTutorialBegin(string tutorialId) => LogEvent("tutorialBegin", ParameterBuilder.Create("tutorialId", tutorialId));

    public void SendTutorialComplete(string tutorialId, string duration) =>
        LogEvent("tutorialComplete", ParameterBuilder.Create("tutorialId", tutorialId).Add("duration", duration));

    /// <summary>
    /// Reached both from AnalyticsReports, with an id formatted there, and from GameTracking, with
    /// the caller's own text, so both must write an id in the same form.
    /// </summary>
    public void SendDailyQuestAddEvent(string questID) => LogEvent("dailyQuestAdd", ParameterBuilder.Create("questID", questID));

    /// <summary>
    /// Completing and claiming a quest are separate events with the same parameters, which lets a
    /// completed but unclaimed quest be seen.
    /// </summary>
    public void SendDailyQuestCompletedEvent(string questID, string questLevel) =>
        LogEvent("dailyQuestCompleted", ParameterBuilder.Create("questID", questID).Add("questLevel", questLevel));

    public void SendDailyQuestClaimEvent(string questID, string questLevel) =>
        LogEvent("dailyQuestClaim", ParameterBuilder.Create("questID", questID).Add("questLevel", questLevel));

    /// <summary>
    /// The parameter is "achievement_id" here and in the claim event, not in the style of
    /// "questID", so the two must be changed together or not at all.
    /// </summary>
    public void SendAchievementQuestCompletedEvent(string achievementId) =>
        LogEvent("achievementCompleted", ParameterBuilder.Create("achievement_id", achievementId));

    public void SendAchievementQuestClaimEvent(string achievementId) =>
        LogEvent("achievementClaim", ParameterBuilder.Create("achievement_id", achievementId));

    /// <summary>
    /// Install and hold claims differ only in the event name; a parameter added to one won't appear
    /// in the other.
    /// </summary>
    public void SendPromotionInstallClaimEvent(string rewardID, string appName) =>
        LogEvent("promotionInstallClaim", ParameterBuilder.Create("rewardID", rewardID).Add("appName", appName));

    public void SendPromotionHoldClaimEvent(string rewardID, string appName) =>
        LogEvent("promotionHoldClaim", ParameterBuilder.Create("rewardID", rewardID).Add("appName", appName));

    /// <summary>
    /// The way of unlocking arrives as an enumeration's name when sent through GameTracking.
    /// </summary>
    public void SendWeaponUnlocked(string itemID, string unlockWay) =>
        LogEvent("weaponUnlocked", ParameterBuilder.Create("itemID", itemID).Add("unlockWay", unlockWay));

    /// <summary>
    /// The only weapon event with a location, placed between the item and the currency in the
    /// reported order.
    /// </summary>
    public void SendWeaponPurchased(string itemID, string location, string currency) =>
        LogEvent("weaponPurchased", ParameterBuilder.Create("itemID", itemID).Add("location", location).Add("currency", currency));

    /// <summary>
    /// The event is called "weaponUpgrade", without the final "d" of the method's name, so search
    /// the data for that text.
    /// </summary>
    public void SendWeaponUpgraded(string itemID, string currency) =>
        LogEvent("weaponUpgrade", ParameterBuilder.Create("itemID", itemID).Add("currency", currency));

    /// <summary>
    /// From here on the Log methods only forward: they add no game context, and calling one has the
    /// same effect as calling its Send method. Calling both would report the event twice.
    /// </summary>
    public void LogDailyQuestAdd(string questID) => SendDailyQuestAddEvent(questID);

    public void LogDailyQuestCompleted(string questID, string questLevel) => SendDailyQuestCompletedEvent(questID, questLevel);

    public void LogDailyQuestClaim(string questID, string questLevel) => SendDailyQuestClaimEvent(questID, questLevel);

    public void LogPromotionInstallClaim(string rewardID, string appName) => SendPromotionInstallClaimEvent(rewardID, appName);

    public void LogPromotionHoldClaim(string rewardID, string appName) => SendPromotionHoldClaimEvent(rewardID, appName);

    public void LogAchievementQuestCompleted(string achievementId) => SendAchievementQuestCompletedEvent(achievementId);

    public void LogAchievementQuestClaim(string achievementId) => SendAchievementQuestClaimEvent(achievementId);

    public void LogWeaponUnlocked(string itemID, string unlockWay) => SendWeaponUnlocked(itemID, unlockWay);

    public void LogWeaponPurchased(string itemID, string location, string currency) => SendWeaponPurchased(itemID, location, currency);

    public void LogWeaponUpgraded(string itemID, string currency) => SendWeaponUpgraded(itemID, currency);

    /// <summary>
    /// The start events take their level from the caller instead of GameContext, so they are sent
    /// with whatever text is given, even outside a game.
    /// </summary>
    public void LogCampaignStart(string level, string difficultLevel) => SendCampaignStart(level, difficultLevel);

    public void LogEndlessStart(string level) => SendEndlessStart(level);

    public void LogBossStart(string bossID, string difficultLevel) => SendBossStart(bossID, difficultLevel);

    public void LogTutorialBegin(string tutorialId) => SendTutorialBegin(tutorialId);
}
