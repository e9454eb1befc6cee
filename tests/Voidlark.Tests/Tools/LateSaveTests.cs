using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Tests.Home;

namespace Voidlark.Tests.Tools;

/// <summary>The late save that the gallery and the monkey play from holds what its campaign wins earned.</summary>
public sealed class LateSaveTests
{
    [Fact]
    public void TheLateSaveHasTheBossBattlesItsCampaignOpened()
    {
        using var stage = new HomeStage();
        Voidlark.Tools.HomeStage.Veteran();

        var levels = GameResource.Instance.bossBattleData.bossBattleLevels;
        Assert.All(levels, level => Assert.Equal(level.levelUnlock <= PrefData.UnlockLevelCampain, level.modeBossBattleDatas[0].HasUnlock));
        Assert.Contains(levels, level => level.modeBossBattleDatas[0].HasUnlock);
    }
}
