using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Utilities;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;

namespace Voidlark.Meta.Packs;

/// <summary>A starter offer of a ship: its gems and coins, whether it ends the adverts, and a try-out of the ship.</summary>
public sealed class StarterShipPack : SalePackDisplayer
{
    private Pack? currentPack;

    /// <summary>View 0 takes the gems, view 1 the coins; the ship is the authored art.</summary>
    public required SimpleItemDisplayer[] SmallerRewardDisplayers { get; init; }

    public SceneObject? RemoveAdsIcon { get; init; }
    public required ButtonBase TryOutButton { get; init; }

    public override void SetRewards(Pack pack)
    {
        currentPack = pack;
        Slot(0, GameConstant.GemId);
        Slot(1, GameConstant.CoinId);
        RemoveAdsIcon?.SetActive(!PrefData.IsRemovesAds);
    }

    /// <summary>
    /// Flies the pack's ship, and its drone if it has one, at the first difficulty; the end of the try-out comes back
    /// to this offer. The ship flies its own look and no drone left from an earlier try-out.
    /// </summary>
    public void OnTryoutButtonCLicked()
    {
        if (currentPack is not { } pack)
            return;
        Time.Scale = 1;
        Tryout.KeepOwnShip();
        PrefData.CurrentPlaneSkinTryoutIndex = -1;
        PrefData.TryoutDroneIndex = -1;
        foreach (var reward in pack.rewards)
        {
            if (!ItemDatabase.TryGetItem(reward.item, out var item) || item is not Ship ship)
                continue;
            if (ship.shipType == ShipType.Drone)
            {
                PrefData.TryoutDroneIndex = ship.id - 521;
            }
            else
            {
                PrefData.CurrentShipIndex = ship.id - 501;
                PrefData.CurrentPlaneIndexTryout = ship.id - 501;
            }
        }

        PrefData.CurrentPackSaleID = pack.id;
        PrefData.ModePlay = (int)ModePlay.Tryout;
        PrefData.DifficultMode = 1;
        HUD<HeadHUD>.Present?.HideAll();
        SceneLoader.Instance?.LoadSceneAsyn(SceneDefined.ByIndex.GamePlay, null, () =>
        {
            GameTracking.TrackTryoutStart(PrefData.CurrentPlaneIndexTryout);
            GameTracking.TrackTryoutStart(PrefData.TryoutDroneIndex);
        });
        GameTracking.TrackingButtonPress("btn_tryout_" + pack.Name, null, "");
    }

    protected override void OnStart() => TryOutButton.OnClick.Add(OnTryoutButtonCLicked);

    private void Slot(int index, int item)
    {
        if (index >= SmallerRewardDisplayers.Length || currentPack is null)
            return;
        // A pack without that reward leaves its place empty rather than show another pack's.
        var stack = Array.Find(currentPack.rewards, reward => reward.item == item);
        SmallerRewardDisplayers[index].Owner.SetActive(stack is not null);
        if (stack is not null)
            SmallerRewardDisplayers[index].SetIcon(stack.Icon, true).SetAmount(Times(stack.amount), true);
    }
}
