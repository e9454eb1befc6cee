using System.Globalization;
using Voidlark.Data.Reports;
using Voidlark.Framework.Events;
using Voidlark.Framework.Singletons;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Progress;

/// <summary>
/// The player's progress and settings kept in plain preference entries. Every read and write goes straight to the
/// store, so there is nothing to save and nothing cached; a missing entry reads as its default and reading writes
/// nothing. Each key field holds its own name, so code that needs the bare entry can use the field with
/// <see cref="PlainPrefs"/>.
/// </summary>
public sealed partial class PrefData : Singleton<PrefData>
{
    public static readonly string MODE_PLAY = nameof(MODE_PLAY);
    public static readonly string DIFFICULT_MODE = nameof(DIFFICULT_MODE);
    public static readonly string CURRENT_LEVEL_CAMPAIGN = nameof(CURRENT_LEVEL_CAMPAIGN);
    public static readonly string CURRENT_VIEW_LEVEL_CAMPAIGN = nameof(CURRENT_VIEW_LEVEL_CAMPAIGN);
    public static readonly string CURRENT_WAVE_CAMPAIGN = nameof(CURRENT_WAVE_CAMPAIGN);
    public static readonly string UNLOCK_LEVEL_CAMPAIGN = nameof(UNLOCK_LEVEL_CAMPAIGN);
    public static readonly string NUMBER_STAR_COLLECTED = nameof(NUMBER_STAR_COLLECTED);
    public static readonly string CAMPAIGN_DEFEAT_COUNT = nameof(CAMPAIGN_DEFEAT_COUNT);
    public static readonly string CURRENT_STAGE_ENDLESS = nameof(CURRENT_STAGE_ENDLESS);
    public static readonly string CURRENT_WAVE_ENDLESS = nameof(CURRENT_WAVE_ENDLESS);
    public static readonly string HIGHEST_WAVE_ENDLESS = nameof(HIGHEST_WAVE_ENDLESS);
    public static readonly string CURRENT_LEVEL_BOSS_BATTLE = nameof(CURRENT_LEVEL_BOSS_BATTLE);
    public static readonly string CURRENT_SHIP_INDEX = nameof(CURRENT_SHIP_INDEX);
    public static readonly string CURRENT_PLANE_INDEX_TRY_OUT = nameof(CURRENT_PLANE_INDEX_TRY_OUT);
    public static readonly string CURRENT_SKIN_TRYOUT_INDEX = nameof(CURRENT_SKIN_TRYOUT_INDEX);
    public static readonly string TRYOUT_DRONE_INDEX = nameof(TRYOUT_DRONE_INDEX);
    public static readonly string OWN_SHIP_DURING_TRYOUT = nameof(OWN_SHIP_DURING_TRYOUT);
    public static readonly string CURRENT_WAVE_TRYOUT = nameof(CURRENT_WAVE_TRYOUT);
    public static readonly string CURRENT_PACK_SALE_ID = nameof(CURRENT_PACK_SALE_ID);
    public static readonly string USE_DROP_POWER_UP_ITEM = nameof(USE_DROP_POWER_UP_ITEM);
    public static readonly string USE_DROP_SUPER_POWER_ITEM = nameof(USE_DROP_SUPER_POWER_ITEM);
    public static readonly string USE_EXTRA_LIFE_ITEM = nameof(USE_EXTRA_LIFE_ITEM);
    public static readonly string USE_BOMB_ITEM = nameof(USE_BOMB_ITEM);
    public static readonly string USE_SHIELD_ITEM = nameof(USE_SHIELD_ITEM);
    public static readonly string IS_COMPLETE_TUTORIALS = nameof(IS_COMPLETE_TUTORIALS);
    public static readonly string IS_SHOWED_RATE_APP = nameof(IS_SHOWED_RATE_APP);
    public static readonly string IS_SHOWED_GET_STUCK = nameof(IS_SHOWED_GET_STUCK);
    public static readonly string HAS_SCROLLED_MAP = nameof(HAS_SCROLLED_MAP);
    public static readonly string IS_SHOWED_FREE_START_ITEM = nameof(IS_SHOWED_FREE_START_ITEM);
    public static readonly string IS_FIRST_TIME_OPEN = nameof(IS_FIRST_TIME_OPEN);
    public static readonly string IS_REMOVES_ADS = nameof(IS_REMOVES_ADS);
    public static readonly string PLAYER_MOVE_TYPE = nameof(PLAYER_MOVE_TYPE);

    /// <summary>Misspelt, and kept so: a corrected key would lose the stored setting.</summary>
    public static readonly string PLAYER_MOVE_SENTSIIVITY = nameof(PLAYER_MOVE_SENTSIIVITY);

    public static readonly string PLAY_DAY_TOTAL = nameof(PLAY_DAY_TOTAL);
    public static readonly string PLAY_TIME_TOTAL = nameof(PLAY_TIME_TOTAL);
    public static readonly string TOTAL_COMBAT_POWER = nameof(TOTAL_COMBAT_POWER);
    public static readonly string LAST_DAY_OPEN_GAME = nameof(LAST_DAY_OPEN_GAME);
    public static readonly string HAS_BUY_SUBCRIPTION = nameof(HAS_BUY_SUBCRIPTION);

