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
        CampaignRecords();
        PrefSaver.instance.DailyGiftDayReady = 5;
        PrefSaver.instance.DailyGiftDateTimeReady = SteadyClock.Today;
        GameResource.Instance.playerInventory.Add([
            new ItemStack(GameConstant.CoinId, 1_250_000),
            new ItemStack(GameConstant.GemId, 4_820),
            new ItemStack(GameConstant.EnergyId, 87)]);
    }

    /// <summary>
    /// What the campaign wins up to the unlocked level left in the tables as they went: the easy boss battles they opened,
    /// and the achievements that count won levels, each win told to them as the game tells it.
    /// </summary>
    internal static void CampaignRecords()
    {
        GameResource.Instance.bossBattleData.CheckUnlockLevel(PrefData.UnlockLevelCampain);
        var achievements = GameResource.Instance.QuestData.missions[0].missions.OfType<LevelCompleteMission>();
        foreach (var mission in achievements)
        {
            for (var level = 1; level <= PrefData.UnlockLevelCampain; level++)
                mission.UpdateMission(new EventKey.LevelComplete(ModePlay.Campaign, DifficultMode.Easy, level, 0, 0));
        }
    }

    private sealed class Opener(Action open) : Component
    {
        protected override void OnStart() => After(Wait.NextFrame, open);
    }
}
