namespace Voidlark.Services.Analytics;

/// <summary>What an advert was shown for.</summary>
public enum AdsType
{
    Revive = 0,
    FreeSpin = 1,
    BonusReward = 2,
    VideoReward = 3,
    Interstitial = 4,
    SpecialReward = 5,
}
