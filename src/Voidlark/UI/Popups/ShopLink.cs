using Voidlark.Data.Constants;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Shell;
using Voidlark.Home.Shop;
using Voidlark.Services.Analytics;
using Voidlark.UI.Head;
using Voidlark.UI.Tabs;

namespace Voidlark.UI.Popups;

/// <summary>
/// Sends a player short of a price to the shop at that currency's tab: over a game, the shop opens on the popup layer
/// above the offer, which stays; at home, the home shell's shop page opens and the popups close.
/// </summary>
public static class ShopLink
{
    /// <summary>The shop's tab of a currency: 0 gems, 1 coins, 2 anything else.</summary>
    public static int TabOf(int currency) => currency switch
    {
        GameConstant.GemId => 0,
        GameConstant.CoinId => 1,
        _ => 2,
    };

    /// <summary>The shop over a game, with the top bar; <paramref name="onBack"/> runs once when the shop is left.</summary>
    /// <param name="why">The line the shop shows to say what sent the player there, such as <see cref="Refusal.ShortFor"/>.</param>
    public static ShopPanel? OpenInGame(int currency, string previous, Action? onBack, string? why = null)
    {
        if (HUD<PopupHUD>.Present is not { } popups)
            return null;
        HUD<HeadHUD>.Present?.Show<HeadPanel>();
        if (popups.Show<ShopPanel>() is not { } shop)
            return null;
        shop.SetOnBack(onBack);
        shop.SayWhy(why);
        shop.Owner.Get<FrameTabController>()?.ForceSwitchTab(TabOf(currency), () => ReportTop(previous));
        return shop;
    }

    /// <summary>At home every popup closes, and the shell's shop page opens at the currency's tab.</summary>
    /// <param name="why">As for <see cref="OpenInGame"/>.</param>
    public static void OpenAtHome(int currency, string previous, string? why = null)
    {
        HUD<PopupHUD>.Present?.HideAll();
        if (HUD<HomeHUD>.Present is not { } home)
            return;
        if (home.GetFrameOnTop() is ShopPanel open)
        {
            open.SayWhy(why);
            open.Owner.Get<FrameTabController>()?.ForceSwitchTab(TabOf(currency), () => ReportTop(previous));
            return;
        }
        if (home.HideTo<HomePanel>() is not { } shell)
            return;
        shell.Owner.Get<FrameTabController>()?.ForceSwitchTab(1, () =>
        {
            var shop = home.GetFrame<ShopPanel>();
            shop?.SayWhy(why);
            shop?.Owner.Get<FrameTabController>()?.ForceSwitchTab(TabOf(currency), () => ReportTop(previous));
        });
    }

    private static void ReportTop(string previous)
    {
        if (GameInfor.Instance.GetOnTopFrame() is not { } top)
            return;
        top.SetPreviousNameFrame(previous);
        GameTracking.TrackingMenuShow(top);
    }
}
