/*
 * Names the entries in which PrefSaver keeps the state of the timed and daily features. Numbers,
 * flags and times go through SecurePrefs and lists through PlainPrefs, so a name has to be read
 * through the store that wrote it. Some names are complete; others are prefixes to which the
 * accessors append a pack, chest, ship or skin id, an app package or a key given by the caller.
 * Where the value comes from nameof, renaming the constant also renames the entry, and progress
 * saved under the old name is no longer found.
 */
namespace Voidlark.Data.Timers;

public sealed partial class PrefSaver
{
    /// <summary>The stored names. Most equal their constant's name; the odd spellings and the leading blanks are part of them.</summary>
    public static class Key
    {
        public const string BATTLE_PASS_OPEN_TIME = nameof(BATTLE_PASS_OPEN_TIME);
        public const string BATTLE_PASS_END_TIME = nameof(BATTLE_PASS_END_TIME);
        public const string BATTLE_PASS_CURRENT_PROGRESS = nameof(BATTLE_PASS_CURRENT_PROGRESS);
        public const string BATTLE_PASS_CURRENT_POINT = nameof(BATTLE_PASS_CURRENT_POINT);
        /// <summary>
        /// A stored list of exactly 15 entries gets five zeros added and is written back when read;
        /// a list of another length, the empty one included, is returned unchanged.
        /// </summary>
        public const string BATTLE_PASS_PROGRESS_LIST = nameof(BATTLE_PASS_PROGRESS_LIST);
        public const string BATTLE_PASS_VIP_PROGRESS_LIST = nameof(BATTLE_PASS_VIP_PROGRESS_LIST);
        public const string BATTLE_PASS_DAILY_VIEW = nameof(BATTLE_PASS_DAILY_VIEW);
        public const string BATTLE_PASS_BONUS_POPUP_SHOW = nameof(BATTLE_PASS_BONUS_POPUP_SHOW);
        public const string BATTLE_PASS_VIP_PURCHASE = nameof(BATTLE_PASS_VIP_PURCHASE);
        public const string BATTLE_PASS_SEASON_COUNT = nameof(BATTLE_PASS_SEASON_COUNT);
        public const string BATTLE_PASS_VIDEO_DAILY_COUNT = nameof(BATTLE_PASS_VIDEO_DAILY_COUNT);

        public const string CHEST3_SALE_OPEN_TIME = nameof(CHEST3_SALE_OPEN_TIME);
        public const string CHEST3_SALE_END_TIME = nameof(CHEST3_SALE_END_TIME);
        public const string CHEST3_SALE_AMOUNT = nameof(CHEST3_SALE_AMOUNT);
        /// <summary>
        /// A prefix: the chest's id follows without a separator, so chest 3 uses
        /// CHEST_OPEN_TIME_READY3.
        /// </summary>
        public const string CHEST_OPEN_TIME_READY = nameof(CHEST_OPEN_TIME_READY);

        public const string COLLECTION_MISSION_END_TIME = nameof(COLLECTION_MISSION_END_TIME);
        public const string COLLECTION_MISSION_CURRENT_PROGRESS = nameof(COLLECTION_MISSION_CURRENT_PROGRESS);
        public const string COLLECTION_MISSION_CURRENT_KEY = nameof(COLLECTION_MISSION_CURRENT_KEY);
        public const string COLLECTION_MISSION_SEASON_COUNT = nameof(COLLECTION_MISSION_SEASON_COUNT);

        /// <summary>
        /// Reads as 1 when missing. Setting it to 4 writes the date entry below first, then 4,
        /// after which days 1 to 3 count as taken.
        /// </summary>
        public const string DAILY_GIF_DAY_READY = nameof(DAILY_GIF_DAY_READY);
        public const string DAILY_GIF_DATE_TIME_READY = nameof(DAILY_GIF_DATE_TIME_READY);

        /// <summary>
        /// The value differs from the constant's name, so putting nameof here would lose the dates
        /// already stored.
        /// </summary>
        public const string DAILY_LOGIN_GIFT_COLLECT_TIME = "DAILY_LOGIN_GIFT_TIME";
        /// <summary>
        /// Its mere presence for a pack makes IsScribed true, whatever the date, so reading a
        /// missing one must not create it.
        /// </summary>
        public const string DAILY_LOGIN_GIFT_FINISH_TIME = nameof(DAILY_LOGIN_GIFT_FINISH_TIME);
        public const string FREE_SPECIAL_GIFT_NUMBER_COLLECT = " FREE_SPECIAL_GIFT_NUMBER_COLLECT";
        public const string FREE_SPECIAL_GIFT_MAX_COLLECT = " FREE_SPECIAL_GIFT_MAX_COLLECT";

