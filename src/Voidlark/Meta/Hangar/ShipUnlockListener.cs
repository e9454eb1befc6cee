using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Events;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Head;
using Voidlark.Home.Shell;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// Tells the player when a campaign win brings a ship within reach, and offers to leave for the hangar on it. At most
/// one ship is announced an unlock: the first locked one whose requirement the new level has just met.
/// </summary>
public sealed class ShipUnlockListener : Component
{
    /// <summary>Real seconds: the end-of-game popups may have frozen the game.</summary>
    public const float CheckDelay = 0.25f;

    public const string NameFrame = "menuUnlockShip";

    /// <summary>The home shell's tab of the hangar.</summary>
    public const int HangarTab = 2;

    public required ShipData ship;

    protected override void OnStart() => EventDispatcher.Instance.AddListener(EventKey.OnUnlockLevelCampaign, OnUnlockLevelCampaign);

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventKey.OnUnlockLevelCampaign, OnUnlockLevelCampaign);

    /// <summary>Raised before the new level is stored, so the check waits and then reads it.</summary>
    public void OnUnlockLevelCampaign() => After(Wait.RealSeconds(CheckDelay), Check);

    public int GetIndex(Ship target)
    {
        var ships = ship.GetAllShip(false).ToList();
        var index = ships.FindIndex(each => ReferenceEquals(each, target));
        return index >= 0 ? index : ships.Count;
    }

    private void Check()
    {
        var reach = PrefData.UnlockLevelCampain + 1;
        if (ship.GetAllShip(false).FirstOrDefault(each => !each.IsUnlocked && each.levelRequire == reach) is not { } announced)
            return;
        StartRoutine(WaitForShow(announced));
        GameTracking.TrackWeaponUnlocked(announced.id.ToString(System.Globalization.CultureInfo.InvariantCulture), UnlockWay.Normal);
    }

    public IEnumerable<Wait> WaitForShow(Ship announced)
    {
        yield return Wait.NextFrame;
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (HUD<PopupHUD>.Instance?.Show<BuyConfirmPopup>(null, false, false, false) is not { } popup)
            yield break;
        Dress(popup, announced).OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_Claim", null, "")).OnConfirm(() => GoToHangar(announced));
        popup.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    /// <summary>The notice's words and the ship, shown as unlocked, with no price.</summary>
    public static ConfirmPopup Dress(BuyConfirmPopup popup, Ship announced)
    {
        popup.SetCost(new ItemStack(0, 0), false).SetRewards([new ItemStack(announced.id, -1)]);
        popup.SetTile("Congratulations!", true).SetMessage("You have unlocked a new ship", true).SetCurrentNameFrame(NameFrame);
        return popup.SetConfirmContent("GET NOW", true);
    }

    private void GoToHangar(Ship announced)
    {
        var index = GetIndex(announced);
        HUD<PopupHUD>.Instance?.HideAll();
        Game.Instance?.GoOutSeasonGamePlay();
        Time.Scale = 1;
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () =>
        {
            if (!HUD<HomeHUD>.HasInstance || HUD<HomeHUD>.Instance is not { } home)
                return;
            if (home.GetLoadedFrames().OfType<HomePanel>().FirstOrDefault()?.Owner.Get<FrameTabController>() is not { } tabs)
                return;
            tabs.ForceSwitchTab(HangarTab, () =>
            {
                if (HUD<HeadHUD>.HasInstance)
                    HUD<HeadHUD>.Instance!.Show<HeadPanel>(null, false, false, false);
                home.GetLoadedFrames().OfType<ShipPanel>().FirstOrDefault()?.ShowShip(index);
                if (GameInfor.Instance.GetOnTopFrame() is { } top)
                {
                    top.SetPreviousNameFrame(NameFrame);
                    GameTracking.TrackingMenuShow(top);
                }
            });
        });
    }
}
