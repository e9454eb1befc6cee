using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Utilities;
using Voidlark.Services.Analytics;

namespace Voidlark.InGame.Flow;

/// <summary>
/// Starts a try-out game from the hangar: the top bar goes, and the gameplay scene loads in the try-out mode. A
/// try-out flies its craft as the chosen ship for the while, so the player's own choice is kept aside and given back
/// on the way home; a try-out cut short by quitting gives it back at the next launch.
/// </summary>
internal static class Tryout
{
    /// <summary>Before anything of the try-out is stored; a replayed try-out keeps what the first one put aside.</summary>
    public static void KeepOwnShip()
    {
        if (PrefData.OwnShipDuringTryout < 0)
            PrefData.OwnShipDuringTryout = PrefData.CurrentShipIndex;
    }

    public static void GiveBackOwnShip()
    {
        if (PrefData.OwnShipDuringTryout is not (>= 0 and var own))
            return;
        PrefData.CurrentShipIndex = own;
        PrefData.OwnShipDuringTryout = -1;
    }

    /// <param name="skinIndex">The look to fly, -1 for the ship's own.</param>
    public static void Ship(int shipIndex, int skinIndex)
    {
        KeepOwnShip();
        PrefData.ModePlay = (int)ModePlay.Tryout;
        PrefData.CurrentShipIndex = shipIndex;
        PrefData.TryoutDroneIndex = -1;
        PrefData.DifficultMode = 1;
        PrefData.CurrentPlaneIndexTryout = shipIndex;
        Start(shipIndex);
        PrefData.CurrentPlaneSkinTryoutIndex = skinIndex;
    }

    /// <summary>A drone flies beside the first ship, which every player owns; the drone's own place names no ship.</summary>
    public static void Drone(int droneIndex)
    {
        KeepOwnShip();
        PrefData.ModePlay = (int)ModePlay.Tryout;
        PrefData.TryoutDroneIndex = droneIndex;
        PrefData.CurrentPlaneIndexTryout = 0;
        PrefData.DifficultMode = 1;
        Start(droneIndex + 20);
        PrefData.CurrentPlaneSkinTryoutIndex = -1;
    }

    /// <param name="reported">The craft as analytics counts it: drones come after the twenty ship places.</param>
    private static void Start(int reported)
    {
        HUD<HeadHUD>.Present?.HideAll();
        PrefData.CurrentPackSaleID = -1;
        SceneLoader.Instance?.LoadSceneAsyn(SceneDefined.ByIndex.GamePlay, null, () => GameTracking.TrackTryoutStart(reported));
    }
}
