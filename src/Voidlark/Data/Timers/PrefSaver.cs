using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Timers;

/// <summary>
/// The stored state of the timed and daily features: seasons, sales, gifts, spins, daily counters, energy refill and
/// skins. Numbers, flags and times are encrypted entries, lists plain JSON lists; every accessor goes straight to the
/// store. Times come from <see cref="SteadyClock"/>; "today" is its date at midnight.
/// </summary>
public sealed partial class PrefSaver
{
    public static readonly PrefSaver instance = new();

    private const int PassTiersBefore = 15;
    private const int PassTiers = 20;

    public DateTime BattleOpenTime { get => StoredOrMin(Key.BATTLE_PASS_OPEN_TIME); set => SetTime(Key.BATTLE_PASS_OPEN_TIME, value); }
    public DateTime BattleEndTime { get => StoredOrMin(Key.BATTLE_PASS_END_TIME); set => SetTime(Key.BATTLE_PASS_END_TIME, value); }

    /// <summary>Tiers reached.</summary>
    public int BattlePassCurrentProgress
    {
        get => Int(Key.BATTLE_PASS_CURRENT_PROGRESS, 0);
        set => SetInt(Key.BATTLE_PASS_CURRENT_PROGRESS, value);
    }

    /// <summary>Points toward the next tier.</summary>
    public int BattlePassCurrentPoints
    {
        get => Int(Key.BATTLE_PASS_CURRENT_POINT, 0);
        set => SetInt(Key.BATTLE_PASS_CURRENT_POINT, value);
    }

    /// <summary>One entry per tier of the free lane, 0 until reached. A return is a copy: write it back to keep a change.</summary>
    public List<int> BattlePassProgressList
    {
        get => LaneList(Key.BATTLE_PASS_PROGRESS_LIST);
        set => PlainPrefs.Set(Key.BATTLE_PASS_PROGRESS_LIST, value);
    }

    /// <summary>The same for the premium lane.</summary>
    public List<int> BattlePassVipProgressList
    {
        get => LaneList(Key.BATTLE_PASS_VIP_PROGRESS_LIST);
        set => PlainPrefs.Set(Key.BATTLE_PASS_VIP_PROGRESS_LIST, value);
    }

    public bool BattlePassDailyView { get => Flag(Key.BATTLE_PASS_DAILY_VIEW, true); set => SetFlag(Key.BATTLE_PASS_DAILY_VIEW, value); }

    public bool BattlePassBonusPopupShow
    {
        get => Flag(Key.BATTLE_PASS_BONUS_POPUP_SHOW, false);
        set => SetFlag(Key.BATTLE_PASS_BONUS_POPUP_SHOW, value);
    }

    public bool IsBattlePassVip { get => Flag(Key.BATTLE_PASS_VIP_PURCHASE, false); set => SetFlag(Key.BATTLE_PASS_VIP_PURCHASE, value); }

    /// <summary>-1 before the first season.</summary>
    public int BattlePassSeasonCount { get => Int(Key.BATTLE_PASS_SEASON_COUNT, -1); set => SetInt(Key.BATTLE_PASS_SEASON_COUNT, value); }

    public int BattlePassVideoDailyCount
    {
        get => Int(Key.BATTLE_PASS_VIDEO_DAILY_COUNT, 0);
        set => SetInt(Key.BATTLE_PASS_VIDEO_DAILY_COUNT, value);
    }

    public DateTime Chest3SaleOpenTime { get => StoredOrMin(Key.CHEST3_SALE_OPEN_TIME); set => SetTime(Key.CHEST3_SALE_OPEN_TIME, value); }
    public DateTime Chest3SaleEndTime { get => StoredOrMin(Key.CHEST3_SALE_END_TIME); set => SetTime(Key.CHEST3_SALE_END_TIME, value); }

    /// <summary>The diamond chest's price during its sale, in gems.</summary>
    public int Chest3SaleAmount { get => Int(Key.CHEST3_SALE_AMOUNT, 39); set => SetInt(Key.CHEST3_SALE_AMOUNT, value); }

    public DateTime CollectionMissionEndTime
    {
        get => StoredOrMin(Key.COLLECTION_MISSION_END_TIME);
        set => SetTime(Key.COLLECTION_MISSION_END_TIME, value);
    }

