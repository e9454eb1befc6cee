using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Head;
using Voidlark.Home.Shell;
using Voidlark.Meta.Hangar;
using Voidlark.Meta.Packs;
using Voidlark.UI.Tabs;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    public const int GamePlaySceneIndex = 2;
    public const int HomeSceneIndex = 1;

    /// <summary>The home bar's hangar tab, and the hangar's own tabs of ships and drones.</summary>
    private const int HangarTab = 2;
    private const int HangarShipTab = 0;
    private const int HangarDroneTab = 1;

    private bool isLeavingTryout;

    /// <summary>Every way out of a game: the start items are spent, the state is None and the claimed items are gone.</summary>
    public void GoOutSeasonGamePlay()
    {
        PrefData.IsUseBombItem = false;
        PrefData.IsUseShieldItem = false;
        PrefData.IsUseDropPowerUpItem = false;
        PrefData.IsUseDropSuperPowerItem = false;
        PrefData.IsUseExtraLifeItem = false;
        GameManager.SetState(GameState.None);
        claimedIngameItems.Clear();
    }

    /// <summary>The same level again from its first wave.</summary>
    public override void RePlay()
    {
        Time.Scale = 1;
        switch (CurrentModePlay)
        {
            case ModePlay.Campaign:
                CurrentWaveCampaignIndex = 0;
                break;
            case ModePlay.Endless:
                CurrentWaveEndlessIndex = 0;
                break;
            case ModePlay.BossBattle:
                PrefData.CurrentShipIndex = 0;
                break;
            case ModePlay.Tutorial:
                CurrentTutoralWaveIndex = 0;
                break;
        }
    }

    public void RePlay(Action? onComplete)
    {
        RePlay();
        SceneLoader.Instance?.LoadSceneAsyn(GamePlaySceneIndex, null, onComplete);
    }

    /// <summary>The next campaign level from its first wave.</summary>
    public override void Next() => Next(null);

    public void Next(Action? onComplete)
    {
        Time.Scale = 1;
        CurrentLevelCampaignIndex++;
        CurrentWaveCampaignIndex = 0;
        SceneLoader.Instance?.LoadSceneAsyn(GamePlaySceneIndex, null, onComplete);
    }

    /// <summary>The end of a try-out, won or lost: home, once, where the top bar shows again.</summary>
    public void OpenUpgradeShip()
    {
        if (isLeavingTryout)
            return;
        isLeavingTryout = true;
        Tryout.GiveBackOwnShip();
        if (HUD<PopupHUD>.HasInstance)
            HUD<PopupHUD>.Instance!.HideAll();
        SceneLoader.Instance?.LoadSceneAsyn(HomeSceneIndex, null, () =>
        {
            // A try-out of a pack's ship comes back to the pack's offer, any other to the hangar, showing what was tried.
            if (PrefData.CurrentPackSaleID != -1)
            {
                ShowTopBar();
                HUD<PopupHUD>.Instance?.Show<PackPopup>(null, false, false, false)?.SetPack(PrefData.CurrentPackSaleID);
                return;
            }
            var home = HUD<HomeHUD>.HasInstance ? HUD<HomeHUD>.Instance : null;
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
                Action show = drone != -1 ? () => hangar.ShowDrone(drone) : () => hangar.ShowShip(ship);
                if (hangar.tabs is { } hangarTabs)
                    hangarTabs.ForceSwitchTab(drone != -1 ? HangarDroneTab : HangarShipTab, show);
                else
                    show();
            });
        });
    }

    private static void ShowTopBar() => HUD<HeadHUD>.Instance?.Show<HeadPanel>(null, false, false, false);
}