    /// <summary>A <see cref="Voidlark.Data.Modes.ModePlay"/> value, kept as its number.</summary>
    public static int ModePlay { get => Int(MODE_PLAY); set => SetInt(MODE_PLAY, value); }

    /// <summary>A <see cref="Voidlark.Data.Modes.DifficultMode"/> value, kept as its number.</summary>
    public static int DifficultMode { get => Int(DIFFICULT_MODE); set => SetInt(DIFFICULT_MODE, value); }

    /// <summary>0-based.</summary>
    public static int CurrentLevelCampain { get => Int(CURRENT_LEVEL_CAMPAIGN); set => SetInt(CURRENT_LEVEL_CAMPAIGN, value); }

    /// <summary>The level chosen on the map; 1-based, unlike the other stored levels.</summary>
    public static int CurrentViewLevelCampain
    {
        get => Int(CURRENT_VIEW_LEVEL_CAMPAIGN);
        set => SetInt(CURRENT_VIEW_LEVEL_CAMPAIGN, value);
    }

    public static int CurrentWaveCampaign { get => Int(CURRENT_WAVE_CAMPAIGN); set => SetInt(CURRENT_WAVE_CAMPAIGN, value); }

    /// <summary>
    /// The highest unlocked campaign level. Raising it tells <see cref="EventKey.OnUnlockLevelCampaign"/> before the
    /// new value is written, so a listener still reads the old one; lowering it is allowed and silent.
    /// </summary>
    public static int UnlockLevelCampain
    {
        get => Int(UNLOCK_LEVEL_CAMPAIGN);
        set
        {
            if (Int(UNLOCK_LEVEL_CAMPAIGN) < value)
                EventDispatcher.Instance.Dispatch(EventKey.OnUnlockLevelCampaign);
            SetInt(UNLOCK_LEVEL_CAMPAIGN, value);
        }
    }

    public static int NumberStarCollected { get => Int(NUMBER_STAR_COLLECTED); set => SetInt(NUMBER_STAR_COLLECTED, value); }
    public static int CampaignDefeatCount { get => Int(CAMPAIGN_DEFEAT_COUNT); set => SetInt(CAMPAIGN_DEFEAT_COUNT, value); }

    /// <summary>0-based.</summary>
    public static int CurrentStageEndless { get => Int(CURRENT_STAGE_ENDLESS); set => SetInt(CURRENT_STAGE_ENDLESS, value); }

    public static int CurrentWaveEndless { get => Int(CURRENT_WAVE_ENDLESS); set => SetInt(CURRENT_WAVE_ENDLESS, value); }
    public static int HighestWaveEndless { get => Int(HIGHEST_WAVE_ENDLESS); set => SetInt(HIGHEST_WAVE_ENDLESS, value); }
    public static int CurrentLevelBossBattleIndex
    {
        get => Int(CURRENT_LEVEL_BOSS_BATTLE);
        set => SetInt(CURRENT_LEVEL_BOSS_BATTLE, value);
    }
    public static int CurrentShipIndex { get => Int(CURRENT_SHIP_INDEX); set => SetInt(CURRENT_SHIP_INDEX, value); }
    public static int CurrentPlaneIndexTryout
    {
        get => Int(CURRENT_PLANE_INDEX_TRY_OUT);
        set => SetInt(CURRENT_PLANE_INDEX_TRY_OUT, value);
    }

    /// <summary>-1 for none.</summary>
    public static int CurrentPlaneSkinTryoutIndex
    {
        get => Int(CURRENT_SKIN_TRYOUT_INDEX, -1);
        set => SetInt(CURRENT_SKIN_TRYOUT_INDEX, value);
    }

    /// <summary>-1 for none.</summary>
    public static int TryoutDroneIndex { get => Int(TRYOUT_DRONE_INDEX, -1); set => SetInt(TRYOUT_DRONE_INDEX, value); }

    /// <summary>The ship the player had chosen before a try-out took its place, -1 outside a try-out.</summary>
    public static int OwnShipDuringTryout { get => Int(OWN_SHIP_DURING_TRYOUT, -1); set => SetInt(OWN_SHIP_DURING_TRYOUT, value); }

    public static int CurrentWaveTryout { get => Int(CURRENT_WAVE_TRYOUT); set => SetInt(CURRENT_WAVE_TRYOUT, value); }

    /// <summary>The pack offered after a try-out; -1 for none.</summary>
    public static int CurrentPackSaleID { get => Int(CURRENT_PACK_SALE_ID, -1); set => SetInt(CURRENT_PACK_SALE_ID, value); }

    public static bool IsUseDropPowerUpItem
    {
        get => Flag(USE_DROP_POWER_UP_ITEM);
        set => PlainPrefs.SetBool(USE_DROP_POWER_UP_ITEM, value);
    }