    public int CollectionMissionCurrentProgress
    {
        get => Int(Key.COLLECTION_MISSION_CURRENT_PROGRESS, 0);
        set => SetInt(Key.COLLECTION_MISSION_CURRENT_PROGRESS, value);
    }

    /// <summary>Every write, also of the same number, tells <see cref="EventKey.OnCollectionMissionKeyChange"/> afterwards.</summary>
    public int CollectionMissionCurrentKeyCollected
    {
        get => Int(Key.COLLECTION_MISSION_CURRENT_KEY, 0);
        set
        {
            SetInt(Key.COLLECTION_MISSION_CURRENT_KEY, value);
            EventDispatcher.Instance.Dispatch(EventKey.OnCollectionMissionKeyChange);
        }
    }

    public int CollectionMissionSeasonCount
    {
        get => Int(Key.COLLECTION_MISSION_SEASON_COUNT, 0);
        set => SetInt(Key.COLLECTION_MISSION_SEASON_COUNT, value);
    }

    /// <summary>
    /// The next day of the calendar that may be claimed, from 1. Setting it also makes tomorrow the earliest date to
    /// claim it.
    /// </summary>
    public int DailyGiftDayReady
    {
        get => Int(Key.DAILY_GIF_DAY_READY, 1);
        set
        {
            DailyGiftDateTimeReady = ClockMath.NextDay(SteadyClock.Today);
            SetInt(Key.DAILY_GIF_DAY_READY, value);
        }
    }

    public DateTime DailyGiftDateTimeReady
    {
        get => Time(Key.DAILY_GIF_DATE_TIME_READY) ?? SteadyClock.Today;
        set => SetTime(Key.DAILY_GIF_DATE_TIME_READY, value);
    }

    public bool CheckDailyGiftTaked(int day) => day < DailyGiftDayReady;

    public bool CheckDailyGiftCanTake(int day) => day == DailyGiftDayReady;

    public bool CheckDailyGiftCanTakeToday(int day) => CheckDailyGiftCanTake(day) && SteadyClock.Today >= DailyGiftDateTimeReady;

    public DateTime GetLastDayPlay() => StoredOrNow(Key.LAST_DAY_PLAY);

    public void SetLastDayPlay() => SetTime(Key.LAST_DAY_PLAY, SteadyClock.Now);

    /// <summary>The day the daily reset last ran; the earliest date before the first.</summary>
    public DateTime DailyResetDay
    {
        get => Time(Key.DAILY_RESET_DAY) ?? DateTime.MinValue;
        set => SetTime(Key.DAILY_RESET_DAY, value);
    }

    public bool ResetNewDayReady { get => Flag(Key.RESET_NEW_DAY_READY, false); set => SetFlag(Key.RESET_NEW_DAY_READY, value); }

    public int GiftBoxVideoCountDaily { get => Int(Key.GIFT_BOX_VIDEO_COUNT, 0); set => SetInt(Key.GIFT_BOX_VIDEO_COUNT, value); }
    public int GiftBox1ItemID { get => Int(Key.GIFT_BOX_1_ITEM_ID, 2); set => SetInt(Key.GIFT_BOX_1_ITEM_ID, value); }
    public int GiftBox2ItemID { get => Int(Key.GIFT_BOX_2_ITEM_ID, 2); set => SetInt(Key.GIFT_BOX_2_ITEM_ID, value); }
    public int GiftBoxOpenAllCout { get => Int(Key.GIFT_BOX_OPEN_ALL_COUNT, 0); set => SetInt(Key.GIFT_BOX_OPEN_ALL_COUNT, value); }
    public bool GiftBoxIsOpenAll => GiftBoxVideoCountDaily == 6;

    /// <summary>One entry per box, 0 while unclaimed.</summary>
    public List<int> GiftBoxCheckClaimList
    {
        get => PlainPrefs.GetList<int>(Key.GIFT_BOX_CLAIM_LIST);
        set => PlainPrefs.Set(Key.GIFT_BOX_CLAIM_LIST, value);
    }

    /// <summary>The campaign level whose opening brings the gift boxes.</summary>
    public const int GiftBoxFirstLevel = 7;

