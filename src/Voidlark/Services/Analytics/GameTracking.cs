/*
 * Gathers what an event needs from the caller, the frame and the running game, turns it into text
 * and passes it to Tracking.Instance, which names and sends the event. Screen events take their
 * names from a frame, and currency, item and purchase events add a location found the same way.
 * Start events read the level from IPlayedGame.Current here, whereas finish events leave level,
 * wave and difficulty to Tracking. No state is kept between calls, so the frames and the game must
 * still be in place when a method is called.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;

namespace Voidlark.Services.Analytics;

/// <summary>
/// One operation per analytics event for screens, popups, the game and the player's state. The screen an event
/// happened on is the frame given, or else the frame on top; "null" when there is none.
/// </summary>
public static class GameTracking
{
    /// <returns>The screen's current name, for the caller to hand on as the previous name of what it opens.</returns>
    public static string TrackingButtonPress(string nameButton, Frame? frame, string locationButton)
    {
        // Resolved once, so that both names below come from the same frame even though the caller
        // gave none.
        var shown = frame ?? GameInfor.Instance.GetOnTopFrame();
        var previous = shown?.GetPreviousNameFrame() ?? GeneralHelper.strNull;
        var current = shown?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        // An empty locationButton means "use the screen's own name"; ScreenReports.BackPressed
        // relies on this by passing "".
        var location = locationButton.Length > 0 ? locationButton : current;
        // An empty name drops the event. A missing frame does not, since its names were replaced
        // by strNull above.
        if (nameButton.Length > 0 && previous.Length > 0 && location.Length > 0)
            Tracking.Instance.LogButtonPress(previous, location, nameButton);
        // The frame's name is returned, not the location override, and it is returned even when no
        // event was sent, so the chain of previous names stays unbroken.
        return current;
    }

    public static void TrackingMenuShow(Frame? frame)
    {
        // Same fallback as in TrackingButtonPress, but there is no override here: the location is
        // the frame's current name or nothing is sent.
        var shown = frame ?? GameInfor.Instance.GetOnTopFrame();
        var previous = shown?.GetPreviousNameFrame() ?? GeneralHelper.strNull;
        var current = shown?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (previous.Length > 0 && current.Length > 0)
            Tracking.Instance.LogMenuShowup(previous, current);
    }

    /// <param name="adsStatus">"complete" or "fail".</param>
    public static void TrackingAds(AdsType adsType, string adsStatus, Frame? currentFrame) =>
        Tracking.Instance.LogVideoAds(adsType.ToString(), Location(currentFrame), adsStatus);

    /// <summary>
    /// The currency is reported by its member name, such as "Gem", so renaming a member of Currency
    /// changes the reported data.
    /// </summary>
    public static void TrackEarnVirtualCurrency(Currency virtualCurrencyName, string value, Frame? frame) =>
        Tracking.Instance.LogEarnVirtaulCurrency(virtualCurrencyName.ToString(), value, Location(frame));

    public static void TrackSpendVirtualCurrency(string itemName, Currency virtualCurrencyName, string value, Frame? frame) =>
        Tracking.Instance.LogSpendVirtaulCurrency(itemName, virtualCurrencyName.ToString(), value, Location(frame));

    /// <summary>Only coins and gems are reported.</summary>
    public static void TrackSpendVirtualCurrency(string itemName, ItemStack itemSpend)
    {
        // An item without a currency yields null and ends the call quietly. Otherwise the overload
        // above does the sending, with a null frame so that the top frame gives the location.
        if (CurrencyOf(itemSpend) is { } currency)
            TrackSpendVirtualCurrency(itemName, currency, ParameterBuilder.TextOf(itemSpend.amount), null);
    }

    /// <summary>
    /// Both enumerations go out as member names, while quantity is formatted by TextOf, so 3
    /// arrives as "3".
    /// </summary>
    public static void TrackItemChage(ItemAction action, ItemType itemType, string itemID, int quantity, Frame? frame) =>
        Tracking.Instance.LogItemChange(action.ToString(), itemType.ToString(), itemID, ParameterBuilder.TextOf(quantity), Location(frame));

    public static void TrackWeaponUnlocked(string itemID, UnlockWay unlockWay) =>
        Tracking.Instance.SendWeaponUnlocked(itemID, unlockWay.ToString());

    /// <summary>
    /// Unlike the unlock and upgrade events, a purchase also records where it happened.
    /// </summary>
    public static void TrackWeaponPurchased(string itemID, Currency currency, Frame? frame) =>
        Tracking.Instance.SendWeaponPurchased(itemID, Location(frame), currency.ToString());

    public static void TrackWeaponUpgraded(string itemID, Currency currency) =>
        Tracking.Instance.SendWeaponUpgraded(itemID, currency.ToString());

    /// <summary>Only a cost in coins or gems is reported.</summary>
    public static void TrackWeaponUpgraded(string itemID, ItemStack itemSpend)
    {
        // Only the kind of currency is passed on; the amount in the stack is not part of the
        // upgrade event.
        if (CurrencyOf(itemSpend) is { } currency)
            TrackWeaponUpgraded(itemID, currency);
    }

    /// <summary>Reads the game controller, so the gameplay scene must be loaded; without one nothing is sent.</summary>
    public static void TrackCampaignStart()
    {
        // Stored indexes count from 0 and reports from 1, so index 0 is sent as "1".
        if (IPlayedGame.Current is { } game)
            Tracking.Instance.LogCampaignStart(ParameterBuilder.TextOf(game.CurrentLevelCampaignIndex + 1), game.DifficultyName);
    }

    public static void TrackEndlessStart()
    {
        // The endless index is read whichever mode is running, as the campaign and boss methods
        // read theirs, so the caller must pick the method that fits the mode.
        if (IPlayedGame.Current is { } game)
            Tracking.Instance.LogEndlessStart(ParameterBuilder.TextOf(game.CurrentStageEndlessIndex + 1));
    }

    public static void TrackBossStart()
    {
        // This number reaches the event as its bossID, not as a level.
        if (IPlayedGame.Current is { } game)
            Tracking.Instance.LogBossStart(ParameterBuilder.TextOf(game.CurrentLevelBossBattleIndex + 1), game.DifficultyName);
    }

    /// <summary>
    /// Nothing is checked here: Tracking adds level, wave and difficulty at the time of the call.
    /// Call it before the game scene is unloaded, or those three go out as "null" while the event
    /// is still sent.
    /// </summary>
    public static void TrackCampaignFinish(string status, int firstWinCount, int duration, int mainShip) =>
        Tracking.Instance.LogCampainFinish(status, firstWinCount, duration, mainShip);

    public static void TrackEndlessFinish(int duration, int mainShip) => Tracking.Instance.LogEndlessFinish(duration, mainShip);

    public static void TrackBossFinish(string status, int duration, int mainShip) =>
        Tracking.Instance.LogBossFinish(status, duration, mainShip);

    /// <summary>
    /// The index is sent as given, without the + 1 that the level numbers get.
    /// </summary>
    public static void TrackTryoutStart(int planeIndex) => Tracking.Instance.LogTryoutStart(ParameterBuilder.TextOf(planeIndex));

    public static void TrackTutorialBegin(string id) => Tracking.Instance.SendTutorialBegin(id);

    /// <summary>
    /// Takes the duration as a number and formats it, since the event itself carries only text.
    /// </summary>
    public static void TrackTutorialComplete(string id, int duration) =>
        Tracking.Instance.SendTutorialComplete(id, ParameterBuilder.TextOf(duration));

    public static void TrackingDailyQuestAdd(string id) => Tracking.Instance.SendDailyQuestAddEvent(id);

    public static void TrackDailyQuestCompleted(string id, string levelQuest) =>
        Tracking.Instance.SendDailyQuestCompletedEvent(id, levelQuest);

    public static void TrackDailyQuestClaim(string id, string levelQuest) => Tracking.Instance.SendDailyQuestClaimEvent(id, levelQuest);

    public static void TrackAchievementCompleted(string id) => Tracking.Instance.SendAchievementQuestCompletedEvent(id);

    public static void TrackAchievementClaim(string id) => Tracking.Instance.SendAchievementQuestClaimEvent(id);

    public static void TrackPromotionInstallClaim(string rewardID, string appName) =>
        Tracking.Instance.SendPromotionInstallClaimEvent(rewardID, appName);

    public static void TrackPromotionHoldClaim(string rewardID, string appName) =>
        Tracking.Instance.SendPromotionHoldClaimEvent(rewardID, appName);

    /// <summary>
    /// Falls back twice: a null frame becomes the top frame, and a missing top frame or a null name
    /// becomes strNull, so callers get a text either way.
    /// </summary>
    private static string Location(Frame? frame) =>
        (frame ?? GameInfor.Instance.GetOnTopFrame())?.GetCurrentNameFrame() ?? GeneralHelper.strNull;

    /// <summary>
    /// Answers null for other items so that callers can skip them without an exception.
    /// Currency.IAP never comes from here; a caller has to pass it explicitly.
    /// </summary>
    private static Currency? CurrencyOf(ItemStack stack) => stack.item switch
    {
        GameConstant.CoinId => Currency.Coin,
        GameConstant.GemId => Currency.Gem,
        _ => null,
    };
}
