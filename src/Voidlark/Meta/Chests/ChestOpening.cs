using Voidlark.Data;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Chests;

/// <summary>What every opening of a chest does once the chest is paid for: roll, grant and reveal.</summary>
public static class ChestOpening
{
    /// <summary>
    /// Rolls the chest once, adds each rolled stack in its own change, and reveals them in the reward popup among
    /// every stack the chest can give, hidden groups included.
    /// </summary>
    /// <param name="onGranted">Runs once the stacks are in, before the press is reported and the popup opens.</param>
    public static ItemStack[] Grant(ItemChest chest, Action? onGranted = null)
    {
        var rolled = ItemChestExtension.Open(chest).Select(stack => new ItemStack(stack.item, stack.amount)).ToArray();
        foreach (var stack in rolled)
            GameResource.Instance.playerInventory.Add([stack]);
        onGranted?.Invoke();
        var location = GameTracking.TrackingButtonPress("btn_open" + chest.nameButton, null, "");
        var popup = HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false);
        popup?.SetRewardsWithEffect([.. chest.GetAllItem(ignoreHideGroup: false)], rolled);
        popup?.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame(chest.nameChestPanel).SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
        return rolled;
    }
}