    /// <summary>From campaign level 7 on, while a box is unclaimed; the first look lays out three unclaimed boxes.</summary>
    public bool GiftBoxCanShow
    {
        get
        {
            if (PrefData.UnlockLevelCampain < GiftBoxFirstLevel)
                return false;
            var claims = GiftBoxCheckClaimList;
            if (claims.Count == 0)
            {
                GiftBoxCheckClaimList = [0, 0, 0];
                return true;
            }

            return claims.Contains(0);
        }
    }

    public DateTime FreeSpinDateTimeReady
    {
        get => StoredOrNow(Key.FREE_SPIN_DATE_TIME_READY);
        set => SetTime(Key.FREE_SPIN_DATE_TIME_READY, value);
    }

    public DateTime FreeSpinAdsDateTimeReady
    {
        get => StoredOrNow(Key.FREE_SPIN_ADS_DATE_TIME_READY);
        set => SetTime(Key.FREE_SPIN_ADS_DATE_TIME_READY, value);
    }

    public bool HasFreeCoinInHome { get => Flag(Key.FREE_COIN_IN_HOME, true); set => SetFlag(Key.FREE_COIN_IN_HOME, value); }
    public bool HasGetAdsGiftToday { get => Flag(Key.HAS_GET_ADS_GIFT_TODAY, false); set => SetFlag(Key.HAS_GET_ADS_GIFT_TODAY, value); }

    public DateTime NextRandomDailyMission
    {
        get => StoredOrToday(Key.NEXT_DAILY_MISSION_DATE_TIME);
        set => SetTime(Key.NEXT_DAILY_MISSION_DATE_TIME, value);
    }

    public DateTime LastTimeEnergyRecharge
    {
        get => StoredOrNow(Key.LAST_TIME_ENERGY_RECHARGE);
        set => SetTime(Key.LAST_TIME_ENERGY_RECHARGE, value);
    }

    public int EnergyFreePackCount { get => Int(Key.ENERGY_FREE_VIDEO_COUNT, 0); set => SetInt(Key.ENERGY_FREE_VIDEO_COUNT, value); }
    public int EnergyGemPackCount { get => Int(Key.ENERGY_PACK_GEM_COUNT, 0); set => SetInt(Key.ENERGY_PACK_GEM_COUNT, value); }
    public int GemShopFreePackCount { get => Int(Key.GEM_FREE_VIDEO_COUNT, 0); set => SetInt(Key.GEM_FREE_VIDEO_COUNT, value); }

    /// <summary>Package identifiers of promoted apps whose install button was pressed.</summary>
    public List<string> PromotionAppWaitingInstallList
    {
        get => PlainPrefs.GetList<string>(Key.LIST_APP_WAITING_INSTALL);
        set => PlainPrefs.Set(Key.LIST_APP_WAITING_INSTALL, value);
    }

    public List<string> PromotionAppWaitingHOLDList
    {
        get => PlainPrefs.GetList<string>(Key.LIST_APP_WAITING_HOLD);
        set => PlainPrefs.Set(Key.LIST_APP_WAITING_HOLD, value);
    }

    public List<string> PromotionAppDoneOfferList
    {
        get => PlainPrefs.GetList<string>(Key.LIST_APP_DONE_OFFER);
        set => PlainPrefs.Set(Key.LIST_APP_DONE_OFFER, value);
    }

    public DateTime GetOpenTimeReady(IItem chest) => StoredOrMin(Key.CHEST_OPEN_TIME_READY + Decimal(chest.Id));

    public void SetOpenTimeReady(IItem chest, DateTime value) => SetTime(Key.CHEST_OPEN_TIME_READY + Decimal(chest.Id), value);

    /// <summary>True while the free offer under this key is still to be had today. The key is stored as given.</summary>
    public bool CheckBoolWithKey(string key) => Flag(key, true);

    public void SetBoolWithKey(string key, bool valueKey) => SetFlag(key, valueKey);

    /// <summary>The day on which the sub-pack's next daily gift is due.</summary>
    public DateTime GetDailyLoginGiftCollectTime(IItem pack) =>
        Time(Key.DAILY_LOGIN_GIFT_COLLECT_TIME + Decimal(pack.Id)) ?? DateTime.MinValue;

    public void SetDailyLoginGiftCollectTime(IItem pack, DateTime value) =>
        SetTime(Key.DAILY_LOGIN_GIFT_COLLECT_TIME + Decimal(pack.Id), value);

