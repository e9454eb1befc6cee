using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.UI.Head;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Start;

/// <summary>
/// The ways from a game to the next one through a start popup, shared by the pause and the popups that close a game,
/// and the way home from them.
/// </summary>
public static class Replays
{
    /// <summary>
    /// A boss battle or an endless run again. Fight closes the running game before it pays and arms the new start, so
    /// the items it arms are kept, and the ship chosen in the start popup flies the new game.
    /// </summary>
    /// <param name="leaveOnClose">Closing the start popup leaves for home; otherwise it goes back to what lies below.</param>
    /// <param name="reportEndlessStart">Whether a replayed endless run reports its start.</param>
    public static StartEndlessPopup? OpenSortie(Game game, string location, bool leaveOnClose, bool reportEndlessStart)
    {
        if (HUD<PopupHUD>.Present?.Show<StartEndlessPopup>() is not { } start)
            return null;
        var boss = game.CurrentModePlay == ModePlay.BossBattle;
        if (!boss)
            start.SetSelectShipGraphicState(false);
        start.SetTile(
            boss ? SortieTitle.Boss(game.CurrentLevelBossBattle.nameBoss) : SortieTitle.Endless(),
            true);
        start.SetEnergyCost(new ItemStack(GameConstant.EnergyId, boss ? GameConstant.WBossEnergyCost : GameConstant.EndlessEnergyCost))
            .OnPrePay(game.GoOutSeasonGamePlay)
            .SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", start, ""))
            .OnConfirm(() =>
            {
                if (boss)
                    HUD<HeadHUD>.Present?.HideAll();
                else
                    HUD<PopupHUD>.Present?.HideAll();
                // The start popup has just chosen the ship; a replayed boss battle would otherwise fly the first.
                var ship = PrefData.CurrentShipIndex;
                game.RePlay(() =>
                {
                    ReportInGameTop(boss ? location : start.GetCurrentNameFrame());
                    if (boss)
                        GameTracking.TrackBossStart();
                    else if (reportEndlessStart)
                        GameTracking.TrackEndlessStart();
                });
                PrefData.CurrentShipIndex = ship;
            })
            .SetPreviousNameFrame(location);
        if (leaveOnClose && !boss)
            LeaveOnClose(start, quiet: true);
        GameTracking.TrackingMenuShow(start);
        return start;
    }

    /// <summary>
    /// A campaign level through its start popup; the running game is closed at once, so closing the popup leaves for
    /// home.
    /// </summary>
    /// <param name="level">The level's index, counted from 0.</param>
    /// <param name="start">Starts the game once Fight has paid and the popups are gone.</param>
    /// <param name="quietClose">Closing reports nothing before it leaves.</param>
    public static StartStoryPopup? OpenCampaign(Game game, int level, string previous, Action<StartStoryPopup> start, bool quietClose)
    {
        game.GoOutSeasonGamePlay();
        if (HUD<PopupHUD>.Present?.Show<StartStoryPopup>() is not { } popup)
            return null;
        popup.SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", popup, ""))
            .OnConfirm(() =>
            {
                HUD<PopupHUD>.Present?.HideAll();
                start(popup);
            });
        LeaveOnClose(popup, quietClose);
        popup.SetPreviousNameFrame(previous);
        popup.SetLevel(level);
        GameTracking.TrackingMenuShow(popup);
        return popup;
    }

    /// <summary>The home scene, where the top bar shows again and the frame on top is told where the player came from.</summary>
    public static void LeaveForHome(string location)
    {
        Tryout.GiveBackOwnShip();
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () =>
        {
            HUD<HeadHUD>.Present?.Show<HeadPanel>();
            if (GameInfor.Instance.GetOnTopFrame() is { } top)
            {
                top.SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(top);
            }
        });
    }

    /// <summary>What a replay press does first: it is reported, and the map will show the level replayed.</summary>
    /// <returns>The place it was pressed, for the start popup to report as its way in.</returns>
    public static string Pressed()
    {
        var location = GameTracking.TrackingButtonPress("btn_replay", GameInfor.Instance.GetOnTopFrame(), "");
        PrefData.CurrentViewLevelCampain = PrefData.CurrentLevelCampain + 1;
        return location;
    }

    /// <summary>The in-game layer's top frame is told where the player came from, once the new game's scene is in.</summary>
    public static void ReportInGameTop(string previous)
    {
        if (HUD<IngameHUD>.Present?.GetFrameOnTop() is not { } top)
            return;
        top.SetPreviousNameFrame(previous);
        GameTracking.TrackingMenuShow(top);
    }

    /// <summary>Closing the start popup closes the game and every popup and leaves for home.</summary>
    /// <param name="quiet">Closing reports nothing before it leaves.</param>
    public static void LeaveOnClose(BasePopup start, bool quiet)
    {
        if (quiet)
            start.OnPreClose(null);
        start.SetCloseHint("Close or tap outside to go home", true);
        start.OnClose(() =>
        {
            Time.Scale = 1;
            var back = GameTracking.TrackingButtonPress("btn_back", start, "");
            Game.Instance?.GoOutSeasonGamePlay();
            HUD<PopupHUD>.Present?.HideAll();
            LeaveForHome(back);
        });
    }
}
