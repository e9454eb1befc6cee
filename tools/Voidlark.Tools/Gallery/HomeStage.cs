using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.UI.Head;

namespace Voidlark.Tools;

/// <summary>The home scene as a player finds it, a new one or one far into the game, with a page opened by code.</summary>
internal static class HomeStage
{
    public static Exhibit Of<T>(
        string name,
        bool late,
        Action<T>? fill = null,
        float seconds = 1.5f) where T : Frame => Exhibit.Actor(name, stage =>
    {
        HomeScene.Build(stage);
        // The page as the player finds it once its offers are seen to.
        (PrefData.IsFirstTimeOpenGame, SeasonGameData.Instance.isFirstOpenMenuScene) = (false, false);
        SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.End);
        stage.Child("Opener").Add(new Opener(() =>
        {
            if (late)
                Veteran();
            HUD<HeadHUD>.Instance?.Show<HeadPanel>(null, instant: true, hideCurrent: false, pauseCurrent: false);
            if (HUD<HomeHUD>.Instance?.Show<T>() is { } page)
                fill?.Invoke(page);
        }));
    }, seconds);

    /// <summary>Far along the campaign, rich, a few days into the calendar.</summary>
    internal static void Veteran()
    {
        PrefData.IsCompleteTutorial = true;
        PrefData.UnlockLevelCampain = 48;
        RecordCampaignWins();
        PrefSaver.instance.DailyGiftDayReady = 5;
        PrefSaver.instance.DailyGiftDateTimeReady = SteadyClock.Today;
        GameResource.Instance.playerInventory.Add([
            new ItemStack(GameConstant.CoinId, 1_250_000),
            new ItemStack(GameConstant.GemId, 4_820),
            new ItemStack(GameConstant.EnergyId, 87)]);
    }

    /// <summary>
    /// What the campaign wins up to the unlocked level left behind, as a real player's would: the stars of the
    /// difficulties won on each level (all three early on, fewer further up) with each marked won, their total, the easy boss battles that
    /// the wins opened as they went, and the achievements that count games launched, games won and the coins they
    /// paid: each win is one game launched and won, paying the coins of a first win on its difficulty, told to them as
    /// the game tells it. The tables are read afresh at a launch, so this follows it.
    /// </summary>
    internal static void RecordCampaignWins()
    {
        var stars = 0;
        var wins = new List<(int Level, int Difficulty)>();
        for (var index = 0; index < PrefData.UnlockLevelCampain; index++)
        {
            if (GameResource.Instance.GetLevelResource(index) is not { } level)
                break;
            level.CurrentDifficult = index < 12 ? 3 : index < 30 ? 2 : 1;
            stars += level.CurrentDifficult;
            for (var difficulty = 1; difficulty <= level.CurrentDifficult; difficulty++)
                wins.Add((index, difficulty));
        }
        PrefData.NumberStarCollected = stars;
        GameResource.Instance.bossBattleData.CheckUnlockLevel(PrefData.UnlockLevelCampain);
        var achievements = GameResource.Instance.QuestData.missions[0].missions;
        foreach (var (index, difficulty) in wins)
        {
            var mode = (DifficultMode)difficulty;
            // The coins of a first win on that difficulty, from the level table, without the kills and waves on the way.
            var coins = GameResource.Instance.LevelCollection.GetRewards(index + 1, difficulty)[0].amount;
            // Marked won only now, as the victory marks it, so that the level's start card shows a replay's tenth.
            var record = GameResource.Instance.GetLevelResource(index)!.difficultData[difficulty - 1];
            (record.hasWin, record.firstWinCount) = (true, 1);
            foreach (var mission in achievements.OfType<StartLevelMission>())
                mission.UpdateMission(new EventKey.StartLevel(ModePlay.Campaign, mode, index + 1));
            foreach (var mission in achievements.OfType<LevelCompleteMission>())
                mission.UpdateMission(new EventKey.LevelComplete(ModePlay.Campaign, mode, index + 1, 0, coins));
        }
    }

    private sealed class Opener(Action open) : Component
    {
        protected override void OnStart() => After(Wait.NextFrame, open);
    }
}
