/*
 * Checks the energy popup's message, its gem pack and the daily limit on that pack. A test first
 * sets the player's energy or gems through the inventory, then opens the popup directly or by
 * pressing the confirm button of the endless start popup, and reads the texts, amounts and button
 * state after letting the stage run. The inventory and the saved purchase count are reached
 * through static instances, so they have to be read while the stage is alive.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Tests.UI;
using Voidlark.UI.Energy;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.Tests.Meta.Packs;

/// <summary>The energy popup, reached as a player reaches it: pressing Fight with too little energy.</summary>
public sealed class EnergyPopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test case gets a stage of
    /// its own and Dispose ends it.
    /// </summary>
    private readonly PopupStage stage = new();

    private static Inventory Inventory => GameResource.Instance.playerInventory;

    [Fact]
    public void OverAFullTankThePopupSaysTheTankIsFullRatherThanEmpty()
    {
        Inventory.Add([new ItemStack(GameConstant.EnergyId, 412)]);
        var energy = stage.Open<BuyEnergyPopup>();
        Assert.Equal(BuyEnergyPopup.FullMessage, energy.MessageText!.Text);
    }

    [Fact]
    public void FightShortOfEnergyOpensTheEnergyPopupWhoseGemPackSellsTenADayAndLeavesItOpen()
    {
        // Removing the amount held brings energy to zero whatever the player starts with, so the
        // cost of 5 cannot be paid.
        Inventory.Remove([new ItemStack(GameConstant.EnergyId, Inventory.GetItem(GameConstant.EnergyId).Amount)]);
        Inventory.Add([new ItemStack(GameConstant.GemId, 100)]);
        var start = stage.Open<StartEndlessPopup>(configure: popup => popup.SetEnergyCost(new ItemStack(GameConstant.EnergyId, 5)));
        stage.Click(start.ConfirmButton!);
        stage.Host.Run(0.5f);
        var energy = Assert.IsType<BuyEnergyPopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.Equal(start.GetCurrentNameFrame(), energy.GetPreviousNameFrame());
        var card = energy.SimplePackDisplayer;
        Assert.Equal("Remain Today: 10", card.RemainCount!.Text);
        Assert.Equal(BuyEnergyPopup.ShortMessage, energy.MessageText!.Text);

        stage.Click(card.SelectButton!);
        stage.Host.Run(0.5f);
        // One purchase adds 30 energy to none and takes 10 of the 100 gems, leaving 90.
        Assert.Equal((30, 90), (Inventory.GetItem(GameConstant.EnergyId).Amount, Inventory.GetItem(GameConstant.GemId).Amount));
        Assert.Equal("Remain Today: 9", card.RemainCount.Text);
        Assert.IsType<GetRewardPopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.True(energy.Showed);

        // The tenth purchase of the day is the last.
        PrefSaver.instance.EnergyGemPackCount = 10;
        // The count was written straight to the save, so the card is shown again to take it up: 10
        // a day less 10 bought leaves 0.
        card.Show();
        stage.Host.Run(2);
        // The reward popup lies on top of the energy popup and is hidden first, so that the next
        // click is aimed at an uncovered button.
        PopupStage.Popups.Hide<GetRewardPopup>(null, true);
        stage.Host.Run(0.5f);
        stage.Click(card.SelectButton!);
        stage.Host.Run(0.5f);
        // Gems stay at 90, which shows that the press on the disabled button bought nothing.
        Assert.Equal(("Remain Today: 0", false, 90),
            (card.RemainCount.Text, card.SelectButton!.Interactable, Inventory.GetItem(GameConstant.GemId).Amount));
    }

    [Fact]
    public void WithTooFewGemsTheGemPackLooksRefusedYetStillTakesThePressThatExplains()
    {
        Inventory.Remove([new ItemStack(GameConstant.GemId, Inventory.GetItem(GameConstant.GemId).Amount)]);
        var card = stage.Open<BuyEnergyPopup>().SimplePackDisplayer;
        stage.Host.Run(0.5f);
        // Grey is a matter of looks here: the button stays interactable, unlike at the daily
        // limit, where it is disabled.
        Assert.Equal((SpriteFinish.Grey, true), (card.SelectButton!.Background!.Material.Finish, card.SelectButton.Interactable));

        Inventory.Add([new ItemStack(GameConstant.GemId, 10)]);
        stage.Host.Run(0.1f);
        Assert.NotEqual(SpriteFinish.Grey, card.SelectButton.Background.Material.Finish);
    }

    public void Dispose() => stage.Dispose();
}
