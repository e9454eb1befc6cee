/*
 * Checks which start items still offer a free take, how those flags are loaded and saved, and the
 * campaign level that ends the offer. Collector builds the item table from ids; each test then
 * calls LoadFormJson before it reads HasFreeAds.
 */
using Voidlark.Data.Progress;
using Voidlark.Data.StartItems;
using Voidlark.Data;

namespace Voidlark.Tests.Data;

public sealed class StartItemCollectorTests
{
    [Fact]
    public void EveryFreeTakeIsOpenAtFirstAndASaveOfOneItemLeavesTheOthersAsTheyWere()
    {
        using var run = new RootHost(new GameResource { startItemCollector = Collector(7, 8, 12) });
        var collector = run.Root.StartItemCollector;

        collector.LoadFormJson("");
        Assert.True(collector.HasFreeAds(7) && collector.HasFreeAds(8) && collector.HasFreeAds(12));
        Assert.False(collector.HasFreeAds(99));

        collector.SetFreeAds(8, false);
        // Item 7 is in the record and closes; item 8 isn't and keeps the value just set instead of
        // opening again. Id 55 has no table entry and is dropped, so the save doesn't contain it.
        collector.LoadFormJson("""{"items":[{"itemID":7,"hasFreeAds":false},{"itemID":55,"hasFreeAds":true}]}""");

        Assert.Equal([false, false, true], collector.Items.Select(item => item.HasFreeAds));
        Assert.Equal(
            """{"items":[{"itemID":7,"hasFreeAds":false},{"itemID":8,"hasFreeAds":false},{"itemID":12,"hasFreeAds":true}]}""",
            collector.SaveToJson());
    }

    [Fact]
    public void NoFreeTakeIsOfferedFromCampaignLevelTwenty()
    {
        using var run = new RootHost(new GameResource { startItemCollector = Collector(7) });
        run.Root.StartItemCollector.LoadFormJson("");

        // Level 19 is the last one with an offer.
        PrefData.UnlockLevelCampain = 19;
        Assert.True(run.Root.StartItemCollector.HasFreeAds(7));
        PrefData.UnlockLevelCampain = 20;
        Assert.False(run.Root.StartItemCollector.HasFreeAds(7));
    }

    private static StartItemCollector Collector(params int[] ids) =>
        new() { items = [.. ids.Select(id => new StartItemCollector.StartItemFree { itemID = id })] };
}
