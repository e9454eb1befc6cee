/*
 * Checks the endless page and the start of an endless run from it. The tests store stage, wave and
 * best run in PrefData before the home opens, and OpenEndless then clicks through to the page.
 * Pressing the stage button only brings up a popup; its confirm button is what pays the energy and
 * loads the battle scene, so the tests look at energy, scene and stored mode after that second
 * press.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.UI.Start;

namespace Voidlark.Tests.Home.Modes;

public sealed class EndlessPageTests
{
    /// <summary>
    /// Clicks the single player button and then the ENDLESS tab, found by the names of its parents,
    /// with a second after each for the page to open.
    /// </summary>
    private static EndlessPanel OpenEndless(HomeStage stage)
    {
        stage.Click(HomeStage.Home.GetFrame<PlayPanel>()!.singlePlayerButton);
        stage.Host.Run(1);
        var modes = HomeStage.Home.GetFrame<ModePanel>()!;
        stage.Host.Click(Middle(modes.Owner.FindChild("Content")!.FindChild("Mode bar")!.FindChild("Modes")!.FindChild("ENDLESS")!.Require<UIRect>()));
        stage.Host.Run(1);
        return HomeStage.Home.GetFrame<EndlessPanel>()!;
    }

    private static Vector2 Middle(UIRect box) => box.ToWorld(box.Rect.Center);

    /// <summary>
    /// The stored stage counts from 0 and the title from 1. The share is the best wave over the
    /// stage's top wave: 5 of 10 gives 0.5, and 20 of 25 gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "STAGE 1", "10", 0f)]
    [InlineData(0, 5, "STAGE 1", "10", 0.5f)]
    [InlineData(3, 20, "STAGE 4", "25", 0.8f)]
    public void TheTabShowsTheStoredStageAndTheShareOfItsBestRun(int stageIndex, int best, string title, string max, float share)
    {
        using var stage = new HomeStage(before: () => (PrefData.CurrentStageEndless, PrefData.HighestWaveEndless) = (stageIndex, best));
        var page = OpenEndless(stage);

        Assert.True(page.Showed);
        Assert.Same(page, HomeStage.Home.GetFrame<ModePanel>()!.currentTab);
        Assert.Equal((title, "0", max), (page.stageContent!.Text, page.minWaveContent!.Text, page.maxWaveContent!.Text));
        Assert.Equal(share, page.progressBar!.PrimaryBar!.FillAmount, 3);
        // The arrow is placed by its anchor, which must follow the same share as the bar.
        Assert.Equal(share, page.arrowProgress!.AnchorMin.X, 3);
        var offer = Assert.Single(page.rewardDisplayer!.Items!);
        Assert.Equal((GameConstant.CoinId, 5000), (offer.Item?.Id, offer.Amount));
        Assert.Equal(1, stage.Reports("buttonPress", "btn_tabEndless"));
    }

    [Fact]
    public void StartPaysTheEnergyAndPlaysTheStoredStageFromItsFirstWave()
    {
        // Wave 7 and difficulty 3 are left over from other play. Starting must put them back to 0
        // and 1 while stage 2 stays.
        using var stage = new HomeStage(before: () => (PrefData.CurrentStageEndless, PrefData.CurrentWaveEndless, PrefData.DifficultMode) = (2, 7, 3));
        var page = OpenEndless(stage);
        var energy = HomeStage.Owned(GameConstant.EnergyId);
        stage.Click(page.stageButton);
        stage.Host.Run(1);
        var popup = Assert.IsType<StartEndlessPopup>(HomeStage.Popups.GetFrameOnTop());
        stage.Click(popup.ConfirmButton!);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 5);

        Assert.Equal(energy - GameConstant.EndlessEnergyCost, HomeStage.Owned(GameConstant.EnergyId));
        Assert.Equal((ModePlay.Endless, 2, 0, 1), ((ModePlay)PrefData.ModePlay, PrefData.CurrentStageEndless, PrefData.CurrentWaveEndless, PrefData.DifficultMode));
    }

    [Fact]
    public void WithTooLittleEnergyNothingStartsAndBackClosesTheWholeMenu()
    {
        using var stage = new HomeStage(before: () => PrefData.ModePlay = (int)ModePlay.Campaign);
        var inventory = GameResource.Instance.playerInventory;
        // Takes away all but 4 energy, so 30 owned would lose 26. The test needs 4 to be less than
        // an endless run costs.
        inventory.Remove([new ItemStack(GameConstant.EnergyId, HomeStage.Owned(GameConstant.EnergyId) - 4)]);
        var page = OpenEndless(stage);
        stage.Click(page.stageButton);
        stage.Host.Run(1);
        stage.Click(((StartEndlessPopup)HomeStage.Popups.GetFrameOnTop()!).ConfirmButton!);
        stage.Host.Run(1);

        Assert.Equal("Home", Scenes.Active!.Name);
        Assert.Equal(ModePlay.Campaign, (ModePlay)PrefData.ModePlay);
        // Each Back closes the popup on top, and the loop goes on until none is left however many
        // were opened. Only the Back after it reaches the menu.
        while (HomeStage.Popups.GetFrameOnTop() is not null)
            stage.Back();
        stage.Back();
        Assert.False(page.Showed);
        Assert.False(HomeStage.Home.GetFrame<ModePanel>()!.Showed);
        Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
    }
}
