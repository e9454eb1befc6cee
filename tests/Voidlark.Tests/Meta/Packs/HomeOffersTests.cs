/*
 * Checks which sale pack the play page offers by itself, which one its buttons open, and when
 * those buttons show. Most of the state is saved data, so a test writes the sale step, end times
 * or level in the stage's "before" callback, ahead of the launch that reads them. It then clicks
 * or lets the clock run and looks at the top popup. Two mechanisms are covered: the sale sequence,
 * which moves from step to step through SalePackHepler, and the starter offers, whose end times
 * and run-out counts are kept in PrefSaver.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Storage;
using Voidlark.Home.Daily;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.Meta.Packs;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Meta.Packs;

/// <summary>The play page's offers and their buttons, on the home scene as a launch finds it.</summary>
public sealed class HomeOffersTests
{
    /// <summary>
    /// Sorted by id so that index 0 is the pack behind the first starter button and index 1 the one
    /// behind the second.
    /// </summary>
    private static SaleCheckPack[] Starters => [.. ItemDatabase.Instance!.items.OfType<SaleCheckPack>().OrderBy(pack => pack.id)];

    private static HomeOffers Rules => HomeStage.Home.GetFrame<PlayPanel>()!.Owner.Require<HomeOffers>();

    /// <summary>
    /// Fails the test when the top popup is of another type or there is none, so a read of it is
    /// also a check that a pack popup is open.
    /// </summary>
    private static PackPopup TopPack => Assert.IsType<PackPopup>(HomeStage.Popups.GetFrameOnTop());

    [Fact]
    public void TheFirstVisitStartsTheSaleSequenceAndOffersItsStarterPackOnceTheDailyRewardCloses()
    {
        using var stage = new HomeStage(before: Offers.Release);

        // The daily reward covers the page at this point, yet the sale has already started beneath
        // it; the pack popup waits until the page is left.
        Assert.IsType<DailyRewardPanel>(HomeStage.Home.GetFrameOnTop());
        Assert.Equal(SalePackHepler.SalePackType.Start1_2, SalePackHepler.GetCurrentPackType());
        var starter = SalePackHepler.GetRandomStarterPackId();
        Assert.Contains(starter, new[] { GameConstant.StarterCoinPackId, GameConstant.StarterGemPackId });
        // The starter sale lasts twelve hours from the launch. The tolerance covers the time the
        // stage has run since the sale began.
        Assert.Equal(SteadyClock.Now.AddHours(12), SalePackHepler.GetPackOvertime(starter), TimeSpan.FromSeconds(5));

        stage.Back();
        stage.Host.Run(0.5f);
        Assert.Equal(starter, TopPack.CurrentPack!.pack.id);
        Assert.True(Rules.PackButton.Owner.ActiveSelf);

        // Closing it pushes nothing more: the legendary pack is not due.
        stage.ClosePopup();
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
    }

    /// <summary>The claim's "Congratulations!" opens as the daily page closes; the starter pack waits until it is closed.</summary>
    [Fact]
    public void AClaimedDailyRewardsCongratulationsClosesBeforeTheStarterPackOpens()
    {
        using var stage = new HomeStage(before: Offers.Release);
        var daily = Assert.IsType<DailyRewardPanel>(HomeStage.Home.GetFrameOnTop());
        stage.Click(daily.GetShipDislay(1)!.SelectButton!);
        stage.Host.Run(2);
        Assert.Equal("Congratulations!", Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop()).TileText!.Text);
        // One active popup means that the starter pack has not opened under or over the
        // congratulations.
        Assert.Equal(1, HomeStage.Popups.GetActiveFrameCount());

        stage.ClosePopup();
        Assert.Equal(SalePackHepler.GetRandomStarterPackId(), TopPack.CurrentPack!.pack.id);
    }

    [Fact]
    public void AStarterPackTakenOnTheFirstVisitStaysTakenAndTheNextLaunchMovesTheSaleOn()
    {
        // Both runs share this folder, which is how the purchase of the first reaches the second.
        var data = new DataFolder("/data", new FaultyDisk());
        int starter;
        using (var stage = new HomeStage(before: Offers.Release, data: data))
        {
            stage.Back();
            stage.Host.Run(0.5f);
            starter = TopPack.CurrentPack!.pack.id;
            stage.Click(TopPack.ConfirmButton!);
            stage.Host.Run(1);
            Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
            // The first run is ended before its stage is disposed, and the second starts on what
            // it left in the folder.
            stage.Host.App.Quit();
        }

        // The stage holds the offers back; the sequence is put where the last run left it.
        using var again = new HomeStage(before: () => SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.Start1_2), data: data,
            now: TestGame.Start + TimeSpan.FromMinutes(10));
        // The second launch comes ten minutes after the usual start, far short of the starter's
        // twelve hours, so it is the purchase and not the clock that moves the sale on to Supply.
        Assert.True(SalePackHepler.GetBoughtPackId(starter));
        Assert.Equal((SalePackHepler.SalePackType.Supply, true),
            (SalePackHepler.GetCurrentPackType(), SalePackHepler.GetPackSaleStatus(GameConstant.SupplyPackId)));
        again.Click(Rules.PackButton);
        again.Host.Run(0.5f);
        Assert.Equal(GameConstant.SupplyPackId, TopPack.CurrentPack!.pack.id);
    }

    [Fact]
    public void ASalePackTakenOnANewDayIsNotOfferedAgainAtTheNextReturnHome()
    {
        using var stage = new HomeStage(before: () =>
        {
            SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.King);
            SalePackHepler.ResetTimeSalePack(GameConstant.KingPackId, 24);
            // Yesterday as the last day of play makes this launch the first of a new day, on which
            // the King pack is pushed unasked.
            SecurePrefs.SetDateTime("LAST_DAY_PLAY", SteadyClock.Now.AddDays(-1));
        });
        stage.Host.Run(0.5f);
        Assert.Equal(GameConstant.KingPackId, TopPack.CurrentPack!.pack.id);
        stage.Click(TopPack.ConfirmButton!);
        stage.ClosePopup();
        // Counted after the purchase, so that the equal amount at the end shows that coming home
        // again paid nothing more.
        var coins = HomeStage.Owned(GameConstant.CoinId);

        var tabs = HomeStage.Home.GetFrame<HomePanel>()!.Owner.Get<FrameTabController>()!;
        // Leaving for another tab and coming back shows the play page anew, which is the moment a
        // pack could be pushed a second time.
        tabs.ForceSwitchTab(1, null);
        stage.Host.Run(0.5f);
        tabs.ForceSwitchTab(0, null);
        stage.Host.Run(1.5f);
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(coins, HomeStage.Owned(GameConstant.CoinId));
    }

    /// <summary>
    /// The rows give the sale step, whether its pack is bought, the unlocked level and the id of
    /// the pack expected. Offer1 with its pack unbought opens 321; the same step once bought, and
    /// End, open 323.
    /// </summary>
    [Theory]
    [InlineData(SalePackHepler.SalePackType.Offer1, false, 0, 321)]
    [InlineData(SalePackHepler.SalePackType.Offer1, true, 20, 323)]
    [InlineData(SalePackHepler.SalePackType.End, false, 20, 323)]
    public void TheSaleButtonOpensTheRunningPackOrOnceItIsBoughtOrTheSequenceIsOverTheLegendaryPack(
        SalePackHepler.SalePackType step, bool bought, int level, int opened)
    {
        using var stage = new HomeStage(before: () =>
        {
            SalePackHepler.SetCurrentPackType(step);
            // Both packs get a running sale in each row, so the choice between them rests on the
            // step, the purchase and the level.
            SalePackHepler.ResetTimeSalePack(GameConstant.OfferPackId, 24);
            SalePackHepler.ResetTimeSalePack(GameConstant.LegendaryPackId, 48);
            PrefData.UnlockLevelCampain = level;
        });
        // Bought in this run: a launch moves the sequence past a pack bought before it.
        if (bought)
            SalePackHepler.SetBoughtPackId(GameConstant.OfferPackId, true);

        stage.Click(Rules.PackButton);
        stage.Host.Run(0.5f);
        Assert.Equal(opened, TopPack.CurrentPack!.pack.id);
        Assert.Equal("menu", TopPack.GetPreviousNameFrame());

        // A purchase takes the button away.
        stage.Click(TopPack.ConfirmButton!);
        stage.Host.Run(0.5f);
        Assert.False(Rules.PackButton.Owner.ActiveSelf);
    }

    /// <summary>
    /// Levels 4 and 5 stand on either side of the border, so a shift by one in either direction
    /// fails a row.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheDailyPacksOpenFromThePlayPageFromTheFifthLevelOn(int level, bool shown)
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = level);
        Assert.Equal(shown, Rules.DailyPackButton.Owner.IsActive);
        if (!shown)
            return;
        stage.Click(Rules.DailyPackButton);
        stage.Host.Run(0.5f);
        Assert.IsType<DailyPackPopup>(HomeStage.Popups.GetFrameOnTop());
    }

    [Fact]
    public void TheFirstStarterOfferCountsDownThenGivesWayToTheSecondWhichHoldsItsNextOfferBackTwoHours()
    {
        using var stage = new HomeStage(before: () =>
        {
            // The first sale ends within the test's three seconds of running, while the second
            // outlasts it by far. Both are running at launch, and the first takes precedence.
            PrefSaver.instance.SetSalePackDateTimeOverTime($"{Starters[0].id}", SteadyClock.Now.AddSeconds(3));
            PrefSaver.instance.SetSalePackDateTimeOverTime($"{Starters[1].id}", SteadyClock.Now.AddHours(30));
        });
        Assert.True(Rules.StarterPack1Button.Owner.IsActive);
        Assert.False(Rules.StarterPack2Button.Owner.IsActive);
        Assert.StartsWith("End: 00:00:0", Rules.StarterPack1TimerContent.Text, StringComparison.Ordinal);

        stage.Host.Run(3);
        // Running out is counted once for the product, and the same moment swaps the buttons.
        Assert.Equal(1, PrefSaver.instance.GetTimesPackSale(Starters[0].productId));
        Assert.False(Rules.StarterPack1Button.Owner.IsActive);
        Assert.True(Rules.StarterPack2Button.Owner.IsActive);
        // Thirty hours less the three seconds run is 1d 05:59:57, so the last digit is left out of
        // the comparison.
        Assert.StartsWith("End: 1d 05:59:5", Rules.StarterPack2TimerContent.Text, StringComparison.Ordinal);

        stage.Click(Rules.StarterPack2Button);
        stage.Host.Run(0.5f);
        Assert.Equal(Starters[1].id, TopPack.CurrentPack!.pack.id);
        // Opening the second offer from its button puts its next showing two hours ahead.
        Assert.Equal(SteadyClock.Now.AddHours(2), PrefSaver.instance.GetSalePackDateTimeShowReady($"{Starters[1].id}"),
            TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void AStarterOfferWhoseShipIsOwnedNeverShowsAndItsCountdownDoesNotRun()
    {
        using var stage = new HomeStage(before: () => PrefSaver.instance.SetSalePackDateTimeOverTime($"{Starters[0].id}",
            SteadyClock.Now.AddSeconds(2)));
        // The ship at index 3 belongs to the first starter pack. It is unlocked after the launch,
        // when the page has already been set up, hence the refresh below.
        GameResource.Instance.ShipData.ships[3].Unlock();
        // As the page's next showing does.
        Rules.Refresh();
        // Three seconds outlast the two left on the sale, so a count of zero shows that the
        // countdown stood still and did not simply have time left.
        stage.Host.Run(3);
        Assert.False(Rules.StarterPack1Button.Owner.IsActive);
        Assert.Equal(0, PrefSaver.instance.GetTimesPackSale(Starters[0].productId));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheStarterPackButtonShowsOnceTheSecondStarterSaleHasRunOutAndHoldsTheNextOfferBackAnHour(int runOut, bool shown)
    {
        using var stage = new HomeStage(before: () =>
        {
            // Adds one finished sale of the second starter per pass; with runOut 0 the loop does
            // nothing and the button must stay hidden.
            for (var i = 0; i < runOut; i++)
                PrefSaver.instance.AddTimesPackSale(Starters[1].productId);
        });
        // The search includes inactive objects because the button is hidden in the first row and
        // would not be found otherwise.
        var button = HomeStage.Home.GetFrame<PlayPanel>()!.Owner.GetInChildren<StarterPackButton>(includeInactive: true)!;
        Assert.Equal(shown, button.Owner.IsActive);
        if (!shown)
            return;
        stage.Click(button.OpenButton);
        stage.Host.Run(0.5f);
        Assert.Equal(button.Pack.id, TopPack.CurrentPack!.pack.id);
        // This button holds the pack back one hour, against two for the second starter offer's
        // button.
        Assert.Equal(SteadyClock.Now.AddHours(1), PrefSaver.instance.GetSalePackDateTimeShowReady($"{button.Pack.id}"),
            TimeSpan.FromSeconds(5));
    }
}
