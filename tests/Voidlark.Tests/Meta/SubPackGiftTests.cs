/*
 * Checks how owned sub-packs are sold in the shop and how they pay their daily gifts when the home
 * scene starts. Every test reuses one DataFolder over several HomeStage launches, so ownership and
 * gift dates pass from one launch to the next, while the now argument sets the day. Purchases go
 * through the shop by pointer, or straight through ShopHelper where the shop itself is not being
 * tested. Each buying launch must save, by quitting or by SaveAndFlush, before the next one reads
 * the folder.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Home.Shell;
using Voidlark.Home.Shop;
using Voidlark.Meta.Packs;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;
using Voidlark.UI.Purchase;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Meta;

/// <summary>The daily gifts of owned sub-packs, handed out as the home scene starts, day after day on the test clock.</summary>
public sealed class SubPackGiftTests
{
    private const int CoinCharter = 351;

    [Fact]
    public void AnOwnedPackGivesOneGiftADayFromTomorrowAndAMissedDayNeitherStopsNorRepaysIt()
    {
        var folder = new DataFolder("/data", new FaultyDisk());
        var start = TestGame.Start;
        using (var stage = new HomeStage(data: folder))
        {
            GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 1000)]);
            BuyInShop(stage, CoinCharter);
            Assert.True(PrefData.HasBuySubPack(CoinCharter));
            stage.ClosePopup();
            stage.Host.App.Quit();
        }

        // The balance after the day of purchase is the base to which each paid day below adds
        // 1000.
        int coins;
        using (var stage = new HomeStage(data: folder))
        {
            // Bought today: the first gift is tomorrow's.
            Assert.DoesNotContain(HomeStage.Popups.GetLoadedFrames(), frame => frame is GetRewardPopup { Showed: true });
            coins = HomeStage.Owned(GameConstant.CoinId);
        }

        // Launches as day offset and whether a gift is due. The second launch of a day pays
        // nothing. After days 2 and 3 are skipped, day 4 pays a single 1000, and day 5 goes on as
        // usual, so the total is 3000 and not 5000.
        foreach (var (day, paid) in ((int, bool)[])[(1, true), (1, false), (4, true), (4, false), (5, true)])
        {
            using var stage = new HomeStage(data: folder, now: start.AddDays(day));
            // Loaded frames can include hidden popups, hence the filter. SingleOrDefault throws if
            // two are showing, so a doubled gift fails here as well.
            var popup = HomeStage.Popups.GetLoadedFrames().OfType<GetRewardPopup>().SingleOrDefault(frame => frame.Showed);
            Assert.Equal(paid, popup is not null);
            if (paid)
                coins += 1000;
            Assert.Equal(coins, HomeStage.Owned(GameConstant.CoinId));
        }
    }

    [Fact]
    public void ACharterIsSoldOnceAndItsCardThenReadsOwnedAlsoAfterARelaunch()
    {
        var folder = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: folder))
        {
            GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 1000)]);
            // Taken after the 1000 gems are added. The purchase costs 400 and gives 55 back, a net
            // loss of 345; a second charge from the later press would show in that figure.
            var gems = HomeStage.Owned(GameConstant.GemId);
            BuyInShop(stage, PackTables.GemCharterId);
            stage.ClosePopup();
            var card = Charter(Assert.IsType<ShopPanel>(HomeStage.Home.GetFrame<HomePanel>()!.currentTab), PackTables.GemCharterId);
            Assert.Equal((false, true), (card.Offer.ActiveSelf, card.OwnedMark.ActiveSelf));

            // A press that reaches the card by another way charges nothing more.
            card.OnPackSelected();
            stage.Host.Run(0.5f);
            Assert.Equal(gems - 400 + 55, HomeStage.Owned(GameConstant.GemId));
            stage.Host.App.Quit();
        }

        // Nothing is bought in this launch, so the owned mark can only come from the saved data.
        // The other charter must still be on offer, which shows that ownership is kept for each
        // pack.
        using var again = new HomeStage(data: folder);
        var shell = HomeStage.Home.GetFrame<HomePanel>()!;
        Click(again, shell.Owner.GetAllInChildren<FrameTab>()[1].Owner);
        var shop = Assert.IsType<ShopPanel>(shell.currentTab);
        Click(again, shop.Owner.Require<FrameTabController>().Tabs[2].Owner);
        Assert.True(Charter(shop, PackTables.GemCharterId).OwnedMark.ActiveSelf);
        Assert.True(Charter(shop, CoinCharter).Offer.ActiveSelf);
    }

    [Fact]
    public void TwoPacksDueShowTheirGiftsOneAfterTheOtherAndAPackNotOwnedGivesNothing()
    {
        var folder = new DataFolder("/data", new FaultyDisk());
        using (var stage = new HomeStage(data: folder))
        {
            GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 1000)]);
            ShopHelper.Buy(Pack(CoinCharter), null);
            ShopHelper.Buy(Pack(PackTables.GemCharterId), null);
            // A date in the entry alone, as the free gift's counter once wrote it, is no ownership.
            PrefSaver.instance.SetDailyLoginGiftCollectTime(Pack(353), SteadyClock.Today);
            // This launch ends without Quit, so the purchases and the date are written out
            // explicitly.
            SaveLoad.SaveAndFlush();
        }

        using (var stage = new HomeStage(data: folder, now: TestGame.Start.AddDays(1)))
        {
            // The gifts come one popup at a time, coin charter first, and the second is on top
            // only after the first is closed. Each also brings 10 energy.
            var popup = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
            Assert.Equal([(GameConstant.CoinId, 1000), (GameConstant.EnergyId, 10)],
                popup.Rewards.Select(reward => (reward.Item!.Id, reward.Amount)));
            stage.ClosePopup();
            stage.Host.Run(0.5f);
            popup = Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
            Assert.Equal([(GameConstant.GemId, 5), (GameConstant.EnergyId, 10)],
                popup.Rewards.Select(reward => (reward.Item!.Id, reward.Amount)));
            stage.ClosePopup();
            stage.Host.Run(0.5f);
            // With both gifts closed nothing is left on top, so pack 353 gave none. Its date still
            // being the first day shows that the gift round did not touch it either.
            Assert.Null(HomeStage.Popups.GetFrameOnTop());
            Assert.Equal(TestGame.Start.Date, PrefSaver.instance.GetDailyLoginGiftCollectTime(Pack(353)));
        }
    }

    /// <summary>Through the shop's third tab, by pointer, as a player buys it.</summary>
    private static void BuyInShop(HomeStage stage, int id)
    {
        // Tab 1 of the shell leads to the shop, and the shop's tab 2 holds the charters. Both must
        // be opened first, since the card is pressed by its place on screen.
        var shell = HomeStage.Home.GetFrame<HomePanel>()!;
        Click(stage, shell.Owner.GetAllInChildren<FrameTab>()[1].Owner);
        var shop = Assert.IsType<ShopPanel>(shell.currentTab);
        Click(stage, shop.Owner.Require<FrameTabController>().Tabs[2].Owner);
        var card = Charter(shop, id);
        stage.Click(card.BtnPack);
        stage.Host.Run(0.5f);
    }

    /// <summary>
    /// Searches only the third displayer of the shop. Single throws unless exactly one card there
    /// carries the id.
    /// </summary>
    private static CharterCard Charter(ShopPanel shop, int id) =>
        shop.displayers[2].Owner.GetAllInChildren<CharterCard>().Single(card => card.Pack!.id == id);

    /// <summary>
    /// Runs longer after the press than a plain click needs, to let the tab change settle before
    /// the next step looks at the page.
    /// </summary>
    private static void Click(HomeStage stage, SceneObject target)
    {
        var box = target.Require<UIRect>();
        stage.Host.Click(box.ToWorld(box.Rect.Center));
        stage.Host.Run(0.6f);
    }

    private static SubPack Pack(int id) => ItemDatabase.Instance!.items.OfType<SubPack>().Single(pack => pack.id == id);
}