    /// <summary>
    /// Due once the pack is owned and its date has come. A day missed does not stop the gifts, and missed days are not
    /// paid back: taking the gift moves the date on.
    /// </summary>
    public bool CanGetDailyLoginGiftToday(IItem pack) =>
        PrefData.HasBuySubPack(pack.Id) && SteadyClock.Today >= GetDailyLoginGiftCollectTime(pack);

    public DateTime GetDailyLoginGiftFinishTime(IItem pack) =>
        Time(Key.DAILY_LOGIN_GIFT_FINISH_TIME + Decimal(pack.Id)) ?? DateTime.MinValue;

    public void SetDailyLoginGiftFinishTime(IItem pack, DateTime value) =>
        SetTime(Key.DAILY_LOGIN_GIFT_FINISH_TIME + Decimal(pack.Id), value);

    public bool IsPendingCollectDailyLoginGift(IItem pack) => SteadyClock.Today < GetDailyLoginGiftFinishTime(pack);

    public bool IsScribed(IItem pack) => SecurePrefs.HasKey(Key.DAILY_LOGIN_GIFT_FINISH_TIME + Decimal(pack.Id));

    /// <summary>Special gifts taken today: the first look on a later day starts the count again at 0.</summary>
    public int GetFreeSpecialGiftNumberCollect(IItem pack)
    {
        var dayKey = Key.FREE_SPECIAL_GIFT_COLLECT_DAY + Decimal(pack.Id);
        var today = SteadyClock.Today;
        if (today > (Time(dayKey) ?? DateTime.MinValue))
        {
            SetTime(dayKey, today);
            SetFreeSpecialGiftNumberCollect(pack, 0);
        }

        return Int(Key.FREE_SPECIAL_GIFT_NUMBER_COLLECT + Decimal(pack.Id), 0);
    }

    public void SetFreeSpecialGiftNumberCollect(IItem pack, int value) =>
        SetInt(Key.FREE_SPECIAL_GIFT_NUMBER_COLLECT + Decimal(pack.Id), value);

    public int GetFreeSpecialGiftMaxCollect(IItem pack) => Int(Key.FREE_SPECIAL_GIFT_MAX_COLLECT + Decimal(pack.Id), 0);

    public void SetFreeSpecialGiftMaxCollect(IItem pack, int value) => SetInt(Key.FREE_SPECIAL_GIFT_MAX_COLLECT + Decimal(pack.Id), value);

    public bool HasFreeSpecialGift(IItem pack) => GetFreeSpecialGiftNumberCollect(pack) < GetFreeSpecialGiftMaxCollect(pack);

    /// <summary>
    /// The first ever call stores now and so answers false. Time of day never matters, and a last day after today is no
    /// new day.
    /// </summary>
    public bool IsNewDay() => DeltaDay(GetLastDayPlay()) > 0;

    /// <summary>Whole calendar days from the date of <paramref name="oldTimestamp"/> to today; negative when it lies after today.</summary>
    public double DeltaDay(DateTime oldTimestamp) => (SteadyClock.Today - oldTimestamp.Date).TotalDays;

    public DateTime GetFreeAdsGiftDateTimeReady(string key) => StoredOrNow(Key.FREE_ADS_GIFT_DATE_TIME_READY + key);

    public void SetFreeAdsGiftDateTimeReady(string key, DateTime value) => SetTime(Key.FREE_ADS_GIFT_DATE_TIME_READY + key, value);

    /// <summary>The reward option drawn for the gift named by the key.</summary>
    public int GetFreeAdsGiftIndex(string key) => Int(Key.FREE_ADS_GIFT_INDEX + key, 0);

    public void SetFreeAdsGiftIndex(string key, int value) => SetInt(Key.FREE_ADS_GIFT_INDEX + key, value);

    public DateTime GetPromotionTimeReadyReward(string appPackage) => StoredOrMin(Key.APP_PROMOTION_HOLD_TIME_READY + appPackage);

    /// <summary>The hold reward of a promoted app is ready after the app stayed installed for a week.</summary>
    public void SetPromotionTimeReadyReward(string appPackage) =>
        SetTime(Key.APP_PROMOTION_HOLD_TIME_READY + appPackage, ClockMath.LaterByDays(SteadyClock.Now, GameConstant.DeltaDayHoldPromotion));

    public DateTime GetSalePackDateTimeOverTime(string key) => StoredOrNow(Key.SALE_PACK_DATE_TIME_OVERTIME + key);

