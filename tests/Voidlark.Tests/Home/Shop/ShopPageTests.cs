/*
 * Walks through the shop page as a player would, on a full HomeStage: open it from the home tabs,
 * switch sections, buy, and leave. It is one long scenario, so the purse, the open section and the
 * counted reports carry over from step to step. Purchases are checked on three sides: the button's
 * finish, the popup and the inventory. Time has to be run after a click or an inventory change
 * before the screen is read.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.Home.Shop;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Home.Shop;

public sealed class ShopPageTests
{
    [Fact]
    public void TheShopTabsSwitchSectionsAndACardBuysItsPackForItsPriceGreyWhileItCannotBePaid()
    {
        using var stage = new HomeStage();
        var shell = HomeStage.Home.GetFrame<HomePanel>()!;
        Click(stage, shell.Owner.GetAllInChildren<FrameTab>()[1]);
        var shop = Assert.IsType<ShopPanel>(shell.currentTab);
        Assert.Equal(0, shop.currentTabIndex);
        Assert.Equal("shopGem", shop.GetCurrentNameFrame());
        Assert.Equal([302, 303, 304], shop.displayers[0].Items.Select(stack => stack.item));
        // The gem section is open by default, and opening it that way must not be reported as a
        // press of its tab.
        Assert.Equal(0, stage.Reports("buttonPress", "btnId=btn_tabGems"));

        Click(stage, Tabs(shop)[1]);
        Assert.Equal(1, shop.currentTabIndex);
        Assert.True(shop.displayers[1].Owner.ActiveSelf && !shop.displayers[0].Owner.ActiveSelf);
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_tabCoins"));
        Assert.Equal(1, stage.Reports("menuShowUp", "prvLocation=shopGem location=shopCoin"));
        Assert.Equal([311, 312, 313], shop.displayers[1].Items.Select(stack => stack.item));

        // Every list card has a price: the video packs keep to their own capped cards.
        Click(stage, Tabs(shop)[2]);
        Assert.DoesNotContain(shop.displayers[2].Items, stack => stack.item is PackTables.FreeEnergyId or PackTables.FreePassPointsId);

        Click(stage, Tabs(shop)[1]);
        var purse = shop.displayers[1].centerPackDisplayer.GetDisplayer(0)!;
        // Grey is only a look: the button still takes the click below, which answers with a
        // message and grants no coins.
        Assert.Equal(SpriteFinish.Grey, purse.SelectButton!.Background!.Material.Finish);
        stage.Click(purse.SelectButton!);
        stage.Host.Run(0.5f);
        Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
        stage.ClosePopup();
        Assert.Equal(0, HomeStage.Owned(GameConstant.CoinId));

        // Twenty gems are exactly the price. The button turns plain, the purchase leaves 0 gems
        // and 2000 coins, and the button is grey again at once since a second purse is out of
        // reach.
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.GemId, 20)]);
        stage.Host.Run(0.1f);
        Assert.Equal(SpriteFinish.Plain, purse.SelectButton.Background.Material.Finish);
        stage.Click(purse.SelectButton!);
        stage.Host.Run(0.5f);
        Assert.Equal(0, HomeStage.Owned(GameConstant.GemId));
        Assert.Equal(SpriteFinish.Grey, purse.SelectButton.Background.Material.Finish);
        Assert.Equal(2000, HomeStage.Owned(GameConstant.CoinId));
        stage.ClosePopup();

        var runs = 0;
        // The callback serves one exit only. The second Back below leaves runs at 1, so a caller
        // that wants to hear of the next exit must set it again.
        shop.SetOnBack(() => runs++);
        stage.Back();
        Assert.IsType<PlayPanel>(shell.currentTab);
        Assert.Equal(1, runs);
        // Leaving by the back key at home asks for no in-game layer.
        Assert.DoesNotContain(stage.Host.Messages, entry => entry.Level >= LogLevel.Error);
        Click(stage, shell.Owner.GetAllInChildren<FrameTab>()[1]);
        // Opening the shop again starts at the gems, though the coin section was showing when it
        // was left.
        Assert.Equal(0, shop.currentTabIndex);
        stage.Back();
        Assert.Equal(1, runs);
    }

    private static IReadOnlyList<FrameTab> Tabs(ShopPanel shop) => shop.Owner.Require<FrameTabController>().Tabs;

    /// <summary>
    /// The 0.6 seconds give the tab change time to finish; reading the page straight after the
    /// click could catch it halfway.
    /// </summary>
    private static void Click(HomeStage stage, FrameTab tab)
    {
        var box = tab.Owner.Require<UIRect>();
        stage.Host.Click(box.ToWorld(box.Rect.Center));
        stage.Host.Run(0.6f);
    }
}
