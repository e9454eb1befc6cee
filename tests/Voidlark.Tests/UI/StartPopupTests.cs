/*
 * Drives the endless and campaign start popups and the ship list by taps, then checks energy,
 * coins, items, the chosen ship and the stored difficulty. Tests prepare the inventory and
 * preferences first and open a popup afterwards, since it reads them as it shows. For endless
 * starts, Open registers a callback that raises the starts counter, which is how a test sees that
 * Fight went through. Taps are followed by running the host for a while, so that a popup has
 * opened or closed before the top one is read.
 */
using System.Globalization;
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.Tests.UI;

/// <summary>The start popup and its ship list, by pointer over the home page.</summary>
public sealed class StartPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the stage and the starts
    /// counter begin fresh and Dispose ends the stage after each one.
    /// </summary>
    private readonly PopupStage stage = new();
    private int starts;

    private static Inventory Inventory => GameResource.Instance.playerInventory;

    /// <summary>
    /// The cases sit on the edges. From 100 the start leaves 95 and the refill time moves; from 99
    /// it was already running, so the time stays; 5 is just enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    [InlineData(5, false)]
    public void FightPaysTheEnergyOnceAndStartsTheRefillOnlyWhenItLeavesTheCap(int energy, bool refillStarts)
    {
        SetEnergy(energy);
        // Recent enough that no point is due yet, so only the start can move the refill time.
        var before = PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now.AddSeconds(-10);
        var popup = Open();
        // The double click is what proves a single payment: the energy must fall by 5 once and the
        // counter must stop at 1.
        stage.DoubleClick(popup.ConfirmButton!);
        stage.Host.Run(1);

        Assert.Equal((energy - 5, 1), (Inventory.GetItem(GameConstant.EnergyId).Amount, starts));
        Assert.Equal(refillStarts, PrefSaver.instance.LastTimeEnergyRecharge != before);
    }

    [Fact]
    public void TooLittleEnergyPaysNothingAndKeepsThePopupOpen()
    {
        // One below the endless cost of 5, so the tap is refused, no start is counted and the
        // popup stays up.
        SetEnergy(4);
        var popup = Open();
        stage.Click(popup.ConfirmButton!);
        stage.Host.Run(1);
        Assert.Equal((4, 0, true), (Inventory.GetItem(GameConstant.EnergyId).Amount, starts, popup.Showed));
    }

    [Fact]
    public void AnItemBoughtFromTheRowIsChosenAtOnceAndUsedOnceAtTheNextStartToo()
    {
        SetEnergy(50);
        Inventory.Add([new ItemStack(GameConstant.CoinId, 1000)]);
        var popup = Open();
        var bomb = Row(popup, ItemTables.BombId);
        stage.Click(bomb.SelectButton!);
        stage.Host.Run(0.5f);
        var buy = Assert.IsType<BuyConfirmPopup>(PopupStage.Popups.GetFrameOnTop());
        // Asking to buy must not select the item; it is chosen only after the purchase.
        Assert.Empty(popup.SelectedItems());
        stage.DoubleClick(buy.ConfirmButton!);
        stage.Host.Run(0.5f);
        // The bomb costs 700, so 1000 coins leave 300, and the double click has bought one rather
        // than two.
        Assert.Equal((300, 1), (Inventory.GetItem(GameConstant.CoinId).Amount, Inventory.GetItem(ItemTables.BombId).Amount));

        Assert.True(Row(popup, ItemTables.BombId).Selected);
        Assert.Equal([ItemTables.BombId], popup.SelectedItems().Select(item => item.Item!.Id));
        stage.Click(popup.ConfirmButton!);
        stage.Host.Run(1);
        // The start uses up the one bought, from 1 to 0, so the next opening has to be given
        // another before the remembered choice can apply.
        Assert.Equal(0, Inventory.GetItem(ItemTables.BombId).Amount);

        // Chosen last time and owned again: on at the next showing.
        Inventory.Add([new ItemStack(ItemTables.BombId, 1)]);
        popup = Open();
        Assert.Equal([ItemTables.BombId], popup.SelectedItems().Select(item => item.Item!.Id));
        Assert.True(Row(popup, ItemTables.BombId).Selected);
    }

    [Fact]
    public void OnlyAnOwnedShipIsTakenFromTheListWhichClosesWhicheverIsTapped()
    {
        var ships = SelectShipPopup.Ships();
        Assert.Equal(ItemDatabase.GetAllShipConsume().Count() - 1, ships.Length);
        var owned = ships[2].Item!.Id;
        // Two of the ship are given so that the start can be seen to take exactly one, leaving 1.
        Inventory.Add([new ItemStack(owned, 2), new ItemStack(GameConstant.EnergyId, 50)]);
        var popup = Open();

        var list = PickShip(popup);
        stage.Click(ShipView(list, ships[0].Item!.Id).SelectButton!);
        stage.Host.Run(0.5f);
        // The list closes although the ship is not owned, and the slot still holds the starter
        // ship.
        Assert.False(list.Showed);
        Assert.Equal(GameConstant.StarterShipConsumeId, popup.SelectedShip.Item!.Id);
        // The list does not close in silence: the notice says there is none and where one comes from.
        var notice = Assert.IsType<MessagePopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.Equal("NO SORTIE", notice.TileText!.Text);
        Assert.Contains(ships[0].Item!.Name, notice.MessageText!.Text, StringComparison.Ordinal);
        stage.Click(notice.CloseButton!);
        stage.Host.Run(0.5f);

        stage.Click(ShipView(PickShip(popup), owned).SelectButton!);
        stage.Host.Run(0.5f);
        Assert.Equal(owned, popup.SelectedShip.Item!.Id);
        Assert.True(popup.SelectShipGraphic!.ActiveSelf);
        stage.Click(popup.ConfirmButton!);
        stage.Host.Run(1);
        Assert.Equal(1, Inventory.GetItem(owned).Amount);
    }

    /// <summary>
    /// The three cases follow the player's progress: level 7 not yet open, open with boxes
    /// unclaimed, and open with all three claimed, where the notice points to tomorrow.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "once campaign level 7 is open, box 3 of the home page's GIFTS may hold one.")]
    [InlineData(7, 0, "box 3 of the home page's GIFTS may hold one.")]
    [InlineData(7, 1, "box 3 of the home page's GIFTS may hold one when new boxes come tomorrow.")]
    public void TheNoSortieNoticeSendsThePlayerOnlyToAGiftsButtonTheyCanSee(int openLevel, int claimed, string where)
    {
        PrefData.UnlockLevelCampain = openLevel;
        // One entry for each of the three boxes, all with the same state: 0 for unclaimed, 1 for
        // claimed.
        PrefSaver.instance.GiftBoxCheckClaimList = [claimed, claimed, claimed];
        Assert.Equal(where, SelectShipPopup.WhereSortiesComeFrom());
    }

    [Fact]
    public void TheShipListHasRoomForTheGiftBoxesButtonOnlyWhileItShows()
    {
        var popup = Open();
        // Opens the ship list at the given unlocked level, checks whether the gift button shows,
        // and returns the panel's height. It closes the list before returning, so the next call
        // finds the start popup on top again.
        float Height(int openLevel)
        {
            PrefData.UnlockLevelCampain = openLevel;
            var list = PickShip(popup);
            Assert.Equal(openLevel >= PrefSaver.GiftBoxFirstLevel, list.GiftBoxButton!.Owner.ActiveSelf);
            var height = list.Owner.FindChild("Panel")!.Require<UIRect>().SizeDelta.Y;
            stage.Click(list.CloseButton!);
            stage.Host.Run(0.5f);
            return height;
        }

        // Arguments run from left to right, so the list is measured with the button first and
        // without it second; the room must also be given back. The difference is one button and a
        // gap of 4 units, with a small tolerance for float rounding.
        Assert.Equal(Buttons.Height + Theme.Units(4), Height(PrefSaver.GiftBoxFirstLevel) - Height(1), 0.01f);
    }

    [Fact]
    public void WithNoShipPickedFightFliesTheShipThePlayerHas()
    {
        SetEnergy(50);
        // Any index other than the default would do; what matters is that it is the same after the
        // start.
        PrefData.CurrentShipIndex = 2;
        var popup = Open();
        // A tap on a sortie not owned closes the list and leaves the slot as it was.
        stage.Click(ShipView(PickShip(popup), SelectShipPopup.Ships()[0].Item!.Id).SelectButton!);
        stage.Host.Run(0.5f);
        // The notice about the missing sortie lies over the start popup and has to go before Fight
        // can be tapped.
        stage.Click(((MessagePopup)PopupStage.Popups.GetFrameOnTop()!).CloseButton!);
        stage.Host.Run(0.5f);
        stage.Click(popup.ConfirmButton!);
        stage.Host.Run(1);

        Assert.Equal((1, 2), (starts, PrefData.CurrentShipIndex));
    }

    /// <summary>
    /// With nothing won, difficulty 1 is chosen. One win without stars still gives 1, as difficulty
    /// 2 needs stars as well. Two wins and 1000 stars give 3, and a third win stays at 3, the
    /// highest.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1000, 3)]
    [InlineData(3, 1000, 3)]
    public void TheCampaignStartChoosesTheHighestDifficultyOpenAndALockedTabShowsTheStarsItNeeds(int won, int stars, int chosen)
    {
        // Level resources count from 0, so 4 here and in SetLevel is the level shown as 5, while
        // the viewed level and GetRewards take 5.
        var level = GameResource.Instance.GetLevelResource(4)!;
        level.currentDifficult = won;
        PrefData.NumberStarCollected = stars;
        PrefData.CurrentViewLevelCampain = 5;
        var popup = stage.Open<StartStoryPopup>(configure: popup => popup.SetLevel(4));

        Assert.Equal(chosen, PrefData.DifficultMode);
        Assert.Equal("Level 5", popup.TileText!.Text);
        // The buttons count from 0 and the difficulties from 1, so index 2 is difficulty 3.
        var hard = popup.DifficultButtons[2];
        // Hard opens only with both conditions met: enough stars and a win on the second
        // difficulty.
        Assert.Equal(stars >= level.DifficultRequireStat(3) && won >= 2, hard.button!.Interactable);
        if (won < 2)
            Assert.Equal($"{stars}/{level.DifficultRequireStat(3)}", hard.txtStar!.Text);

        // A tab tapped is stored at once, played or not, and shows its own reward.
        stage.Click(popup.DifficultButtons[0].button!);
        Assert.Equal(1, PrefData.DifficultMode);
        var reward = Assert.IsType<ItemStack>(popup.RewardDisplayer!.Items!.Single());
        Assert.Equal(GameResource.Instance.levelCollection.GetRewards(5, 1)[0].amount, reward.amount);
    }

    /// <summary>
    /// A shut tab stays unusable; the note under the tabs says what opens it, and so does a tap on it, as on the boss
    /// page. Stars enough for it step back, so that the win the note names reads as what shuts it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Collect {0} stars to open MEDIUM.", false)]
    [InlineData(0, 1000, "Win this level on EASY to open MEDIUM.", true)]
    public void AShutTabSaysWhatOpensIt(int won, int stars, string reason, bool met)
    {
        var level = GameResource.Instance.GetLevelResource(4)!;
        level.currentDifficult = won;
        PrefData.NumberStarCollected = stars;
        PrefData.CurrentViewLevelCampain = 5;
        var popup = stage.Open<StartStoryPopup>(configure: popup => popup.SetLevel(4));
        var medium = popup.DifficultButtons[1];

        // In both cases one condition is missing: first the stars, then the win on EASY with stars
        // to spare.
        Assert.False(medium.button!.Interactable);
        Assert.Equal(met ? medium.starsMet : medium.starsShort, medium.txtStar!.Color);
        // If the two colours were equal, the check above would pass whichever was used.
        Assert.NotEqual(medium.starsMet, medium.starsShort);
        // Only the first sentence has a place for the star count; Format ignores the argument for
        // the second.
        var expected = string.Format(CultureInfo.InvariantCulture, reason, level.DifficultRequireStat(2));
        Assert.True(popup.ShutNote!.Owner.IsActive);
        Assert.Equal(expected, popup.ShutNote.Text);
        // The tap goes to the separate shut control, because the tab's own button is not
        // interactable.
        stage.Click(medium.shut!);
        var notice = Assert.IsType<MessagePopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.Equal("LOCKED", notice.TileText!.Text);
        Assert.Equal(expected, notice.MessageText!.Text);
        // Tapping a shut tab explains it but leaves the stored difficulty at 1.
        Assert.Equal(1, PrefData.DifficultMode);
    }

    [Fact]
    public void ACampaignStartCostsTheEnergyOfTheLevelItOpensWhicheverTheMapLastViewed()
    {
        SetEnergy(20);
        // Differs on purpose from the level opened below: SetLevel(29) is level 30, and the cost
        // must be that of 30, not of 1.
        PrefData.CurrentViewLevelCampain = 1;
        var popup = stage.Open<StartStoryPopup>(configure: popup => popup.SetLevel(29));
        stage.Click(popup.ConfirmButton!);
        stage.Host.Run(1);
        Assert.Equal(20 - GameConstant.CampaignEnergyCost(30), Inventory.GetItem(GameConstant.EnergyId).Amount);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Brings the energy to an exact amount whatever the stage began with, by removing all there is
    /// and adding the wanted number. With 100 held and 4 asked for, 100 go and 4 come. The guards
    /// skip empty stacks, so 0 simply leaves none.
    /// </summary>
    private static void SetEnergy(int amount)
    {
        var have = Inventory.GetItem(GameConstant.EnergyId).Amount;
        if (have > 0)
            Inventory.Remove([new ItemStack(GameConstant.EnergyId, have)]);
        if (amount > 0)
            Inventory.Add([new ItemStack(GameConstant.EnergyId, amount)]);
    }

    /// <summary>
    /// Finds the one active row for an item. Single throws when there is none or more than one, and
    /// views that are inactive or hold no item are passed over.
    /// </summary>
    private static ToggleItemDisplayer Row(StartEndlessPopup popup, int id) =>
        popup.ItemDisplayer!.GetAllDisplayer().Single(view => view.Owner.IsActive && view.Item?.Item?.Id == id);

    private static SelectableItemDisplayer ShipView(SelectShipPopup list, int id) =>
        list.ShipDisplayer!.GetAllDisplayer().Single(view => view.Owner.IsActive && view.Item?.Item?.Id == id);

    /// <summary>
    /// Taps the ship slot and returns the list that opens. The start popup has to be on top when
    /// this is called, and the wait lets the list arrive before it is read.
    /// </summary>
    private SelectShipPopup PickShip(StartEndlessPopup popup)
    {
        stage.Click(popup.ShipSelectDisplayer!.SelectButton!);
        stage.Host.Run(0.5f);
        return Assert.IsType<SelectShipPopup>(PopupStage.Popups.GetFrameOnTop());
    }

    /// <summary>
    /// Opens the endless start popup with its energy cost and a Fight button. The settings are
    /// chained inside configure, and the callback only counts, so no game is launched by it.
    /// </summary>
    private StartEndlessPopup Open() => stage.Open<StartEndlessPopup>(configure: popup =>
        popup.SetEnergyCost(new ItemStack(GameConstant.EnergyId, GameConstant.EndlessEnergyCost)).SetConfirmContent("Fight", true)
            .OnConfirm(() => starts++));
}
