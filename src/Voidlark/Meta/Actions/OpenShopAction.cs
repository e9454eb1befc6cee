using Voidlark.Data.Missions;
using Voidlark.Framework.GameActions;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Head;
using Voidlark.Home.Shell;
using Voidlark.Home.Shop;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Actions;

/// <summary>
/// Opens the shop on a tab (0 gems, 1 coins, 2 the rest): over the game on the popup layer with the top bar, or at
/// home as the shell's shop page, closing the popups and the pages above the shell first.
/// </summary>
public sealed class OpenShopAction : GameAction
{
    public int tab;

    public override void Execute(object? user, Action? onCompleted)
    {
        var location = Location(user);
        if (HUD<IngameHUD>.HasInstance)
            InGame(location);
        else
            AtHome(location);
    }

    /// <summary>A counter or a mission reports its press; otherwise the screen on top is where the player came from.</summary>
    private static string Location(object? user)
    {
        var name = user switch
        {
            Mission mission => mission.nameButton,
            SelectableCurrencyItemListener counter => counter.NameButton,
            _ => "",
        };
        return name.Length > 0
            ? GameTracking.TrackingButtonPress(name, null, "")
            : GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
    }

    private void InGame(string location)
    {
        if (HUD<HeadHUD>.Instance is { } head && head.GetFrame<HeadPanel>() is not { Showed: true })
            head.Show<HeadPanel>(null, false, false, false);
        if (HUD<PopupHUD>.Instance is not { } popups)
            return;
        var shop = popups.GetFrameOnTop<ShopPanel>() ?? popups.Show<ShopPanel>(null, false, false, false);
        Switch(shop, tab, popups, location);
    }

    private void AtHome(string location)
    {
        HUD<PopupHUD>.Instance?.HideAll();
        if (!HUD<HomeHUD>.HasInstance || HUD<HomeHUD>.Instance is not { } layer)
            return;
        if (layer.GetFrameOnTop<ShopPanel>() is { } open)
        {
            Switch(open, tab, layer, location);
            return;
        }
        if (layer.HideTo<HomePanel>()?.Owner.Get<FrameTabController>() is not { } home)
            return;
        // Tab 1 of the shell is the shop.
        home.ForceSwitchTab(1, () => Switch(layer.GetFrame<ShopPanel>(), tab, layer, location));
    }

    private static void Switch(ShopPanel? shop, int tab, HUD layer, string location) =>
        shop?.Owner.Get<FrameTabController>()?.ForceSwitchTab(tab, () => MenuActionReport.Shown(layer.GetFrameOnTop(), location));
}
