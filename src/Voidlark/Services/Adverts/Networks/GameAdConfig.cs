/*
 * Supplies the unit ids and network tags by reading the current GameSettings at each access, so
 * nothing is cached here; placement names and loading rules are constants. VideoAdNetwork matches
 * reported placements against the two names, and HouseVideoSdk picks the rewarded card by
 * VIDEO_SECONDARY.
 */
using Voidlark.Framework.Settings;

namespace Voidlark.Services.Adverts.Networks;

/// <summary>The advert identifiers, which are settings of the build, and the fixed rules of loading.</summary>
public static class GameAdConfig
{
    public const string INTER_SECONDARY = "video";
    public const string VIDEO_SECONDARY = "rewardedVideo";

    /// <summary>
    /// Limits reloads, not loads: with 5, a first load and five reloads make six attempts.
    /// </summary>
    public const int MAX_REQUEST_BANNER = 5;
    public const int MAX_REQUEST_INTER = 5;
    public const int MAX_REQUEST_VIDEO = 5;

    /// <summary>Seconds of real time.</summary>
    public const float TIME_RELOAD_BANNER = 15;
    public const float TIME_RELOAD_INTER = 15;
    public const float TIME_RELOAD_VIDEO = 15;

    public static string ID_PRIMARY => Settings.PrimaryAppId;
    public static string BANNER_PRIMARY => Settings.PrimaryBannerUnitId;
    public static string INTER_PRIMARY => Settings.PrimaryInterstitialUnitId;
    public static string VIDEO_PRIMARY => Settings.PrimaryRewardedUnitId;
    public static string ID_SECONDARY => Settings.VideoGameId;

    public static string PRIMARY => Settings.PrimaryNetworkTag;
    public static string SECONDARY => Settings.VideoNetworkTag;

    private static AdvertSettings Settings => GameSettings.Current.Adverts;
}
