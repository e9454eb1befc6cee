using System.Globalization;
using Voidlark.Framework.Settings;

namespace Voidlark.Data.Constants;

/// <summary>The fixed item and pack ids, daily caps and web links of the game.</summary>
public static partial class GameConstant
{
    public const int CoinId = 1;
    public const int GemId = 2;
    public const int EnergyId = 6;
    public const int ExtraLiftId = 12;

    /// <summary>What the start popups' ship slot holds when nothing is picked: the player flies the ship they have.</summary>
    public const int StarterShipConsumeId = 101;

    public const int GemFreeVideoMaxDaily = 3;
    public const int EnergyFreeVideoMaxDaily = 10;
    public const int EnergyGemPackMaxDaily = 10;

    /// <summary>Seconds per energy point refilled.</summary>
    public const int EnergyDeltaSecCD = 145;

    /// <summary>Days a promoted app must stay installed before its hold reward is ready.</summary>
    public const int DeltaDayHoldPromotion = 7;

    /// <summary>The ships every new player has.</summary>
    public static readonly int[] StarterShipIds = [501, 502, 503];

    public static readonly int StarterCoinPackId = 329;
    public static readonly int StarterGemPackId = 330;
    public static readonly int SupplyPackId = 328;
    public static readonly int OfferPackId = 321;
    public static readonly int KingPackId = 325;
    public static readonly int LegendaryPackId = 323;

    /// <summary>The game's page in the app store.</summary>
    public static string RateLink =>
        string.Format(CultureInfo.InvariantCulture, GameSettings.Current.RateLinkPattern, Uri.EscapeDataString(PackageIdentifier));

    private static string PackageIdentifier => GameSettings.Current.PackageIdentifier;

    public static string PolicyLink => GameSettings.Current.PolicyLink;

    public static string TermsOfUseLink => GameSettings.Current.TermsOfUseLink;
}
