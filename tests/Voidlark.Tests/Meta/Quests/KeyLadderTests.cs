/*
 * Follows the seasonal key ladder through its card on the quest page, by setting the collected
 * keys in PrefSaver and reading what the card shows. The claim goes through a pointer click, and
 * the new season comes from moving the test clock and reopening the page.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Meta.Quests;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Meta.Quests;

public sealed class KeyLadderTests
{
    [Fact]
    public void AStepIsClaimedOnceWithEnoughKeysAndANewSeasonStartsTheLadderAgain()
    {
        using var stage = new QuestStage();
        var page = stage.OpenByTab();
        var card = page.Owner.GetInChildren<CollectionMissionDisplayer>()!;
        Assert.Equal(SteadyClock.Now + TimeSpan.FromDays(7), PrefSaver.instance.CollectionMissionEndTime);
        Assert.Equal("0/5", card.keyNumberText!.Text);
        Assert.False(card.claimButton!.Owner.ActiveSelf);
        Assert.Equal((true, "5 MORE KEYS"), (card.waitingGraphic!.ActiveSelf, card.keysLeftText!.Text));
        Assert.StartsWith("6d 23:59:", card.endTimeText!.Text, StringComparison.Ordinal);

        // Keys picked up past the step's need read as the need, in green.
        PrefSaver.instance.CollectionMissionCurrentKeyCollected = 7;
        Assert.Equal(("5/5", new Color(0, 1, 0, 1)), (card.keyNumberText.Text, card.keyNumberText.Color));
        Assert.True(card.claimButton.Owner.ActiveSelf);
        Assert.False(card.waitingGraphic.ActiveSelf);

        // Read just before the click, so the reward is measured as a difference of 1000 and not as
        // a fixed balance.
        var coins = QuestStage.Owned(GameConstant.CoinId);
        stage.Click(card.claimButton);
        Assert.Equal(coins + 1000, QuestStage.Owned(GameConstant.CoinId));
        // The claim moves the ladder from step 0 to 1 and empties the keys: of the 7 held, the 2
        // beyond the need of 5 are not carried over, so the next step reads 0/10.
        Assert.Equal((1, 0),
            (PrefSaver.instance.CollectionMissionCurrentProgress, PrefSaver.instance.CollectionMissionCurrentKeyCollected));
        Assert.Equal("0/10", card.keyNumberText.Text);
        Assert.False(card.claimButton.Owner.ActiveSelf);
        Assert.True(QuestStage.Popups.GetFrameOnTop() is GetRewardPopup { Showed: true });
        // The report carries the index of the step just claimed, 0, not the one now shown.
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_claim_collection_0"));
        stage.ClosePopup();

        // Three keys are left over so that the reset is visible. The page is left before it is
        // opened again, and the card found at the start is still the one that gets read.
        PrefSaver.instance.CollectionMissionCurrentKeyCollected = 3;
        stage.Game.Clock.Pass(TimeSpan.FromDays(7));
        stage.Host.Press(Key.Escape);
        stage.Host.Run(0.5f);
        stage.OpenByTab();
        Assert.Equal((0, 0),
            (PrefSaver.instance.CollectionMissionCurrentProgress, PrefSaver.instance.CollectionMissionCurrentKeyCollected));
        Assert.Equal("0/5", card.keyNumberText.Text);
    }

    [Theory]
    [InlineData(7 * 86400, "7d 00:00:00")]
    [InlineData(86400 + 3723, "1d 01:02:03")]
    [InlineData(3723, "01:02:03")]
    [InlineData(-5, "00:00:00")]
    public void TheSeasonClockShowsDaysOnlyWhenMoreThanOneIsLeft(int seconds, string text) =>
        Assert.Equal(text, CollectionMissionDisplayer.TimeLeft(TimeSpan.FromSeconds(seconds)));
}
