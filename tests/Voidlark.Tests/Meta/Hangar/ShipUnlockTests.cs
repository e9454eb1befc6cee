using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Shell;
using Voidlark.InGame.StartUp;
using Voidlark.Meta.Hangar;
using Voidlark.Tests.UI;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Meta.Hangar;

/// <summary>The notice of a ship come within reach, raised in a game by a campaign level's unlock.</summary>
public sealed class ShipUnlockTests
{
    // Kestrel, the fourth ship, needs level 6 and so is reached at 5; Osprey needs 10.
    [Theory]
    [InlineData(4, 5, false, 3)]
    [InlineData(4, 5, true, -1)]
    [InlineData(5, 6, false, -1)]
    [InlineData(8, 9, false, 4)]
    [InlineData(4, 9, false, 4)]
    public void AWinAnnouncesTheFirstLockedShipItHasJustBroughtWithinReach(int from, int to, bool kestrelOwned, int announced)
    {
        using var stage = InGame(from);
        var ships = GameResource.Instance.shipData.ships;
        if (kestrelOwned)
            ships[3].Unlock();

        // The end-of-game popups freeze the game; the notice waits on real time.
        Time.Scale = 0;
        PrefData.UnlockLevelCampain = to;
        stage.Host.Run(0.6f);
        var popup = PopupStage.Popups.GetLoadedFrames().OfType<BuyConfirmPopup>().SingleOrDefault(frame => frame.Showed);
        Assert.Equal(announced >= 0, popup is not null);
        if (popup is null)
            return;
        Assert.Equal(ShipUnlockListener.NameFrame, popup.GetCurrentNameFrame());
        Assert.Equal(("You have unlocked a new ship", "GET NOW"), (popup.MessageText!.Text, popup.ConfirmText!.Text));
        Assert.Equal([ships[announced].id], popup.RewardDisplayer!.Items!.Select(item => item.Item!.Id));
        Assert.False(popup.CostDisplayer!.Owner.ActiveSelf);
        // Nothing is bought, so the confirm bears no cart and the panel no band for a price; the same popup given a price
        // has both back.
        Assert.False(popup.PurchaseMark!.ActiveSelf);
        var panel = popup.Owner.FindChild("Panel")!.Require<UIRect>();
        var unpriced = panel.SizeDelta.Y;
        popup.SetCost(new ItemStack(GameConstant.GemId, 10), true);
        stage.Host.Step(1);
        Assert.True(popup.PurchaseMark.ActiveSelf);
        Assert.True(panel.SizeDelta.Y > unpriced);
    }

    [Fact]
    public void GetNowLeavesTheGameForTheHangarOnTheNewShip()
    {
        using var stage = InGame(4);
        PrefData.UnlockLevelCampain = 5;
        stage.Host.Run(0.6f);
        var popup = Assert.IsType<BuyConfirmPopup>(PopupStage.Popups.GetFrameOnTop());

        stage.Click(popup.ConfirmButton!);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "Home", 5);
        stage.Host.Run(2);
        var shell = HUD<HomeHUD>.Instance!.GetLoadedFrames().OfType<HomePanel>().Single();
        var hangar = Assert.IsType<ShipPanel>(shell.currentTab);
        Assert.Equal(3, hangar.Detail!.CurrentIndex);
        Assert.Equal(ShipUnlockListener.NameFrame, hangar.GetPreviousNameFrame());
        Assert.False(GameManager.IsState(GameState.Playing));
    }

    private static PopupStage InGame(int level)
    {
        var stage = new PopupStage();
        PrefData.UnlockLevelCampain = level;
        SceneSwitch.PlayCampaign();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay" && GameManager.IsState(GameState.Playing), 5);
        return stage;
    }
}
