/*
 * Tests the data side of sub-packs without the shop pages: what a purchase changes at once, and
 * what is still in force after a relaunch on the same folder. Packs are bought through ShopHelper,
 * and the results are read from the season flags, the inventory and PrefSaver.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Home.Purchase;
using Voidlark.Meta.Actions;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Meta;

public sealed class SubPackTests
{
    [Fact]
    public void ABoughtSubPackStartsItsGiftsTomorrowAndKeepsItsBenefitAfterARelaunch()
    {
        var folder = new DataFolder("/data", new FaultyDisk());
        using (var game = Launch(folder))
        {
            // Enough for both packs, whose prices come to 700: 1000 - 700 + 55 leaves the 355
            // checked below.
            GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 1000)]);
            ShopHelper.Buy(Pack<SubPack>(351), null);
            ShopHelper.Buy(Pack<SubPack>(352), null);
            var season = SeasonGameData.Instance;
            Assert.True(season.hasGetCoinRewardCampaim_20 && season.hasDoubleChangeGetGem);
            Assert.False(season.hasChestCoutdownReduced_15);
            // 1000 less both prices, plus the gem charter's 50 and its first day's 5.
            Assert.Equal(355, GameResource.Instance.playerInventory.GetItem(GameConstant.GemId).Amount);
            Assert.True(PrefData.HasBuySubPack(351) && !PrefData.HasBuySubPack(353));
            // The purchase stamps its own day as already collected, which is why no login gift can
            // be taken until the next day.
            Assert.Equal(new DateTime(2026, 3, 15), PrefSaver.instance.GetDailyLoginGiftCollectTime(Pack<SubPack>(351)));
            Assert.False(PrefSaver.instance.CanGetDailyLoginGiftToday(Pack<SubPack>(351)));
            // Only the gem charter allows special gifts, five a day.
            Assert.Equal(AddDoubleSpecialGiftAction.SpecialGiftsADay, PrefSaver.instance.GetFreeSpecialGiftMaxCollect(Pack<SubPack>(352)));
            Assert.True(PrefSaver.instance.HasFreeSpecialGift(Pack<SubPack>(352)));
            Assert.False(PrefSaver.instance.HasFreeSpecialGift(Pack<SubPack>(351)));
            // The game is disposed without quitting, so the purchases must be written out here for
            // the second launch to find them.
            SaveLoad.SaveAndFlush();
        }

        using (var game = Launch(folder))
        {
            var season = SeasonGameData.Instance;
            // Nothing is bought in this launch, so the two benefits must come back from the save,
            // and the pack that was not bought must still give none.
            Assert.True(season.hasGetCoinRewardCampaim_20 && season.hasDoubleChangeGetGem);
            Assert.False(season.hasChestCoutdownReduced_15);
        }
    }

    private static T Pack<T>(int id) where T : Pack => ItemDatabase.Instance!.items.OfType<T>().Single(pack => pack.id == id);

    /// <summary>
    /// Returns once the home scene is active. The tutorial is marked complete before Launch, so
    /// that start-up already sees it. The caller disposes the game.
    /// </summary>
    private static TestGame Launch(DataFolder folder)
    {
        var game = new TestGame(dataFolder: folder, catalog: GameContent.CreateCatalog());
        PrefData.IsCompleteTutorial = true;
        game.Host.Launch();
        game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        return game;
    }
}
