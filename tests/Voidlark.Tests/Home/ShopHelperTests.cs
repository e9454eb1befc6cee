/*
 * Puts ShopHelper.Buy through paid, refused, video and empty packs on a HomeStage. Buy receives a
 * pack and a callback; the tests then read the inventory, the popup on top and the reports to see
 * which way it went. The popup stack and the inventory belong to the running stage, so amounts are
 * set up before the call and a popup is closed before the next purchase.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Home.Purchase;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Home;

public sealed class ShopHelperTests
{
    /// <summary>
    /// The rows cover an exact payment, one gem too few, and an energy price with some left over.
    /// The last has item 0 as its price, which the test turns into a video pack.
    /// </summary>
    public static TheoryData<int, int, int, bool, string> Purchases => new()
    {
        // price item, price, owned, bought, what the player is told
        { GameConstant.GemId, 30, 30, true, "Congratulations!" },
        { GameConstant.GemId, 30, 29, false, "BUY FAILED/Not enough Gems!" },
        { GameConstant.EnergyId, 5, 8, true, "Congratulations!" },
        { 0, 0, 0, true, "Congratulations!" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APackIsGrantedOnlyWhenItsPriceIsPaid(int priceItem, int price, int owned, bool bought, string told)
    {
        using var stage = new HomeStage();
        var inventory = GameResource.Instance.playerInventory;
        // A new stage already holds energy, so it is emptied first to make owned the exact amount.
        inventory.Remove([new ItemStack(GameConstant.EnergyId, HomeStage.Owned(GameConstant.EnergyId))]);
        inventory.Add([new ItemStack(GameConstant.GemId, owned), new ItemStack(GameConstant.EnergyId, owned)]);
        var pack = Pack(new ItemStack(priceItem, price), isVideo: priceItem == 0);
        var popupWhenDone = "";

        // The callback notes which popup is on top when it runs. "none" means it ran before the
        // success popup opened, while an untouched "" means it did not run at all.
        ShopHelper.Buy(pack, () => popupWhenDone = HomeStage.Popups.GetFrameOnTop()?.GetType().Name ?? "none");

        Assert.Equal(bought ? 1000 : 0, HomeStage.Owned(GameConstant.CoinId));
        Assert.Equal(bought ? "none" : "", popupWhenDone);
        // Paying 30 of 30 leaves 0 and 5 of 8 leaves 3; a refused or video purchase must take
        // nothing.
        var remaining = priceItem == 0 || !bought ? owned : owned - price;
        Assert.Equal(remaining, HomeStage.Owned(priceItem == GameConstant.EnergyId ? GameConstant.EnergyId : GameConstant.GemId));
        var popup = (BasePopup)HomeStage.Popups.GetFrameOnTop()!;
        Assert.Equal(told, bought ? popup.TileText!.Text : $"{popup.TileText!.Text}/{popup.MessageText!.Text}");
        Assert.Equal(bought ? "menuPackDone" : "menuPackFail", popup.GetCurrentNameFrame());
        // Spending is reported for gems alone, not for energy, whereas the button press is
        // reported even when the purchase fails.
        Assert.Equal(priceItem == GameConstant.GemId && bought ? 1 : 0, stage.Reports("spendVirtualCurrency", "value=30"));
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_testPack"));
    }

    [Fact]
    public void AVideoPackWaitsForTheVideoAndAnEmptyPackOpensNoPopup()
    {
        using var stage = new HomeStage(videoReady: false);
        var done = 0;
        // With no video ready the price of one gem plays no part: the player gets the ADS message,
        // no coins, and done is not called.
        ShopHelper.Buy(Pack(new ItemStack(GameConstant.GemId, 1), isVideo: true), () => done++);
        Assert.Equal("ADS", ((MessagePopup)HomeStage.Popups.GetFrameOnTop()!).TileText!.Text);
        Assert.Equal(0, HomeStage.Owned(GameConstant.CoinId));
        stage.ClosePopup();

        var empty = Pack(ItemStack.Empty, isVideo: false);
        empty.rewards = [];
        ShopHelper.Buy(empty, () => done++);
        // The count spans both purchases, so 1 also proves that the video pack did not call back.
        // An empty pack finishes without a popup.
        Assert.Equal(1, done);
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
    }

    private static Pack Pack(ItemStack price, bool isVideo) => new()
    {
        id = 9100, nameButton = "testPack", price = price, isVideoReward = isVideo,
        rewards = [new ItemStack(GameConstant.CoinId, 1000)], successPanel = "menuPackDone", failPanel = "menuPackFail",
    };
}
