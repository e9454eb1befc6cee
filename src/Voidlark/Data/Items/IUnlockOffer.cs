using Voidlark.Data.Packs;
using Voidlark.Data.Progress;

namespace Voidlark.Data.Items;

/// <summary>
/// What the hangar sells, a ship or a skin: for coins once its campaign level is reached, for gems, or as its pack when
/// it has no gem price.
/// </summary>
public interface IUnlockOffer
{
    string Name { get; }

    /// <summary>The campaign level, counted from 1, from which it can be bought for coins.</summary>
    int LevelRequire { get; }

    ItemStack CoinPrice { get; }

    ItemStack GemPrice { get; }

    Pack? PackPrice { get; }
}

public static class UnlockOffers
{
    /// <summary>The level being played next counts.</summary>
    public static bool LevelReached(this IUnlockOffer offer) => PrefData.UnlockLevelCampain + 1 >= offer.LevelRequire;

    /// <summary>Sold for gems, or as a pack in their place.</summary>
    public static bool SoldForGems(this IUnlockOffer offer) => !offer.GemPrice.IsEmpty || offer.PackPrice is not null;
}
