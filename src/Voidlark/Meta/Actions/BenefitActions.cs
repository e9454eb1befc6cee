using Voidlark.Data.Seasons;
using Voidlark.Framework.GameActions;

namespace Voidlark.Meta.Actions;

/// <summary>Switches the campaign-coin benefit of a sub-pack: while on, campaign levels pay 0.2 more of their coins.</summary>
public sealed class ActiveBenefitCoinSubPackAction : GameAction
{
    public bool active;

    public override void Execute(object? user, Action? onCompleted) => SeasonGameData.Instance.hasGetCoinRewardCampaim_20 = active;
}

/// <summary>Switches the gem benefit of a sub-pack: while on, a free-reward video finds its special gift twice as often.</summary>
public sealed class ActiveBenefitGemSubPackAction : GameAction
{
    public bool active;

    public override void Execute(object? user, Action? onCompleted) => SeasonGameData.Instance.hasDoubleChangeGetGem = active;
}

/// <summary>Switches the chest benefit of a sub-pack: while on, a chest opens 900 s sooner.</summary>
public sealed class ActiveBenefitPackSubPackAction : GameAction
{
    public bool active;

    public override void Execute(object? user, Action? onCompleted) => SeasonGameData.Instance.hasChestCoutdownReduced_15 = active;
}
