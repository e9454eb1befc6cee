using Voidlark.Framework.Storage;

namespace Voidlark.Meta.Promotion;

/// <summary>The plain preference entries that steer the promotion. Every accessor goes straight to the store.</summary>
public static class DataManager
{
    public const string APP_PROMOTION = "APP_PROMOTION";
    public const string SHOW_CROSS = "SHOW_CROSS";
    public const string PERCENT_SHOW_START = "PERCENT_SHOW_START";
    public const string PERCENT_SHOW_CROSS = "PERCENT_SHOW_CROSS";
    public const string FIRST_TIME_PLAY = "C_FIRST_TIME_PLAY";
    public const string SHOW_START_COUNT = "SHOW_START_COUNT";
    public const string SHOW_START_MAX = "SHOW_START_MAX";
    public const string CHECK_SHOW_START_COUNT = "CHECK_SHOW_START_COUNT";

    /// <summary>The JSON text of the promoted-app list, as last fetched; storing it also writes the store to disk.</summary>
    public static string AppPromotionData
    {
        get => PlainPrefs.GetString(APP_PROMOTION, "");
        set
        {
            PlainPrefs.SetString(APP_PROMOTION, value);
            Preferences.Save();
        }
    }

    /// <summary>1: tiles show the app's icon, name and video.</summary>
    public static int ShowCross { get => PlainPrefs.GetInt(SHOW_CROSS, 0); set => PlainPrefs.SetInt(SHOW_CROSS, value); }

    public static float PercentShowStart { get => PlainPrefs.GetFloat(PERCENT_SHOW_START, 0); set => PlainPrefs.SetFloat(PERCENT_SHOW_START, value); }

    public static float PercentShowCross { get => PlainPrefs.GetFloat(PERCENT_SHOW_CROSS, 0); set => PlainPrefs.SetFloat(PERCENT_SHOW_CROSS, value); }

    /// <summary>True until the first start of the app has been seen.</summary>
    public static bool IsFirstTimePlay { get => PlainPrefs.GetInt(FIRST_TIME_PLAY, 1) == 1; set => PlainPrefs.SetInt(FIRST_TIME_PLAY, value ? 1 : 0); }

    /// <summary>Start-up panels shown today; the daily reset sets it to 0.</summary>
    public static int ShowStartCount { get => PlainPrefs.GetInt(SHOW_START_COUNT, 0); set => PlainPrefs.SetInt(SHOW_START_COUNT, value); }

    public static int ShowStartMax { get => PlainPrefs.GetInt(SHOW_START_MAX, 3); set => PlainPrefs.SetInt(SHOW_START_MAX, value); }

    /// <summary>Start-up decisions made so far; never reset.</summary>
    public static int CheckShowStartCount { get => PlainPrefs.GetInt(CHECK_SHOW_START_COUNT, 0); set => PlainPrefs.SetInt(CHECK_SHOW_START_COUNT, value); }
}