        /// <summary>The day the special-gift count belongs to, apart from the daily gift's due date.</summary>
        public const string FREE_SPECIAL_GIFT_COLLECT_DAY = " FREE_SPECIAL_GIFT_COLLECT_DAY";

        public const string LAST_DAY_PLAY = nameof(LAST_DAY_PLAY);
        public const string RESET_NEW_DAY_READY = nameof(RESET_NEW_DAY_READY);

        /// <summary>The day the daily reset last ran, so that it runs once a calendar day.</summary>
        public const string DAILY_RESET_DAY = nameof(DAILY_RESET_DAY);

        public const string GIFT_BOX_VIDEO_COUNT = nameof(GIFT_BOX_VIDEO_COUNT);
        public const string GIFT_BOX_1_ITEM_ID = nameof(GIFT_BOX_1_ITEM_ID);
        public const string GIFT_BOX_2_ITEM_ID = nameof(GIFT_BOX_2_ITEM_ID);
        public const string GIFT_BOX_OPEN_ALL_COUNT = nameof(GIFT_BOX_OPEN_ALL_COUNT);
        public const string GIFT_BOX_CLAIM_LIST = nameof(GIFT_BOX_CLAIM_LIST);

        /// <summary>
        /// A read before the first write stores the current time, so just asking creates the entry.
        /// </summary>
        public const string FREE_SPIN_DATE_TIME_READY = nameof(FREE_SPIN_DATE_TIME_READY);
        public const string FREE_SPIN_ADS_DATE_TIME_READY = nameof(FREE_SPIN_ADS_DATE_TIME_READY);
        public const string FREE_ADS_GIFT_DATE_TIME_READY = nameof(FREE_ADS_GIFT_DATE_TIME_READY);
        public const string FREE_ADS_GIFT_INDEX = nameof(FREE_ADS_GIFT_INDEX);
        public const string FREE_COIN_IN_HOME = nameof(FREE_COIN_IN_HOME);
        public const string HAS_GET_ADS_GIFT_TODAY = nameof(HAS_GET_ADS_GIFT_TODAY);

        public const string NEXT_DAILY_MISSION_DATE_TIME = nameof(NEXT_DAILY_MISSION_DATE_TIME);

        public const string LAST_TIME_ENERGY_RECHARGE = nameof(LAST_TIME_ENERGY_RECHARGE);
        public const string ENERGY_FREE_VIDEO_COUNT = nameof(ENERGY_FREE_VIDEO_COUNT);
        public const string ENERGY_PACK_GEM_COUNT = nameof(ENERGY_PACK_GEM_COUNT);
        public const string GEM_FREE_VIDEO_COUNT = nameof(GEM_FREE_VIDEO_COUNT);

        public const string LIST_APP_WAITING_INSTALL = nameof(LIST_APP_WAITING_INSTALL);
        public const string LIST_APP_WAITING_HOLD = nameof(LIST_APP_WAITING_HOLD);
        public const string LIST_APP_DONE_OFFER = nameof(LIST_APP_DONE_OFFER);
        /// <summary>
        /// The app package follows the underscore. The time stored is the moment of writing plus
        /// GameConstant.DeltaDayHoldPromotion days.
        /// </summary>
        public const string APP_PROMOTION_HOLD_TIME_READY = "APP_PROMOTION_HOLD_TIME_READY_";

        public const string SALE_PACK_DATE_TIME_OVERTIME = nameof(SALE_PACK_DATE_TIME_OVERTIME);
        public const string SALE_PACK_DATE_TIME_SHOW_READY = nameof(SALE_PACK_DATE_TIME_SHOW_READY);
        public const string CURRENT_SALE_PACK_ID = nameof(CURRENT_SALE_PACK_ID);
        public const string STARTER_PACK_RANDOM_ID = nameof(STARTER_PACK_RANDOM_ID);
        /// <summary>
        /// The pack's id is appended directly, so id 12 gives PACK_BOUGHT12; the two names below
        /// are extended the same way.
        /// </summary>
        public const string PACK_BOUGHT = nameof(PACK_BOUGHT);
        public const string PACK_SALING = nameof(PACK_SALING);
        public const string PACK_SALE_TIMES_COUNT = nameof(PACK_SALE_TIMES_COUNT);

        public const string SKIN_UNLOCK = "SKIN_UNLOCK_";
        /// <summary>
        /// The ship's id follows, so ship 3 uses CURRENT_USING_SKIN_3. A missing entry reads as -1,
        /// which adds no skin bonus to combat power.
        /// </summary>
        public const string CURRENT_USING_SKIN = "CURRENT_USING_SKIN_";
    }
}
