/*
 * Plays the daily packs on a whole home scene: a press that cannot be paid, the purchase, the
 * reopened popup, the empty panel, and the free pack paid by a video. Each paid or free pack keeps
 * its state in a PrefSaver flag under its own name, which the popup reads again when it is shown.
 * Open shows the popup and lets it settle before a test touches it, and Take empties a currency so
 * that a price cannot be met. The last test leaves the popup aside and gives one supply pack
 * rewards that do not fit its views.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Timers;
using Voidlark.Meta.Packs;
using Voidlark.Services.Adverts.House;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Meta;

/// <summary>The daily packs' popup, played by pointer on the home scene.</summary>
public sealed class DailyPackTests
{
    [Fact]
    public void ADailyPackIsGoneOnceTakenAndStaysWhenItCannotBePaid()
    {
        using var stage = new HomeStage();
        var popup = Open(stage);
        var fuel = popup.DailyPack1;
        // With no gems held, the first press can only fail on the price.
        Take(GameConstant.GemId);

        stage.Click(fuel.BtnPack);
        Assert.Equal("BUY FAILED", Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop()).TileText!.Text);
        // A true flag means the pack can still be taken, so a refused purchase must leave both the
        // card and the flag as they were.
        Assert.True(fuel.Owner.ActiveSelf && PrefSaver.instance.CheckBoolWithKey(fuel.PackName));
        stage.ClosePopup();

        // Seven gems go in and two are left below, so the pack costs 5; it pays out 40 energy.
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 7)]);
        var energy = HomeStage.Owned(GameConstant.EnergyId);
        // Read before the purchase, so that any shift of the lower card shows up as a difference.
        var armoury = popup.DailyPack2.Owner.Require<UIRect>().WorldBounds;
        stage.Click(fuel.BtnPack);
        Assert.False(fuel.Owner.ActiveSelf);
        // Its mark stands in its place, and the card below it stays where the pointer found it.
        stage.Host.Step();
        Assert.True(popup.TakenMarks[1].Mark.IsActive);
        Assert.Equal(armoury, popup.DailyPack2.Owner.Require<UIRect>().WorldBounds);
        Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal((2, energy + 40), (HomeStage.Owned(GameConstant.GemId), HomeStage.Owned(GameConstant.EnergyId)));
        stage.ClosePopup();

        HomeStage.Popups.HideAll();
        popup = Open(stage);
        // Shown again, the popup must rebuild itself from the saved flags: only the bought pack is
        // missing.
        Assert.Equal([true, false, true],
            [popup.DailyFreePack.Owner.ActiveSelf, popup.DailyPack1.Owner.ActiveSelf, popup.DailyPack2.Owner.ActiveSelf]);
        Assert.Equal(DailyPackPopup.NameFrame, popup.GetCurrentNameFrame());
        Assert.False(popup.NoneLeft!.ActiveSelf);
        Assert.False(popup.DailyPack1.Owner.Parent!.ActiveSelf);

        // Once the day's last pack is taken, the panel says so in place of an empty frame.
        PrefSaver.instance.SetBoolWithKey(popup.DailyFreePack.PackName, false);
        // The middle pack is already bought, so clearing this flag and the free pack's leaves
        // nothing to offer.
        PrefSaver.instance.SetBoolWithKey(popup.DailyPack2.PackName, false);
        HomeStage.Popups.HideAll();
        popup = Open(stage);
        Assert.True(popup.NoneLeft!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFreePackIsPaidByOneWholeVideoHoweverOftenItIsPressed(bool videoReady)
    {
        using var stage = new HomeStage(videoReady);
        var free = Open(stage).DailyFreePack;
        var coins = HomeStage.Owned(GameConstant.CoinId);

        free.OnWatch();
        // The second press comes before the video has ended; the reward must still be 500 coins,
        // not 1000.
        free.OnWatch();
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);

        Assert.Equal(coins + (videoReady ? 500 : 0), HomeStage.Owned(GameConstant.CoinId));
        Assert.Equal(!videoReady, free.Owner.ActiveSelf);
        Assert.Equal(!videoReady, PrefSaver.instance.CheckBoolWithKey(free.PackName));
        var top = Assert.IsAssignableFrom<BasePopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(videoReady ? free.Pack.successPanel : "menuFail", top.GetCurrentNameFrame());
    }

    [Fact]
    public void ACardWhoseViewsDoNotMatchItsRewardsSaysSoAndKeepsWhatItShowed()
    {
        using var stage = new HomeStage();
        var supply = HomeStage.Popups.Owner.Supply(ItemDatabase.Instance!.items.OfType<Pack>()
            .Single(pack => pack.id == GameConstant.SupplyPackId));
        stage.Host.Step();
        Assert.Equal(["x40", "x1", "x1"], supply.ItemDisplayers.Select(view => view.ItemAmount!.Text));

        // Two rewards meet three views: the mismatch is logged as an error and the old amounts
        // stay.
        supply.SetRewards([new ItemStack(GameConstant.CoinId, 5), new ItemStack(GameConstant.GemId, 5)]);
        Assert.Equal(["x40", "x1", "x1"], supply.ItemDisplayers.Select(view => view.ItemAmount!.Text));
        Assert.Contains(stage.Host.Messages,
            entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("rewards not same displayer", StringComparison.Ordinal));
    }

    private static DailyPackPopup Open(HomeStage stage)
    {
        var popup = HomeStage.Popups.Show<DailyPackPopup>()!;
        stage.Host.Run(0.6f);
        return popup;
    }

    /// <summary>
    /// Removes exactly what is held at the moment of the call, which leaves zero.
    /// </summary>
    private static void Take(int id) =>
        GameResource.Instance.playerInventory.Remove([new ItemStack(id, GameResource.Instance.playerInventory.GetItem(id).Amount)]);
}
