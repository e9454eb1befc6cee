/*
 * Plays the rewarded-video cards and their adverts frame by frame against a home stage that each
 * test builds for itself. A test sets the stored progress, opens a card, then advances the host
 * beyond the advert's length and compares the balances with those read beforehand. The two card
 * tests start the video through OnWatch, and the back key test calls AdsTracking directly, so that
 * its own callback counts payments.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Gifts;
using Voidlark.Services.Adverts;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Analytics;
using Voidlark.Tests.Home;

namespace Voidlark.Tests.Meta;

/// <summary>The cards that pay for a rewarded video, watched to the end on the home scene.</summary>
public sealed class VideoGiftTests
{
    [Fact]
    public void TheFreeGiftGrowsWithTheCampaignAndWaitsItsCooldownBeforeTheNext()
    {
        using var stage = new HomeStage();
        PrefData.UnlockLevelCampain = 12;
        var charter = ItemDatabase.Instance!.items.OfType<SubPack>().Single(pack => pack.id == PackTables.GemCharterId);
        // The test needs the special reward to come on the first watch, hence the chance of 1; the
        // 3 gems can then be asserted exactly. The 50 coins are only the base: with the campaign
        // at 12 the card pays RealReward, 290.
        FreeAdsGiftItem.FreeGiftOptions[] options = [new() { reward = new ItemStack(GameConstant.CoinId, 50), cooldown = 60,
            specialReward = new ItemStack(GameConstant.GemId, 3), chance = 1 }];
        var gift = HomeStage.Popups.Owner.FreeGift("test", charter, options);
        stage.Host.Step(2);
        Assert.Equal(290, gift.RealReward.amount);
        Assert.True(gift.WatchButton!.Interactable);
        var (coins, gems) = (HomeStage.Owned(GameConstant.CoinId), HomeStage.Owned(GameConstant.GemId));

        gift.OnWatch();
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        Assert.Equal((coins + 290, gems + 3), (HomeStage.Owned(GameConstant.CoinId), HomeStage.Owned(GameConstant.GemId)));
        Assert.True(PrefSaver.instance.HasGetAdsGiftToday);
        Assert.Equal(1, PrefSaver.instance.GetFreeSpecialGiftNumberCollect(charter));
        Assert.False(gift.WatchButton.Interactable);
        // About half a second of the 60 has passed since the video ended, so the timer stands in
        // the fifties; the prefix accepts 50 to 59 and keeps the test free of exact frame timing.
        Assert.StartsWith("00:00:5", gift.TimerContent!.Text, StringComparison.Ordinal);

        stage.Host.Run(60);
        Assert.True(gift.WatchButton.Interactable);
        Assert.False(gift.TimerContent.Owner.ActiveSelf);
    }

    [Fact]
    public void TheGemVideoCardStaysAndStopsAtItsDailyCap()
    {
        using var stage = new HomeStage();
        // One below the daily cap, so a single watch takes the label from 1 to 0 and must disable
        // the button while the card itself stays open.
        PrefSaver.instance.GemShopFreePackCount = GameConstant.GemFreeVideoMaxDaily - 1;
        var pack = ItemDatabase.Instance!.items.OfType<Pack>().Single(pack => pack.id == PackTables.FreeGemsId);
        var card = HomeStage.Popups.Owner.GemVideo(pack);
        stage.Host.Step(2);
        Assert.Equal("Left Time: 1", card.VideoFreeCout!.Text);
        var heard = stage.Game.Listen(EventKey.OnFreeAdsGiftReady);
        var gems = HomeStage.Owned(GameConstant.GemId);

        card.OnWatch();
        stage.Host.Run(AdvertCard.RewardedLength + 0.5f);
        Assert.Equal(gems + 5, HomeStage.Owned(GameConstant.GemId));
        Assert.True(card.Owner.ActiveSelf);
        Assert.Equal("Left Time: 0", card.VideoFreeCout.Text);
        Assert.False(card.WatchButton.Interactable);
        Assert.NotEmpty(heard);
    }

    [Fact]
    public void TheBackKeyOnAVideoClosesOnlyTheCardUnpaidThoughARevealEndsUnderItOrTheCountdownEndsInItsStep()
    {
        using var stage = new HomeStage();
        var paid = 0;
        AdsTracking.Instance.ShowRewardVideo("test", AdsType.VideoReward, () => paid++);
        stage.Host.Run(1);
        // A reward's reveal that starts and ends under the card hands the pointer back, and must not hand the key too.
        HUDManager.IgnoreUserInput(true);
        HUDManager.IgnoreUserInput(false);
        stage.Back();
        Assert.Null(Scenes.Find<AdvertCard>());
        // A null top frame shows that the same key press did not also reach the home scene beneath
        // and open something there.
        Assert.Null(HomeStage.Popups.GetFrameOnTop());

        stage.Host.Run(1);
        AdsTracking.Instance.ShowRewardVideo("test", AdsType.VideoReward, () => paid++);
        stage.Host.Step();
        var card = Scenes.Find<AdvertCard>()!;
        // Stops just before the step that would bring Elapsed to the full length, so the back key
        // arrives in the very step where the countdown would end. The 1e-4 absorbs float rounding,
        // which could otherwise let the loop run one step too far.
        while (card.Elapsed + Time.RealDelta < AdvertCard.RewardedLength - 1e-4f)
            stage.Host.Step();
        stage.Back();
        Assert.False(card.IsWatched);
        Assert.Equal(0, paid);
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
    }
}