    public void SetSalePackDateTimeOverTime(string key, DateTime value) => SetTime(Key.SALE_PACK_DATE_TIME_OVERTIME + key, value);

    public DateTime GetSalePackDateTimeShowReady(string key) => StoredOrNow(Key.SALE_PACK_DATE_TIME_SHOW_READY + key);

    public void SetSalePackDateTimeShowReady(string key, DateTime value) => SetTime(Key.SALE_PACK_DATE_TIME_SHOW_READY + key, value);

    /// <summary>The step of the sale sequence: a sale type, not a pack id.</summary>
    public int GetCurrentPackType() => Int(Key.CURRENT_SALE_PACK_ID, 0);

    public void SetCurrentPackType(int value) => SetInt(Key.CURRENT_SALE_PACK_ID, value);

    public int GetRandomStarterPackId() => Int(Key.STARTER_PACK_RANDOM_ID, 0);

    public void SetRandomStarterPackId(int value) => SetInt(Key.STARTER_PACK_RANDOM_ID, value);

    public bool GetPackBought(string id) => Flag(Key.PACK_BOUGHT + id, false);

    public void SetPackBought(string id, bool value) => SetFlag(Key.PACK_BOUGHT + id, value);

    public bool GetPackSaling(string id) => Flag(Key.PACK_SALING + id, false);

    public void SetPackSaling(string id, bool value) => SetFlag(Key.PACK_SALING + id, value);

    /// <summary>How often the pack's sale ran out.</summary>
    public int GetTimesPackSale(string id) => Int(Key.PACK_SALE_TIMES_COUNT + id, 0);

    public void AddTimesPackSale(string id) => SetInt(Key.PACK_SALE_TIMES_COUNT + id, GetTimesPackSale(id) + 1);

    public bool GetUnlockSkin(string id) => Flag(Key.SKIN_UNLOCK + id, false);

    /// <summary>A skin once owned stays owned.</summary>
    public void SetUnlockSkin(string id) => SetFlag(Key.SKIN_UNLOCK + id, true);

    /// <summary>The skin id that the ship wears; -1 for its own look.</summary>
    public int GetCurrentSkinUsing(string id) => Int(Key.CURRENT_USING_SKIN + id, -1);

    public void SetCurrentSkinUsing(string id, int value) => SetInt(Key.CURRENT_USING_SKIN + id, value);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int Int(string key, int defaultValue) => SecurePrefs.GetInt(key, defaultValue);

    private static void SetInt(string key, int value) => SecurePrefs.SetInt(key, value);

    private static bool Flag(string key, bool defaultValue) => SecurePrefs.GetBool(key, defaultValue);

    private static void SetFlag(string key, bool value) => SecurePrefs.SetBool(key, value);

    /// <summary>A time stored from a clock far ahead is stored again as now, so that it stays put from then on.</summary>
    private static DateTime? Time(string key)
    {
        if (!SecurePrefs.HasKey(key))
            return null;
        var stored = SecurePrefs.GetDateTime(key, DateTime.MinValue);
        var believable = SteadyClock.Believable(stored);
        if (believable != stored)
            SetTime(key, believable);
        return believable;
    }

    private static void SetTime(string key, DateTime value) => SecurePrefs.SetDateTime(key, value);

    private static DateTime StoredOrMin(string key) => StoredOr(key, DateTime.MinValue);

    private static DateTime StoredOrNow(string key) => Time(key) ?? StoredOr(key, SteadyClock.Now);

    private static DateTime StoredOrToday(string key) => Time(key) ?? StoredOr(key, SteadyClock.Today);

    /// <summary>A missing entry is written first, so later reads return the same time.</summary>
    private static DateTime StoredOr(string key, DateTime first)
    {
        if (Time(key) is { } stored)
            return stored;
        SetTime(key, first);
        return first;
    }

    /// <summary>Lists saved when the pass had 15 tiers grow to its 20, the new tiers unreached.</summary>
    private static List<int> LaneList(string key)
    {
        var list = PlainPrefs.GetList<int>(key);
        if (list.Count == PassTiersBefore)
        {
            list.AddRange(Enumerable.Repeat(0, PassTiers - PassTiersBefore));
            PlainPrefs.Set(key, list);
        }

        return list;
    }
}
