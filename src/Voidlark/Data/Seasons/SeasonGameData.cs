using Voidlark.Framework.Singletons;

namespace Voidlark.Data.Seasons;

/// <summary>What the running process shares between games and menus; never saved.</summary>
public sealed class SeasonGameData : Singleton<SeasonGameData>
{
    /// <summary>The play page opens the daily reward by itself only while this holds, and clears it when it does.</summary>
    public bool isFirstOpenMenuScene;

    /// <summary>Game time in seconds at which the first-launch tutorial began.</summary>
    public float tutorialStartDuration;

    public bool isInTutorial;
    public int currentTutorialWaveIndex;

    /// <summary>Set when the game-over popup offers a starter sale pack.</summary>
    public bool hasMustShowPackInHome;

    /// <summary>A sub-pack's benefit: campaign levels pay more coins.</summary>
    public bool hasGetCoinRewardCampaim_20;

    /// <summary>A sub-pack's benefit: twice the chance of its special gift after a free video gift.</summary>
    public bool hasDoubleChangeGetGem;

    /// <summary>A sub-pack's benefit: chests open sooner.</summary>
    public bool hasChestCoutdownReduced_15;

    protected override void Initialize()
    {
        base.Initialize();
        isFirstOpenMenuScene = true;
    }
}
