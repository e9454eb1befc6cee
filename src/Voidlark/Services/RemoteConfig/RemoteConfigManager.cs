using Voidlark.Framework.Singletons;
using Voidlark.Services.Analytics;

namespace Voidlark.Services.RemoteConfig;

/// <summary>Two advert settings that the remote configuration could one day carry; for now they are fixed.</summary>
public sealed class RemoteConfigManager : SingletonObject<RemoteConfigManager>
{
    public const string RMCF_ADS_START_LEVEL = "ads_start_level";
    public const string RMCF_TIME_DELTA_INTER = "time_delta_inter";

    public int startLevelInterAds => 3;

    /// <summary>Seconds.</summary>
    public int timeDeltaInter => 30;

    public override void OnCreated()
    {
        base.OnCreated();
        GameAnalytics.IsPlatformServicesAvailable();
    }
}
