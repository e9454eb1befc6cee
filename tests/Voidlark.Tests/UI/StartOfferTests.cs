/*
 * Opens the campaign start popup under different loss counts, inventories and unlocked levels, and
 * checks which popup ends up on top. Open shows the start popup and returns the top one, which may
 * be a hint or a free item offer lying over it. Each test sets the losses, items or level before
 * calling Open, because the choice is made as the popup shows. Later steps alternate taps with
 * running the host, so that popups and the advert have time to finish before the next check.
 */
using Voidlark.Content;
using Voidlark.Data.StartItems;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.Data.Progress;
using Voidlark.Framework.GameActions;
using Voidlark.Home.Shop;
using Voidlark.InGame.StartItems;
using Voidlark.Services.Adverts.House;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.Tests.UI;

/// <summary>The help the campaign start offers a player stuck on the current level, and the way to the shop, by pointer at home.</summary>
public sealed class StartOfferTests : IDisposable
{
    private readonly PopupStage stage = new();

    /// <summary>
    /// A property rather than a stored field, so it reads the inventory of whatever GameResource is
    /// current when it is used.
    /// </summary>
    private static Inventory Inventory => GameResource.Instance.playerInventory;

    private static LevelData Current => GameResource.Instance.CurrentLevelCampaign!;

    [Fact]
    public void TwoLossesInARowBringNoHelp()
    {
        // One short of the three losses that bring help in the tests below.
        Current.TimeConsecutiveLose = 2;
        Assert.IsType<StartStoryPopup>(Open());
    }

    [Fact]
    public void AStuckPlayerOwningItemsIsToldOnceEverToUseThem()
    {
        Current.TimeConsecutiveLose = 3;
        Inventory.Add([new ItemStack(ItemTables.BombId, 1)]);
        var hint = Assert.IsType<ConfirmPopup>(Open());
        Assert.Equal(("Get stuck?", "Try again with some items?", "I got it"),
            (hint.TileText!.Text, hint.MessageText!.Text, hint.ConfirmText!.Text));
        stage.Click(hint.ConfirmButton!);
        stage.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(PopupStage.Popups.GetFrameOnTop());
        // The item owned is lit, the others are not, and taking it puts its light out.
        var rows = start.ItemDisplayer!.GetAllDisplayer().Where(row => row.Owner.ActiveSelf).ToArray();
        Assert.Equal([ItemTables.BombId], rows.Where(row => row.HighlightEffect!.IsEmitting).Select(row => row.Item!.Item!.Id));
        var bomb = rows.Single(row => row.Item!.Item!.Id == ItemTables.BombId);
        stage.Click(bomb.SelectButton!);
        Assert.False(bomb.HighlightEffect!.IsEmitting);

        // The start popup is hidden and opened again with the loss count untouched, so only the
        // stored flag keeps the hint from coming back.
        start.Hide(null, true);
        Assert.IsType<StartStoryPopup>(Open());
        Assert.True(PrefData.IsShowedGetStuck);
    }

    [Fact]
    public void AStuckPlayerOwningNoneGetsOneItemFreeForAVideoWhichFightUsesWithoutTakingAny()
    {
        Current.TimeConsecutiveLose = 3;
        // Read before the popup opens, as the starting point for the energy sum at the end.
        var energy = Inventory.GetItem(GameConstant.EnergyId).Amount;
        var offer = Assert.IsType<RecommendPopup>(Open());
        Assert.Equal(("Free Coin", "Start with this item for Free?"), (offer.TileText!.Text, offer.MessageText!.Text));
        var free = Assert.IsType<ItemStack>(offer.RewardDisplayer!.Items!.Single());
        Assert.NotEqual(GameConstant.ExtraLiftId, free.item);

        // Open returned the offer on top, so the start popup beneath it has to be found in the
        // scene. Its dot for the item shows now and must be gone once the item is granted.
        Assert.Contains(free.item, Dotted(Scenes.Find<StartStoryPopup>()!));
        // A double click checks that a hasty second tap does no harm to the grant.
        stage.DoubleClick(offer.ConfirmButton!);
        // Runs past the full length of the rewarded advert; the next half second lets the start
        // popup come back on top.
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        stage.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(PopupStage.Popups.GetFrameOnTop());
        var row = start.ItemDisplayer!.GetAllDisplayer().Single(view => view.Owner.IsActive && view.Item?.Item?.Id == free.item);
        Assert.True(row.Selected);
        // Beside its mark it reads as the grant, not as the none that the inventory still holds.
        Assert.Equal(StartEndlessPopup.FreeAmount, row.ItemAmount!.Text);
        Assert.DoesNotContain(free.item, Dotted(start));
        // Granted for this start: a tap cannot turn it off, and Fight uses it without taking one.
        stage.Click(row.SelectButton!);
        Assert.True(row.Selected);
        var used = 0;
        ((ItemConsume)row.Item!.Item!).useAction = new Count(() => used++);
        stage.Click(start.ConfirmButton!);
        stage.Host.Run(0.5f);
        // One use, none in the inventory and one payment. The item never passed through the
        // inventory, so its amount stays at 0, and the energy falls by the cost of level 1.
        Assert.Equal((1, 0, energy - GameConstant.CampaignEnergyCost(1)),
            (used, Inventory.GetItem(free.item).Amount, Inventory.GetItem(GameConstant.EnergyId).Amount));
    }

