using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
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
        PrefSaver.instance.DailyGiftDayReady = 5;
        PrefSaver.instance.DailyGiftDateTimeReady = SteadyClock.Today;
        GameResource.Instance.playerInventory.Add([
            new ItemStack(GameConstant.CoinId, 1_250_000),
            new ItemStack(GameConstant.GemId, 4_820),
            new ItemStack(GameConstant.EnergyId, 87)]);
        RecordCampaignWins();
    }

    /// <summary>
    /// What the campaign wins up to the unlocked level left behind, as a real player's would: the difficulties won on
    /// each level (all three early on, fewer further up), each marked won, their stars, the easy boss battles that the
    /// wins opened as they went, and the achievements, told each won game as the game tells it (<see cref="PastWins"/>)
    /// and told that the gems the player holds were gathered. The tables are read afresh at a launch, so this follows it.
    /// </summary>
    internal static void RecordCampaignWins()
    {
        var past = new PastWins(GameResource.Instance.QuestData.missions[0]);
        var stars = 0;
        for (var index = 0; index < PrefData.UnlockLevelCampain; index++)
        {
            if (GameResource.Instance.GetLevelResource(index) is null)
                break;
            var won = index < 12 ? 3 : index < 30 ? 2 : 1;
            for (var difficulty = 1; difficulty <= won; difficulty++)
                past.Win(index, difficulty);
            stars += won;
        }
        PrefData.NumberStarCollected = stars;
        GameResource.Instance.bossBattleData.CheckUnlockLevel(PrefData.UnlockLevelCampain);
        var gems = GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount;
        past.Tell(new EventKey.InventoryChange(PlayerInventory.ActionType.Add, GameConstant.GemId, gems));
    }

    private sealed class Opener(Action open) : Component
    {
        protected override void OnStart() => After(Wait.NextFrame, open);
    }
}
