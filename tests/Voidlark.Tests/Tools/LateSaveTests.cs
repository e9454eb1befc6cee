using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Tools;

namespace Voidlark.Tests.Tools;

/// <summary>The late save that the gallery and the monkey start from, beside the same wins really played.</summary>
public sealed class LateSaveTests
{
    /// <summary>The first level, which the late save wins on all three difficulties.</summary>
    [Fact]
    public void The_late_saves_wins_move_the_achievements_as_the_same_wins_played_move_them()
    {
        Dictionary<string, int> played;
        using (var session = new Session(seed: 3))
        {
            foreach (var difficulty in new[] { 1, 2, 3 })
                Assert.Equal(Result.Won, session.Fly(new PlayOptions { Difficulty = difficulty, Invulnerable = true }).Result);
            played = Achievements();
        }

        using var host = new HeadlessHost(GameContent.CreateCatalog());
        PrefData.UnlockLevelCampain = 1;
        HomeStage.RecordCampaignWins();
        var recorded = Achievements();

        Assert.Equal((3, 3), (recorded["Into the Void"], recorded["Stargazer"]));
        Assert.Equal(played, recorded);
    }

    /// <summary>The sector's last level, where the boss is the one fighter, whatever it is built of.</summary>
    [Fact]
    public void A_boss_fight_won_counts_the_boss_once_as_the_game_counts_it()
    {
        Dictionary<string, int> played;
        using (var session = new Session(seed: 3))
        {
            Assert.Equal(Result.Won, session.Fly(new PlayOptions { Level = 6, Invulnerable = true }).Result);
            played = Achievements();
        }

        using var host = new HeadlessHost(GameContent.CreateCatalog());
        new PastWins(GameResource.Instance.QuestData.missions[0]).Win(index: 5, difficulty: 1);
        var recorded = Achievements();

        Assert.Equal(1, recorded["Giant Slayer"]);
        Assert.Equal(played, recorded);
    }

    private static Dictionary<string, int> Achievements() =>
        GameResource.Instance.QuestData.missions[0].missions.ToDictionary(mission => mission.Name, mission => mission.CurrentProgress);
}
