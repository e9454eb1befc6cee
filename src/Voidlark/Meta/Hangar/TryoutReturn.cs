using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Shell;
using Voidlark.InGame.Flow;
using Voidlark.Meta.Packs;
using Voidlark.UI.Head;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// Brings the player back from a try-out: their own ship before home loads, then, with the top bar shown again, the
/// pack's offer for a pack's ship, or else the hangar on what was tried with a word that the loan is over.
/// </summary>
public static class TryoutReturn
{
    /// <summary>The home bar's hangar tab, and the hangar's own tabs of ships and drones.</summary>
    private const int HangarTab = 2;
    private const int HangarShipTab = 0;
    private const int HangarDroneTab = 1;

    public static void Follow(Game game)
    {
        game.onTryoutEnd += Tryout.GiveBackOwnShip;
        game.onHomeAfterTryout += ShowWhatWasTried;
    }

    /// <summary>Once home has loaded after a try-out; the gallery shows it on its own.</summary>
    public static void ShowWhatWasTried()
    {
        if (PrefData.CurrentPackSaleID != -1)
        {
            ShowTopBar();
            HUD<PopupHUD>.Instance?.Show<PackPopup>()?.SetPack(PrefData.CurrentPackSaleID);
            return;
        }
        var home = HUD<HomeHUD>.Present;
        if (home?.GetFrame<HomePanel>()?.Owner.Get<FrameTabController>() is not { } tabs)
        {
            ShowTopBar();
            return;
        }
        tabs.ForceSwitchTab(HangarTab, () =>
        {
            ShowTopBar();
            if (home.GetFrame<ShipPanel>() is not { } hangar)
                return;
            var drone = PrefData.TryoutDroneIndex;
            var ship = PrefData.CurrentPlaneIndexTryout;
            Action show = drone != -1 ? () => Show(hangar.ShowDrone, drone, Drones) : () => Show(hangar.ShowShip, ship, Ships);
            if (hangar.tabs is { } hangarTabs)
                hangarTabs.ForceSwitchTab(drone != -1 ? HangarDroneTab : HangarShipTab, show);
            else
                show();
        });
    }

    private static ShipData Ships => GameResource.Instance.shipData;
    private static ShipData Drones => GameResource.Instance.droneData;

    /// <summary>The card of the craft flown, and over it what the try-out leaves the player with.</summary>
    private static void Show(Action<int> select, int index, ShipData table)
    {
        select(index);
        if (table.GetAllShip(false).ElementAtOrDefault(index) is not { } craft)
            return;
        var message = craft.IsUnlocked
            ? $"That was the {craft.Name} on a try-out. Your chosen ship and look fly the next game."
            : $"The {craft.Name} was only on loan. Buy it here on its card to fly it in every game.";
        Notice.Show("TRY-OUT OVER", message, "menuTryoutOver");
    }

    private static void ShowTopBar() => HUD<HeadHUD>.Instance?.Show<HeadPanel>();
}
