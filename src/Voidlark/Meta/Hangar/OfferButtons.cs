using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Services.Analytics;
using Voidlark.UI;
using Voidlark.UI.Popups;
using Voidlark.UI.Purchase;
using Voidlark.UI.RedDots;

namespace Voidlark.Meta.Hangar;

/// <summary>The buy buttons of the hangar's ship and skin views, which sell both by one rule, and pay and report alike.</summary>
internal static class OfferButtons
{
    public const string RequireFormat = "Require Level {0}";

    /// <summary>
    /// Coins ask for the level and the price, gems for the price alone; the requirement shows while the level is not
    /// reached, and an owned offer shows none of the three.
    /// </summary>
    public static void Show(IUnlockOffer offer, bool owned, Label? requirement, ButtonBase? coins, ButtonBase? gems)
    {
        var reach = offer.LevelReached();
        Views.ShowText(requirement, string.Format(CultureInfo.InvariantCulture, RequireFormat, offer.LevelRequire), !owned && !reach);
        Views.ShowButton(coins, reach && Holdings.Affords(offer.CoinPrice), !owned);
        Views.ShowButton(gems, Holdings.Affords(offer.GemPrice), !owned && offer.SoldForGems());
    }

    /// <summary>A press on the switched-off coin button: the level the offer waits for, else the coins it costs.</summary>
    public static void RefuseCoins(IUnlockOffer offer)
    {
        if (offer.LevelReached())
            Refusal.ShowShort(offer.CoinPrice);
        else
            Refusal.ShowLevel(offer.LevelRequire, offer.Name);
    }

    /// <summary>An offer without a gem price is sold as its pack, whose own action unlocks it; true when it is so sold.</summary>
    public static bool BuyAsPack(IUnlockOffer offer)
    {
        if (!offer.GemPrice.IsEmpty)
            return false;
        if (offer.PackPrice is { } pack)
            ShopHelper.Buy(new ItemStack(pack.Id, 1), null);
        return true;
    }

    /// <summary>Takes the price, runs the unlock, and reports the spend under the offer's id, which it answers.</summary>
    public static string Pay(ItemStack price, int id, Action unlock)
    {
        GameResource.Instance.playerInventory.Remove([price]);
        unlock();
        var text = id.ToString(CultureInfo.InvariantCulture);
        GameTracking.TrackSpendVirtualCurrency(text, price);
        return text;
    }

    /// <summary>Reports a paid purchase: the press, for gems the unlock too, then the purchase.</summary>
    public static void Report(string id, string button, Currency currency)
    {
        GameTracking.TrackingButtonPress(button, null, "");
        if (currency == Currency.Gem)
            GameTracking.TrackWeaponUnlocked(id, UnlockWay.Currency);
        GameTracking.TrackWeaponPurchased(id, currency, null);
    }
}
