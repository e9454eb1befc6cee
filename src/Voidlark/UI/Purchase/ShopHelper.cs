using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Purchase;

/// <summary>
/// The one way a pack is obtained, wherever it is offered: for nothing when it has no in-game price, for one rewarded
/// video, or for its price. A grant runs the pack's action, adds all its stacks in one change, calls the caller back and
/// then shows what was granted; a refusal shows why and changes nothing.
/// </summary>
public static class ShopHelper
{
    /// <param name="onComplete">Runs only once the pack is granted, before the reward popup opens.</param>
    public static void Buy(Pack pack, Action? onComplete)
    {
        BuyClickTracking(pack);
        // The price is asked before the video: a video pack without a price is granted at once.
        if (pack.price.IsEmpty)
        {
            BuyComplete(pack, onComplete);
            return;
        }

        if (pack.isVideoReward)
        {
            if (AdsManager.Instance.CheckVideoRewardReady())
                AdsTracking.Instance.ShowRewardVideo(nameof(ShopHelper), AdsType.VideoReward, () => BuyComplete(pack, onComplete));
            else
                Refusal.Show("ADS", "Ads is not available right now.", pack.failPanel);
            return;
        }

        var inventory = GameResource.Instance.playerInventory;
        if (inventory.GetItem(pack.price.item).Amount < pack.price.amount)
        {
            Refusal.Show(Refusal.ShortTitle, Refusal.Short(pack.price.item), pack.failPanel);
            return;
        }

        inventory.Remove([pack.price]);
        BuyComplete(pack, onComplete);
        GameTracking.TrackSpendVirtualCurrency(pack.id.ToString(System.Globalization.CultureInfo.InvariantCulture), pack.price);
    }

    /// <summary>Buys the pack that the instance holds, such as a ship's or a skin's; anything else is left alone.</summary>
    public static void Buy(IItemInstance item, Action? onComplete)
    {
        if (item.Item is Pack pack)
            Buy(pack, null);
    }

    public static void BuyComplete(Pack pack, Action? onComplete)
    {
        pack.Use(null, null);
        ItemStack[] rewards =
            [.. pack.GetTotalRewards().Take(pack.GetTotalRewardCount()).Select(stack => new ItemStack(stack.item, stack.amount))];
        GameResource.Instance.playerInventory.Add(rewards);
        onComplete?.Invoke();
        if (rewards.Length == 0)
            return;
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (HUD<PopupHUD>.Present?.Show<GetRewardPopup>() is not { } popup)
            return;
        popup.SetRewards(rewards);
        popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame(pack.successPanel)
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    public static void BuyClickTracking(Pack pack) => GameTracking.TrackingButtonPress($"btn_{pack.nameButton}", null, "");

    public static void BuyMenuTracking(Frame? frame)
    {
        if (frame is not null)
            GameTracking.TrackingMenuShow(frame);
    }
}
