/*
 * Plays the sale-pack popup as a player would: apart from the clock test, each test builds a
 * HomeStage, opens the popup through PackPopup.Offer and then clicks it or runs game time. The
 * popup holds its layouts side by side and shows the one of its current pack, so a test reaches a
 * layout by casting CurrentPack.displayer. Sales are started through SalePackHepler and the
 * try-out travels between scenes in PrefData, so both must be set before the step that reads them.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.InGame.Flow;
using Voidlark.Meta.Packs;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Meta.Packs;

/// <summary>The sale-pack popup, its clock and its layouts, played by pointer on the home scene.</summary>
public sealed class SalePackPopupTests
{
    /// <summary>
    /// Looks up the top frame at each use and fails if it is not a pack popup. The try-out test
    /// needs the fresh lookup, since its first popup belongs to the home scene it left.
    /// </summary>
    private static PackPopup Popup => Assert.IsType<PackPopup>(HomeStage.Popups.GetFrameOnTop());

    /// <summary>
    /// Hours run past a day instead of wrapping: 30 * 3600 + 5 * 60 + 9 seconds give 30:05:09, and
    /// exactly one day gives 24:00:00.
    /// </summary>
    [Theory]
    [InlineData(30 * 3600 + 5 * 60 + 9, "30:05:09")]
    [InlineData(59, "0:00:59")]
    [InlineData(24 * 3600, "24:00:00")]
    public void TheSaleClockShowsWholeHoursUnpaddedThenTwoDigitMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, PackPopup.Clock(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void ThePopupHoldsEveryPackThatItsOpenersOffer()
    {
        using var stage = new HomeStage();
        var popup = PackPopup.Offer(GameConstant.LegendaryPackId)!;
        var held = popup.PackContents.Select(content => content.pack.id).ToHashSet();
        // The query is lazy: it runs when the array below spreads it, setting each step just
        // before asking for its id. Ids not above zero drop out.
        var sequence = Enum.GetValues<SalePackHepler.SalePackType>().Select(step =>
        {
            SalePackHepler.SetCurrentPackType(step);
            return SalePackHepler.GetSalePackId();
        }).Where(id => id > 0);
        int[] offered = [.. sequence, GameConstant.StarterCoinPackId, GameConstant.StarterGemPackId, GameConstant.LegendaryPackId, .. SalePacks.Starters().Select(pack => pack.id)];
        // The first argument is the superset, so the popup may hold more packs than are offered
        // but must not lack one.
        Assert.Subset(held, offered.ToHashSet());
        Assert.All(popup.PackContents, content => Assert.True(content.pack.price.IsEmpty, content.pack.Name));
    }

    [Fact]
    public void AnEndedSaleHidesTheClockAndTheNextRunningSaleShowsItAgain()
    {
        using var stage = new HomeStage();
        var popup = PackPopup.Offer(GameConstant.LegendaryPackId)!;
        stage.Host.Run(0.5f);
        var holder = popup.TxtClock.Owner.Parent!;
        Assert.False(holder.ActiveSelf);
        Assert.False(popup.Timer.IsCounting);
        Assert.True(popup.CurrentPack!.displayer.Owner.ActiveSelf);

        SalePackHepler.ResetTimeSalePack(GameConstant.OfferPackId, 2);
        popup.SetPack(GameConstant.OfferPackId);
        stage.Host.Run(1.2f);
        Assert.True(holder.ActiveSelf && popup.Timer.IsCounting);
        // Two hours less the 1.2 s just run is about 1:59:58; the open last digit leaves room for
        // a few seconds of drift.
        Assert.StartsWith("1:59:5", popup.TxtClock.Text, StringComparison.Ordinal);
        Assert.Equal("Pilot's Offer", popup.TileText!.Text);
        // One layout at a time.
        Assert.Single(popup.PackContents, content => content.displayer.Owner.ActiveSelf);
    }

    [Fact]
    public void BuyingGrantsThePackOnceEndsItsSaleAndTellsThePlayPage()
    {
        using var stage = new HomeStage();
        SalePackHepler.ResetTimeSalePack(GameConstant.SupplyPackId, 24);
        var heard = stage.Game.Listen(EventKey.OnBuySalePack);
        var energy = HomeStage.Owned(GameConstant.EnergyId);
        var popup = PackPopup.Offer(GameConstant.SupplyPackId)!;
        stage.Host.Run(0.5f);
        Assert.Equal(["x40", "x1", "x1"], ((SupplyPackDisplayer)popup.CurrentPack!.displayer).SmallerRewardDisplayers.Select(view => view.ItemAmount!.Text));

        // Both clicks come before the test runs the game on. The gain checked below is 40 energy,
        // not 80, and one event is heard, so the second click must add nothing.
        stage.Click(popup.ConfirmButton!);
        stage.Click(popup.ConfirmButton!);
        stage.Host.Run(0.5f);

        Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.False(popup.Showed);
        Assert.Equal((energy + 40, 1), (HomeStage.Owned(GameConstant.EnergyId), HomeStage.Owned(ItemTables.BombId)));
        Assert.True(SalePackHepler.GetBoughtPackId(GameConstant.SupplyPackId));
        Assert.False(SalePackHepler.GetPackSaleStatus(GameConstant.SupplyPackId));
        Assert.Equal([EventKey.OnBuySalePack], heard);
    }

    [Fact]
    public void ACoinLayoutShowsItsCoinsLargeAndTheOtherRewardsBeside()
    {
        using var stage = new HomeStage();
        var layout = (CoinCenterPackDisplayer)PackPopup.Offer(GameConstant.OfferPackId)!.CurrentPack!.displayer;
        Assert.Equal("x3000", layout.BiggerRewardDispalyer.ItemAmount!.Text);
        Assert.Equal(["x15", "x20"], layout.SmallerRewardDisplayers.Select(view => view.ItemAmount!.Text));
        // A pack without coins leaves the large view at x0; its single gem stack fills the first
        // small view and the second is hidden.
        layout.SetRewards(new Pack { rewards = [new ItemStack(GameConstant.GemId, 7)] });
        Assert.Equal("x0", layout.BiggerRewardDispalyer.ItemAmount!.Text);
        Assert.Equal([true, false], layout.SmallerRewardDisplayers.Select(view => view.Owner.ActiveSelf));
    }

    [Fact]
    public void ATryOutOfAShipOfferFliesItsShipOnTheFirstDifficultyInItsOwnLookAndComesBackToTheOffer()
    {
        using var stage = new HomeStage();
        (PrefData.CurrentPlaneSkinTryoutIndex, PrefData.TryoutDroneIndex, PrefData.DifficultMode) = (2, 1, 3);
        var popup = PackPopup.Offer(PackTables.StarterShipOfferId)!;
        stage.Host.Run(0.5f);
        var layout = (StarterShipPack)popup.CurrentPack!.displayer;
        Assert.Equal([false, true], layout.SmallerRewardDisplayers.Select(view => view.Owner.ActiveSelf));

        stage.Click(layout.TryOutButton);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 5);
        // The try-out must overwrite the 2, 1 and 3 set at the start: difficulty falls to 1, and
        // skin and drone go to -1.
        Assert.Equal((ModePlay.Tryout, 1, PackTables.StarterShipOfferId), ((ModePlay)PrefData.ModePlay, PrefData.DifficultMode, PrefData.CurrentPackSaleID));
        Assert.Equal((3, 3, -1, -1), (PrefData.CurrentShipIndex, PrefData.CurrentPlaneIndexTryout, PrefData.CurrentPlaneSkinTryoutIndex, PrefData.TryoutDroneIndex));

        stage.Host.Run(1);
        Game.Instance!.OpenUpgradeShip();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "Home", 5);
        stage.Host.Run(1);
        Assert.Equal(PackTables.StarterShipOfferId, Popup.CurrentPack!.pack.id);
    }
}
