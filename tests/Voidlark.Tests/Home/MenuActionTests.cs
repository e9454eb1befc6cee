/*
 * Checks which page comes to the top when a mission or a counter sends the player somewhere. Each
 * test builds its own HomeStage, runs an action directly or clicks a counter, lets the host run
 * for a fraction of a second so the screens can change, and then reads the top frames. The frames
 * are reached through the static members of HomeStage, so a stage has to exist before they are
 * used.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Missions;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Head;
using Voidlark.Home.Modes;
using Voidlark.Home.Shell;
using Voidlark.Home.Shop;
using Voidlark.Meta.Actions;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Home;

/// <summary>The actions that a mission's follow button or a counter runs to open a page.</summary>
public sealed class MenuActionTests
{
    [Fact]
    public void AShopActionFromTheQuestPageBringsBackTheShellOnItsShopAndTurnsTheShopToItsTab()
    {
        using var stage = new HomeStage();
        var tabs = HomeStage.Home.GetFrame<HomePanel>()!.Owner.Get<FrameTabController>()!;
        tabs.ForceSwitchTab(3, null);
        stage.Host.Run(0.5f);
        // The name is taken before the action runs, because the shop must later give it as the
        // frame it came from.
        var quests = HomeStage.Home.GetFrameOnTop()!.GetCurrentNameFrame();

        new OpenShopAction { tab = 2 }.Execute(new CollectItemMission(), null);
        stage.Host.Run(0.5f);

        var shop = Assert.IsType<ShopPanel>(HomeStage.Home.GetFrameOnTop());
        Assert.Equal(2, shop.currentTabIndex);
        Assert.Equal(quests, shop.GetPreviousNameFrame());
    }

    [Theory]
    [InlineData(1, typeof(EndlessPanel))]
    [InlineData(2, typeof(BossPanel))]
    [InlineData(7, typeof(StoryPanel))]
    public void AModeActionClosesThePopupsAndOpensTheMenuOnItsMode(int tab, Type page)
    {
        using var stage = new HomeStage();
        // A popup is put up first, so that finding none afterwards shows the action closed it.
        HomeStage.Popups.Show<MessagePopup>(null, false, false, false);
        stage.Host.Run(0.5f);

        new OpenModeAction { tab = tab }.Execute(null, null);
        stage.Host.Run(0.8f);

        Assert.Null(HomeStage.Popups.GetFrameOnTop());
        Assert.IsType(page, HomeStage.Home.GetFrame<ModePanel>()!.currentTab);
        Assert.IsType(page, HomeStage.Home.GetFrameOnTop());
    }

    [Fact]
    public void TheCoinCounterOpensTheShopOnItsCoins()
    {
        using var stage = new HomeStage();
        // Single throws unless exactly one counter carries the coin item.
        var counter = HUD<HeadHUD>.Instance!.GetFrame<HeadPanel>()!.currencyButtons.Single(button => button.ItemId == GameConstant.CoinId);
        stage.Click(counter.SelectButton!);
        stage.Host.Run(0.5f);

        Assert.Equal(1, Assert.IsType<ShopPanel>(HomeStage.Home.GetFrameOnTop()).currentTabIndex);
        Assert.Equal(1, stage.Reports("buttonPress", "btn_coin"));
    }
}
