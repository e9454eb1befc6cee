/*
 * Covers the timed sale packs: the sequence that offers them in turn, the stored sale and bought
 * marks, and the rules for a pack's rewards and visibility. The sequence moves only when
 * CheckFirstTimeOpenGame is called, so the first test passes time on the clock, calls the check
 * and then reads the current pack. The other tests look at single packs.
 */
using Voidlark.Data.Packs;
using Voidlark.Data.Ships;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;

namespace Voidlark.Tests.Data;

public sealed class SalePackTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void TheSequenceOffersSixPacksOneAfterAnotherAsEachSaleEnds()
    {
        using var game = InventoryTests.Game(new SalePack { id = 328, saleTime = 36 }, new SalePack { id = 325, saleTime = 6 },
            new Pack { id = 321 });
        // After this first start the check still reports NotStart; it takes the second
        // StartSequence below to put a starter pack on offer.
        SalePackHepler.StartSequence();
        CheckSalePack.CheckFirstTimeOpenGame();
        Assert.Equal(SalePackHepler.SalePackType.NotStart, SalePackHepler.GetCurrentPackType());

        SalePackHepler.StartSequence();
        var starter = SalePackHepler.GetSalePackId();
        // Either starter may come up, so the id is kept and compared later. No sale time is given
        // for it here, and it runs 12 hours: still on at 11, over at exactly 12.
        Assert.Contains(starter, new[] { 329, 330 });
        game.Clock.Pass(TimeSpan.FromHours(11));
        CheckSalePack.CheckFirstTimeOpenGame();
        Assert.Equal(starter, SalePackHepler.GetSalePackId());

        game.Clock.Pass(TimeSpan.FromHours(1));
        // Marked as bought before its sale opens, to show that opening the sale clears the mark.
        PrefSaver.instance.SetPackBought("328", true);
        CheckSalePack.CheckFirstTimeOpenGame();
        Assert.Equal((SalePackHepler.SalePackType.Supply, 328), (SalePackHepler.GetCurrentPackType(), SalePackHepler.GetSalePackId()));
        Assert.False(SalePackHepler.GetBoughtPackId(328));
        Assert.Equal(SteadyClock.Now.AddHours(36), SalePackHepler.GetPackOvertime(328));

        game.Clock.Pass(Day * 2);
        CheckSalePack.CheckFirstTimeOpenGame();
        Assert.True(SalePackHepler.GetPackSaleStatus(325));
        // Buying ends the sale at once, so the next check moves on although the clock has not.
        SalePackHepler.SetBoughtPackId(325, true);
        Assert.False(SalePackHepler.GetPackSaleStatus(325));

        // The offer pack is no sale pack, so its sale runs the default 12 hours.
        CheckSalePack.CheckFirstTimeOpenGame();
        Assert.Equal((SalePackHepler.SalePackType.Offer1, SteadyClock.Now.AddHours(12)),
            (SalePackHepler.GetCurrentPackType(), SalePackHepler.GetPackOvertime(321)));
        // A day outlasts each remaining sale. After the sixth pack the type becomes 8 and stays
        // there on further checks, with -1 as the pack id.
        var expected = new[] { SalePackHepler.SalePackType.StartCoin, SalePackHepler.SalePackType.Offer2, (SalePackHepler.SalePackType)8,
            (SalePackHepler.SalePackType)8 };
        foreach (var step in expected)
        {
            game.Clock.Pass(Day);
            CheckSalePack.CheckFirstTimeOpenGame();
            Assert.Equal(step, SalePackHepler.GetCurrentPackType());
        }

        Assert.Equal(-1, SalePackHepler.GetSalePackId());
    }

    [Fact]
    public void NegativeIdsAreNeverOnSaleAndWriteNothing()
    {
        using var game = new TestGame();
        Assert.False(SalePackHepler.GetPackSaleStatus(-1));
        SalePackHepler.SetPackSaleStatus(-1, true);
        Assert.False(SalePackHepler.GetBoughtPackId(-1));
        Assert.Empty(Preferences.Store.Entries);

        // Nothing is stored for 323, so isFakeSale alone makes the first pack report a sale.
        Assert.False(SalePackHepler.GetPackSaleStatus(323));
        Assert.True(new SalePack { id = 323, isFakeSale = true }.IsSaling());
        Assert.False(new SalePack { id = 323 }.IsSaling());
    }

    [Fact]
    public void ASubPackGrantsItsRewardsAndThenTheFirstDaysRewards()
    {
        // Items 1 and 2 occur in both lists and are not merged: 2 + 3 entries give 5, the pack's
        // own rewards first.
        var pack = new SubPack { rewards = [new(2, 100), new(1, 5000)], dailyRewards = [new(6, 20), new(2, 10), new(1, 500)] };
        Assert.Equal(5, pack.GetTotalRewardCount());
        Assert.Equal([.. pack.rewards, .. pack.dailyRewards], pack.GetTotalRewards());
        Assert.True(pack.IsProductIAP);
        Assert.False(new Pack { price = new(2, 30) }.IsProductIAP);
    }

    [Fact]
    public void AStarterOfferIsWithheldOnceItsShipIsOwned()
    {
        var ship = new Ship { id = 507, stats = [new() { startupLevel = 1 }] };
        using var game = InventoryTests.Game(ship);
        var pack = new SaleCheckPack { rewards = [new(1, 5000), new(507, 1), new(999, 1)] };
        Assert.True(pack.CanShowPack());

        // Raising the level from its unset value to the startup level 1 makes the ship owned.
        // Reward 999, which matches no ship set up here, does not hide the pack.
        ship.stats[0].CurrentLevel = 1;
        Assert.False(pack.CanShowPack());
    }
}