    [Fact]
    public void ShortOfCoinsAtHomeTheStartItemLeadsToTheShopAtItsCoinTab()
    {
        var start = Assert.IsType<StartStoryPopup>(Open());
        var row = start.ItemDisplayer!.GetAllDisplayer().Single(view => view.Owner.IsActive && view.Item?.Item?.Id == ItemTables.BombId);
        stage.Click(row.SelectButton!);
        stage.Host.Run(0.5f);
        var buy = Assert.IsType<BuyConfirmPopup>(PopupStage.Popups.GetFrameOnTop());
        stage.Click(buy.ConfirmButton!);
        stage.Host.Run(1);
        // Both the purchase popup and the start popup must be gone, or they would cover the shop.
        Assert.Null(PopupStage.Popups.GetFrameOnTop());
        var shop = Assert.IsType<ShopPanel>(PopupStage.HomePage);
        Assert.Equal(1, shop.currentTabIndex);
        // The shop says what sent the player there, for this visit only.
        var coins = Inventory.GetItem(GameConstant.CoinId).Amount;
        Assert.Equal($"Not enough Coins for the Nova Bomb: it costs 700 and you have {coins:#,##0}.", shop.ShortNotice!.Text);
        Assert.True(shop.ShortNotice.Owner.Parent!.ActiveSelf);
        shop.OnBack();
        stage.Host.Run(1);
        Assert.False(shop.ShortNotice.Owner.Parent!.ActiveSelf);
    }

    [Fact]
    public void AStartItemNotOwnedBeforeLevelTwentyCarriesARedDotForItsFreeVideo()
    {
        Inventory.Add([new ItemStack(ItemTables.BombId, 1)]);
        // The last level at which the free video is offered; the second half of the test moves one
        // level up, to the limit itself, and expects no dots.
        PrefData.UnlockLevelCampain = StartItemCollector.FreeAdsLevelLimit - 1;
        var start = Assert.IsType<StartStoryPopup>(Open());
        var offered = start.ItemDisplayer!.GetAllDisplayer().Where(row => row.Owner.ActiveSelf).Select(row => row.Item!.Item!.Id);
        // The sequences are compared in order, which holds because both follow the order of the
        // displayer's rows.
        Assert.Equal(offered.Where(id => id != ItemTables.BombId), Dotted(start));

        start.Hide(null, true);
        PrefData.UnlockLevelCampain = StartItemCollector.FreeAdsLevelLimit;
        Assert.Empty(Dotted(Assert.IsType<StartStoryPopup>(Open())));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Gives the item ids of the showing rows whose red dot is lit, in row order. Hidden rows are
    /// skipped first, so their items and dots are not read.
    /// </summary>
    private static int[] Dotted(StartStoryPopup start) =>
        [.. start.ItemDisplayer!.GetAllDisplayer()
            .Where(row => row.Owner.ActiveSelf && row.NotifiListener!.notificationGraphic!.ActiveSelf)
            .Select(row => row.Item!.Item!.Id)];

    /// <summary>
    /// Shows the start popup for the player's current level and returns whichever popup is on top
    /// afterwards, so callers assert the type they expect. The viewed level counts from 1 and
    /// SetLevel from 0: with a current level of 0, the view is 1 and SetLevel gets 0.
    /// </summary>
    private BasePopup Open()
    {
        PrefData.CurrentViewLevelCampain = PrefData.CurrentLevelCampain + 1;
        stage.Open<StartStoryPopup>(configure: popup => popup.SetLevel(PrefData.CurrentLevelCampain));
        return (BasePopup)PopupStage.Popups.GetFrameOnTop()!;
    }

    /// <summary>
    /// A game action that runs the given delegate and nothing else; onCompleted is not called.
    /// </summary>
    private sealed class Count(Action use) : GameAction
    {
        public override void Execute(object? user, Action? onCompleted) => use();
    }
}
