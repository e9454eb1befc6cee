namespace Voidlark.Content;

/// <summary>The sprite names of the item icons, 128 px square at the reference size, pivot in the middle.</summary>
public static class ItemIcons
{
    public const string Coin = "items#coin";
    public const string Gem = "items#gem";
    public const string Parts = "items#parts";
    public const string Stones = "items#stones";
    public const string Energy = "items#energy";

    /// <summary>Bigger amounts, for the tiers of a shop section.</summary>
    public const string CoinsPile = "items#coins-pile";
    public const string CoinsSack = "items#coins-sack";
    public const string GemsPile = "items#gems-pile";
    public const string GemsBowl = "items#gems-bowl";

    public const string PowerUp = "items#power-up";
    public const string SuperPower = "items#super-power";
    public const string ExtraLife = "items#extra-life";
    public const string Bomb = "items#bomb";
    public const string Shield = "items#shield";

    /// <summary>One game in a ship not yet owned.</summary>
    public const string ShipTrial = "items#ship-trial";

    /// <summary>The chests from the plainest to the richest; the diamond chest comes last.</summary>
    public const string BronzeChest = "items#chest-bronze";
    public const string GoldChest = "items#chest-gold";
    public const string DiamondChest = "items#chest-diamond";

    public const string Pack = "items#pack";
    public const string Offer = "items#offer";
    public const string Key = "items#key";
    public const string BattlePass = "items#pass";
    public const string BattlePassVip = "items#pass-vip";
    public const string NoAds = "items#no-ads";

    public static IReadOnlyList<string> All { get; } =
    [
        Coin, Gem, Parts, Stones, Energy, CoinsPile, CoinsSack, GemsPile, GemsBowl,
        PowerUp, SuperPower, ExtraLife, Bomb, Shield, ShipTrial,
        BronzeChest, GoldChest, DiamondChest, Pack, Offer, Key, BattlePass, BattlePassVip, NoAds,
    ];
}
