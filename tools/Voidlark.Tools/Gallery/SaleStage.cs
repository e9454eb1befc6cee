using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Home.Play;
using Voidlark.Meta.Packs;

namespace Voidlark.Tools;

/// <summary>The sale-pack popup on one of its packs, its sale running, filled with amounts as long as they get.</summary>
internal static class SaleStage
{
    public static Exhibit Of(string name, int pack, bool inGame = false) => PopupStage.Of<PackPopup>(name, popup =>
    {
        SalePackHepler.ResetTimeSalePack(pack, 30.09f);
        popup.SetPack(pack);
        if (popup.CurrentPack is not { } content)
            return;
        var big = new SalePack
        {
            id = content.pack.id, displayName = content.pack.displayName,
            rewards = [.. content.pack.rewards.Select(reward => new ItemStack(reward.item, reward.item > 500 ? 1 : 1_250_000))],
        };
        content.displayer.SetRewards(big);
    }, seconds: 1.5f, inGame: inGame);

    /// <summary>
    /// The play page with every offer button up: a sale running, the first starter offer counting down, the second reopened, the free
    /// coins.
    /// </summary>
    public static void Offers(PlayPanel page)
    {
        var starters = ItemDatabase.Instance!.items.OfType<SaleCheckPack>().OrderBy(pack => pack.id).ToArray();
        SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.Offer1);
        SalePackHepler.ResetTimeSalePack(GameConstant.OfferPackId, 20);
        PrefSaver.instance.SetSalePackDateTimeOverTime($"{starters[0].id}", SteadyClock.Now.AddHours(35.5));
        PrefSaver.instance.AddTimesPackSale(starters[1].productId);
        var offers = page.Owner.Require<HomeOffers>();
        offers.Refresh();
        offers.CheckConditionPackButton();
        page.Owner.GetInChildren<StarterPackButton>(includeInactive: true)!.Owner.SetActive(true);
        // Ten minutes into the run.
        page.freeCoinButton?.Owner.SetActive(true);
    }
}
