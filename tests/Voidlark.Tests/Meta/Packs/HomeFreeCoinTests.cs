/*
 * Follows the play page's free coin button through one run: hidden at launch, shown once the delay
 * has passed, paid out after the video and then gone for good that day.
 */
using Voidlark.Tests.Home;

namespace Voidlark.Tests.Meta.Packs;

/// <summary>The play page's free coins for a video, once a day and ten minutes into a run.</summary>
public sealed class HomeFreeCoinTests
{
    [Fact]
    public void TheVideoPaysTheOptionAndTwentyCoinsALevelOnceAndTheButtonGoes()
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 10);
        var free = HomeStage.Home.GetFrame<PlayPanel>()!.Owner.Require<HomeFreeCoin>();
        Assert.False(free.FreeCoinButton.Owner.IsActive);

        // Passing the delay is followed by an explicit check, which is what the test relies on to
        // bring the button up.
        stage.Host.Run(HomeFreeCoin.Delay);
        free.CheckShowFreeCoin();
        Assert.True(free.FreeCoinButton.Owner.IsActive);
        var coins = HomeStage.Owned(GameConstant.CoinId);
        var flights = new List<IItemInstance[]?>();
        EventDispatcher.Instance.AddListener<EventKey.CollectItemAnimation>(animation => flights.Add(animation.items));

        stage.Click(free.FreeCoinButton);
        stage.Host.Run(AdvertCard.RewardedLength + 1);

        // With level 10 unlocked the reward is 100 + 20 * 10 = 300 coins.
        Assert.Equal(coins + 100 + 20 * 10, HomeStage.Owned(GameConstant.CoinId));
        Assert.Equal(300, free.RealReward!.amount);
        Assert.False(free.FreeCoinButton.Owner.IsActive || PrefSaver.instance.HasFreeCoinInHome);
        var flown = Assert.Single(flights)!;
        Assert.Equal((GameConstant.CoinId, 300), (flown[0].Item!.Id, flown[0].Amount));
        // The delay is still over, so a button that stays hidden now is held back by the claim and
        // not by the time.
        free.CheckShowFreeCoin();
        Assert.False(free.FreeCoinButton.Owner.IsActive);
    }
}