    public static bool IsUseDropSuperPowerItem
    {
        get => Flag(USE_DROP_SUPER_POWER_ITEM);
        set => PlainPrefs.SetBool(USE_DROP_SUPER_POWER_ITEM, value);
    }

    public static bool IsUseExtraLifeItem { get => Flag(USE_EXTRA_LIFE_ITEM); set => PlainPrefs.SetBool(USE_EXTRA_LIFE_ITEM, value); }
    public static bool IsUseBombItem { get => Flag(USE_BOMB_ITEM); set => PlainPrefs.SetBool(USE_BOMB_ITEM, value); }
    public static bool IsUseShieldItem { get => Flag(USE_SHIELD_ITEM); set => PlainPrefs.SetBool(USE_SHIELD_ITEM, value); }
    public static bool IsCompleteTutorial { get => Flag(IS_COMPLETE_TUTORIALS); set => PlainPrefs.SetBool(IS_COMPLETE_TUTORIALS, value); }
    public static bool IsShowedRateApp { get => Flag(IS_SHOWED_RATE_APP); set => PlainPrefs.SetBool(IS_SHOWED_RATE_APP, value); }
    public static bool IsShowedGetStuck { get => Flag(IS_SHOWED_GET_STUCK); set => PlainPrefs.SetBool(IS_SHOWED_GET_STUCK, value); }

    /// <summary>The player has dragged the campaign map once, so its hint has nothing left to teach.</summary>
    public static bool HasScrolledMap { get => Flag(HAS_SCROLLED_MAP); set => PlainPrefs.SetBool(HAS_SCROLLED_MAP, value); }

    /// <summary>Shown today; cleared on a new day.</summary>
    public static bool IsShowFreeStartItem
    {
        get => Flag(IS_SHOWED_FREE_START_ITEM);
        set => PlainPrefs.SetBool(IS_SHOWED_FREE_START_ITEM, value);
    }

    /// <summary>True until the sale-pack check first runs.</summary>
    public static bool IsFirstTimeOpenGame
    {
        get => PlainPrefs.GetBool(IS_FIRST_TIME_OPEN, true);
        set => PlainPrefs.SetBool(IS_FIRST_TIME_OPEN, value);
    }

    public static bool IsRemovesAds { get => Flag(IS_REMOVES_ADS); set => PlainPrefs.SetBool(IS_REMOVES_ADS, value); }
    public static int PlayerMoveType { get => Int(PLAYER_MOVE_TYPE); set => SetInt(PLAYER_MOVE_TYPE, value); }

    public static float PlayerMoveSensitivity
    {
        get => PlainPrefs.GetFloat(PLAYER_MOVE_SENTSIIVITY, 1f);
        set => PlainPrefs.SetFloat(PLAYER_MOVE_SENTSIIVITY, value);
    }

    /// <summary>New days found by the save listener; every write also goes to analytics.</summary>
    public static int PlayDayTotal
    {
        get => Int(PLAY_DAY_TOTAL);
        set
        {
            IPlayerReports.Current.Property(PlayerProperty.DaysPlayed, value);
            SetInt(PLAY_DAY_TOTAL, value);
        }
    }

    /// <summary>Whole seconds of game time; every write also goes to analytics.</summary>
    public static int PlayTimeTotal
    {
        get => Int(PLAY_TIME_TOTAL);
        set
        {
            IPlayerReports.Current.Property(PlayerProperty.PlayTime, value);
            SetInt(PLAY_TIME_TOTAL, value);
        }
    }

    /// <summary>Every write, also of the same value, goes to analytics and then tells <see cref="EventKey.OnCombatPowerChange"/>.</summary>
    public static int TotalCombatPower
    {
        get => Int(TOTAL_COMBAT_POWER);
        set
        {
            IPlayerReports.Current.Property(PlayerProperty.CombatPower, value);
            SetInt(TOTAL_COMBAT_POWER, value);
            EventDispatcher.Instance.Dispatch(EventKey.OnCombatPowerChange);
        }
    }

    /// <summary>Kept encrypted; nothing in the game reads it yet.</summary>
    public static DateTime GetLastDayOpenGame
    {
        get => SecurePrefs.GetDateTime(LAST_DAY_OPEN_GAME, DateTime.MinValue);
        set => SecurePrefs.SetDateTime(LAST_DAY_OPEN_GAME, value);
    }

    /// <summary>The waves of the current endless stage: 10, then five more a stage.</summary>
    public static int MaxWaveEndless => CurrentStageEndless * 5 + 10;

    public static bool HasBuySubPack(int id) => Flag(HAS_BUY_SUBCRIPTION + Decimal(id));

    public static void SetBuySubPack(int id, bool value) => PlainPrefs.SetBool(HAS_BUY_SUBCRIPTION + Decimal(id), value);

    private static int Int(string key, int defaultValue = 0) => PlainPrefs.GetInt(key, defaultValue);

    private static void SetInt(string key, int value) => PlainPrefs.SetInt(key, value);

    private static bool Flag(string key) => PlainPrefs.GetBool(key, false);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
