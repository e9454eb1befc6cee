using Voidlark.Data.Missions;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.GameActions;
using Voidlark.Meta.Quests;

namespace Voidlark.Tests.Meta.Quests;

public sealed class MissionCardTests
{
    [Theory]
    // A mission with somewhere to go offers the way there until it is complete, then the claim, which stays once claimed.
    [InlineData(true, 2, false, false, false, true)]
    [InlineData(true, 5, false, true, true, false)]
    [InlineData(true, 5, true, true, false, false)]
    // Without one the claim is always there, and only a complete, unclaimed mission can press it.
    [InlineData(false, 2, false, true, false, false)]
    [InlineData(false, 5, false, true, true, false)]
    [InlineData(false, 5, true, true, false, false)]
    public void TheCardOffersTheClaimOrTheWayToTheMission(bool follow, int progress, bool finished, bool claimShown, bool claimLive, bool followShown)
    {
        using var stage = new UIStage();
        var go = new Go();
        var mission = new IntegerMission { totalProgress = 5, followAction = follow ? go : null, finished = finished };
        mission.CurrentProgress = progress;
        var (claim, way) = (stage.Root.Child("Claim").Add<ButtonBase>(), stage.Root.Child("Follow").Add<ButtonBase>());
        var card = stage.Root.Child("Card").Add(new SimpleMissionDisplayer { clamButton = claim, followButton = way });
        stage.Host.Step();

        card.SetMission(mission).Show();
        Assert.Equal((claimShown, followShown), (claim.Owner.ActiveSelf, way.Owner.ActiveSelf));
        Assert.Equal(claimLive, claimShown && claim.Interactable);
        if (followShown)
        {
            way.InvokeOnClick();
            Assert.Equal(1, go.Runs);
        }
    }

    private sealed class Go : GameAction
    {
        public int Runs { get; private set; }

        public override void Execute(object? user, Action? onCompleted) => Runs++;
    }
}
