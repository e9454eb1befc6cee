namespace Voidlark.Data.Seasons;

/// <summary>The actions that earn battle-pass points.</summary>
public enum BattlePassCollectType
{
    KillAlien = 0,
    UseBoosters = 1,
    KillBoss = 2,
    CollectNewStar = 3,
    RollSpin = 4,
    WatchAnyVideo = 5,
    IngamePurchase = 6,
    UpgradePlane = 7,
    UnlockPlane = 8,
}

/// <summary>The state of one tier in one lane, stored by number.</summary>
public enum BattlePassProgressType
{
    Lock = 0,

    /// <summary>Reached: the reward can be taken.</summary>
    Unlock = 1,

    /// <summary>The reward has been taken.</summary>
    ReadyTake = 2,
}
