using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Hangar;

namespace Voidlark.Tools;

/// <summary>The hangar opened on one of its tabs, for a new player or for one whose fleet has grown.</summary>
internal static class HangarStage
{
    /// <param name="then">Half a second after the page is up: a press on the detail (or, with skins, on the skin view).</param>
    public static Exhibit Of(
        string name,
        bool late,
        int tab,
        int card = 0,
        bool skins = false,
        Action<DetailShipDisplayer, DetailSkinDisplayer?>? then = null) =>
        HomeStage.Of<ShipPanel>(name, late, page =>
        {
            if (late)
                Fleet();
            page.ForceTabChange(tab);
            page.ShowShip(card);
            if (skins)
                page.detailDisplayers[0].OnSkinButtonClicked();
            if (then is not null)
            {
                page.After(Wait.RealSeconds(0.5f), () =>
                    then(page.detailDisplayers[tab], HUD<PopupHUD>.Instance?.GetFrame<SkinPanel>()?.detailSkinDisplayers));
            }
        }, seconds: 2.5f);

    /// <summary>As a finger would: a switched-off button answers with its refusal.</summary>
    public static void Press(ButtonBase? button)
    {
        if (button is null)
            return;
        if (button.Interactable)
            button.InvokeOnClick();
        else
            button.OnRefused.Invoke();
    }

    /// <summary>Five ships and two drones owned, the first ships raised a few levels, a skin bought and worn.</summary>
    private static void Fleet()
    {
        var root = GameResource.Instance;
        foreach (var ship in root.ShipData.ships.Take(5).Concat(root.DroneData.ships.Take(2)))
            ship.Unlock();
        foreach (var stat in root.ShipData.ships[0].stats.Concat(root.DroneData.ships[0].stats))
            stat.SetCurrentLevel(stat.MaxLevel - 2);
        root.ShipData.ships[1].stats[0].SetCurrentLevel(root.ShipData.ships[1].stats[0].MaxLevel);
        root.ShipData.ships[0].itemSkin[0].UnlockSkin();
        root.ShipData.ships[0].SetUsingSkinByIndex(0);
        root.playerInventory.Add([new ItemStack(3, 640), new ItemStack(4, 95)]);
        PrefData.CalculatorTotalCombatPower();
    }
}
