namespace Voidlark.Data.Missions.Checkers;

/// <summary>Adds one for every event.</summary>
public sealed class DefaultCheck : MissionChecker
{
    public override bool CheckCondition(IMission target)
    {
        target.CurrentProgress += 1;
        return true;
    }
}

/// <summary>Follows the number of campaign levels won up to <see cref="starPerLevel"/> difficulties.</summary>
public sealed class LevelStarCollect : MissionChecker
{
    public int starPerLevel = 3;

    public override bool CheckCondition(IMission target)
    {
        target.CurrentProgress = CampaignStars.Levels().Count(stars => stars >= starPerLevel);
        return true;
    }
}

/// <summary>Follows the stars of the whole campaign.</summary>
public sealed class StarColelcted : MissionChecker
{
    public override bool CheckCondition(IMission target)
    {
        target.CurrentProgress = CampaignStars.Levels().Sum();
        return true;
    }
}

file static class CampaignStars
{
    /// <summary>Each campaign level's stars: the difficulties won on it, 0 to 3.</summary>
    public static IEnumerable<int> Levels()
    {
        var root = GameResource.Instance;
        for (var index = 0; index < root.LevelCollection.levels.Count; index++)
            yield return root.GetLevelResource(index)!.currentDifficult;
    }
}
