/*
 * Closes a lost game: showing the popup starts the defeat music, enables home and replay, books
 * the defeat for the mode played and, a second later, checks the starter offers. Only a campaign
 * defeat changes stored counters, which are then saved at once. The upgrade button takes the other
 * path, out of the game and into the home scene at one of the shell's tabs.
 */
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Head;
using Voidlark.Home.Shell;
using Voidlark.InGame.Flow;
using Voidlark.Meta.Packs;
using Voidlark.Services.Analytics;
using Voidlark.Services.Sound;
using Voidlark.UI.Tabs;

namespace Voidlark.UI.Results;

/// <summary>
/// "lose": after a game lost for good, over the frozen game. A campaign defeat counts against its level and its
/// difficulty at the frontier; upgrade leads straight to the hangar.
/// </summary>
public class GameOverPopup : ResultPopup
{
    private readonly string nameFrame = "lose";

    public ButtonBase? UpgradeButton { get; init; }

    /// <summary>The two starter offers made to a player who keeps losing, a second after the popup opens.</summary>
    public SaleCheckPack? Starter1Pack { get; init; }

    public SaleCheckPack? Starter2Pack { get; init; }

    public override string GetCurrentNameFrame() => nameFrame;

    public void OnUpgradeButtonClicked()
    {
        if (!Showed)
            return;
        GameTracking.TrackingButtonPress("btn_upgrade", this, "");
        if (HUD<PopupHUD>.HasInstance)
            HUD<PopupHUD>.Instance!.HideAll();
        Game.Instance?.GoOutSeasonGamePlay();
        // The popup stands over a frozen game, so time must run again before home loads.
        Time.Scale = 1;
        SceneLoader.Instance?.LoadSceneAsyn(Game.HomeSceneIndex, null, () =>
        {
            if (HUD<HeadHUD>.HasInstance)
                HUD<HeadHUD>.Instance!.Show<HeadPanel>(null, false, false, false);
            HUD<HomeHUD>.Instance?.GetFrame<HomePanel>()?.Owner.Get<FrameTabController>()?.ForceSwitchTab(2, () =>
            {
                // Asked only after the tab switch, so the frame found on top is the one the player
                // lands on.
                if (GameInfor.Instance.GetOnTopFrame() is not { } top)
                    return;
                top.SetPreviousNameFrame(nameFrame);
                GameTracking.TrackingMenuShow(top);
            });
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpgradeButton?.OnClick.Add(OnUpgradeButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SoundManager.Instance?.PlayBackgroundLose(false, 0);
        SetHomeButtonClicked(true, true);
        SetReplayButtonClicked(true, true);
        // Each showing books a defeat, so showing the popup twice for one loss would count it
        // twice.
        if (Game.Instance is { } game)
            GameOver(game);
        // Waits in real time, since game time is frozen. Both packs must be set, or neither is
        // offered.
        if (Starter1Pack is { } first && Starter2Pack is { } second)
            After(Wait.RealSeconds(1), () => ResultOffers.CheckShowSalePack(Game.Instance, first, second));
    }

    private static void GameOver(Game game)
    {
        var duration = (int)game.DurationGamePlay;
        // Turns the index into a number from 1: index 2 is reported as 3, and a missing player as
        // 1.
        var ship = (game.gameLoader.Player?.GetLongestUseShipIndex() ?? 0) + 1;
        // Other modes, and a campaign without a current level, book nothing.
        switch (game.CurrentModePlay)
        {
            case ModePlay.BossBattle:
                GameTracking.TrackBossFinish("failed", duration, ship);
                break;
            case ModePlay.Endless:
                GameTracking.TrackEndlessFinish(duration, ship);
                break;
            case ModePlay.Campaign when game.CurrentLevelCampaign is { } level:
                // The next difficulty to win, or hard once all three are won: its attempts count up to the first win.
                var record = level.difficultData[Math.Min(level.currentDifficult, 2)];
                // Two defeats and then a win leave 3 here, as the win adds itself; later defeats
                // no longer count.
                if (!record.hasWin)
                    record.firstWinCount++;
                // A campaign win sets this back to 0.
                level.TimeConsecutiveLose++;
                GameTracking.TrackCampaignFinish("failed", record.firstWinCount, duration, ship);
                // Level indexes up to 2 are left out; 3 is the first that counts.
                if (game.GetLevelIndex > 2)
                    PrefData.CampaignDefeatCount++;
                // Comes after the counters have changed, so that the save holds them.
                SaveLoad.SaveAndFlush();
                break;
        }
    }
}
