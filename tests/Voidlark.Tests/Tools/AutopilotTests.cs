/*
 * Lets the autopilot play the real game content and checks the outcome of each game, then the
 * parts around it. PlayOptions describes a game, Fly plays it and Outcome carries the result,
 * while a Session keeps one save across several games. Further tests cover the list of games that
 * Fleet draws up, the text forms in which options and outcomes are written and read back, and the
 * upgrades that Arena buys for an earned ship. Tests that read the game's tables directly open a
 * host on the real catalog first.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Tools;

namespace Voidlark.Tests.Tools;

/// <summary>The autopilot flying the real game by the finger alone, and how its games are told apart and reported.</summary>
public sealed class AutopilotTests
{
    [Fact]
    public void A_new_save_flies_the_tutorial_to_a_win_and_the_same_seed_flies_the_same_game()
    {
        var first = PlayCommand.Fly(new PlayOptions { Mode = PlayMode.Tutorial, Seed = 7 });
        var again = PlayCommand.Fly(new PlayOptions { Mode = PlayMode.Tutorial, Seed = 7 });

        Assert.Equal(Result.Won, first.Result);
        Assert.True(first.Kills >= 14, first.ToString());
        Assert.Equal((0, 1000), (first.Deaths, first.Coins));
        // Comparing the whole outcomes also catches a drift in time or bullet counts that still
        // ends in a win.
        Assert.Equal(first, again);
    }

    [Fact]
    public void The_tutorial_won_is_done_for_good_and_the_same_save_plays_on_from_home()
    {
        // Both games run in this one session, so the campaign starts from the save that the
        // tutorial left behind.
        using var session = new Session(seed: 3);
        Assert.Equal(Result.Won, session.Fly(new PlayOptions { Mode = PlayMode.Tutorial }).Result);

        // What the next launch and the ship's next death go by: home, and a real death.
        Assert.True(PrefData.IsCompleteTutorial);
        Assert.False(SeasonGameData.Instance.isInTutorial);

        var campaign = session.Fly(new PlayOptions { Mode = PlayMode.Campaign, Level = 1 });
        Assert.Equal(Result.Won, campaign.Result);
        Assert.Equal(1, PrefData.UnlockLevelCampain);
    }

    [Fact]
    public void A_wave_that_outlasts_the_stall_limit_fails_the_game_and_says_which()
    {
        // Being invulnerable, the ship cannot end the game by dying first, so the first wave to
        // pass 3 s decides the result.
        var outcome = PlayCommand.Fly(new PlayOptions { Mode = PlayMode.Campaign, Invulnerable = true, StallSeconds = 3 });

        Assert.Equal(Result.Stalled, outcome.Result);
        Assert.True(outcome.IsFault);
        Assert.Contains("wave 1 has lasted 3 s", outcome.Detail);
    }

    [Fact]
    public void A_fighter_stands_alone_in_a_boss_battle_and_the_invulnerable_ship_shoots_it_down()
    {
        var outcome = PlayCommand.Fly(new PlayOptions { Fighter = "mini01", Mode = PlayMode.Boss, Invulnerable = true });

        // Exactly one kill shows that nothing but the fighter was in the battle.
        Assert.Equal((Result.Won, 1, 0), (outcome.Result, outcome.Kills, outcome.Deaths));
    }

    [Fact]
    public void An_earned_ship_keeps_off_the_pick_up_of_a_weaker_ship_and_kills_the_boss_at_its_full_power()
    {
        // On this seed the seventh boss's middle part drops a ship pick-up across the ship's way to the last part; taken,
        // it swapped the upgraded ship for one at its start-up levels and tripled the fight.
        using var session = new Session(seed: 3);
        var outcome = session.Fly(new PlayOptions { Fighter = "boss07+earned", Mode = PlayMode.Boss });

        Assert.Equal(Result.Won, outcome.Result);
        // Index 0 is the ship it started with; a pick-up taken on the way would have left another
        // one here.
        Assert.Equal(0, PrefData.CurrentShipIndex);
    }

    [Fact]
    public void Play_all_flies_whatever_the_tables_hold_and_names_what_waits_for_content()
    {
        var (games, waiting) = Fleet.Games(new PlayOptions { Invulnerable = true });
        // The games are listed before this host exists; it is opened so that the test can read the
        // same tables and work out the expected counts.
        using var host = new HeadlessHost(Voidlark.Content.GameContent.CreateCatalog());
        var levels = GameResource.Instance.levelCollection.levels.Count;

        Assert.All(games, game => Assert.True(game.Invulnerable));
        // Each level is flown at all three difficulties, and so is each fighter below.
        Assert.Equal(3 * levels, games.Count(game => game.Mode == PlayMode.Campaign));
        Assert.All(games, game => Assert.True(game.Earned));
        Assert.Equal(3 * Arena.Names.Count(), games.Count(game => game.Fighter is not null));
        Assert.Equal(GameResource.Instance.levelCollection.levelsTryOut.Count, games.Count(game => game.Mode == PlayMode.Tryout));
        Assert.Single(games, game => game.Mode == PlayMode.Tutorial);
        // Titles tell the games apart in the report, so no two may be the same.
        Assert.Equal(games.Count, games.Select(game => game.Title).Distinct().Count());

        // An endless stage drawing on levels beyond the campaign cannot be flown yet, and says so.
        var stages = GameResource.Instance.endlessModeData.endlessStages;
        var flown = games.Where(game => game.Mode == PlayMode.Endless).Select(game => game.Level).ToList();
        // Stage numbers start at 1 and the list at 0, so stage 4 is stages[3].
        Assert.All(flown, stage => Assert.True(stages[stage - 1].maxLevel <= levels));
        // The note about waiting content must appear exactly when some stage needs more levels
        // than exist, so the test still holds once levels are added.
        Assert.Equal(
            stages.Any(stage => stage.maxLevel > levels),
            waiting.Any(line => line.Contains("beyond " + levels, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each entry is a printed line and the detail expected from it, null where the line ends
    /// without one. The last detail contains a colon itself, so reading has to split at the first
    /// one after the figures and keep the rest whole.
    /// </summary>
    public static TheoryData<string, string?> Lines => new()
    {
        { "campaign 3 hard: won, 61.2 s, 67 kills, 0 deaths, 189 coins, 6.4 bullets mean, 31 peak, longest wave 22.5 s", null },
        {
            "boss01 easy: stalled, 240.0 s, 0 kills, 2 deaths, -5 coins, 12.0 bullets mean, 88 peak, longest wave 240.0 s: "
                + "wave 1 has lasted 240 s of game time",
            "wave 1 has lasted 240 s of game time"
        },
        {
            "tutorial: faulted, 0.0 s, 0 kills, 0 deaths, 0 coins, 0.0 bullets mean, 0 peak, longest wave 0.0 s: "
                + "The game logged an exception: it broke",
            "The game logged an exception: it broke"
        },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void An_outcome_reads_back_from_the_line_a_game_prints(string line, string? detail)
    {
        // Drops the title and the first colon and space: "tutorial: faulted, ..." becomes
        // "faulted, ...", the part that Outcome reads.
        var text = line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..];
        var outcome = Outcome.Parse(text);

        Assert.NotNull(outcome);
        Assert.Equal(detail ?? "", outcome.Detail);
        Assert.Equal(text, outcome.ToString());
    }

    /// <summary>
    /// The columns are the arguments typed, the title, and the arguments passed on. Passing on
    /// writes defaults out, lower-cases fighter names and turns difficulty words into numbers, so
    /// "hard" becomes 3. A fighter implies boss mode. Seed, upgrade, invulnerable and the separate
    /// earned switch do not show in the title.
    /// </summary>
    [Theory]
    [InlineData(
        "--mode endless --level 4 --difficulty hard --seed 9 --invulnerable",
        "endless 4 hard",
        "--mode endless --level 4 --difficulty 3 --seed 9 --invulnerable")]
    [InlineData(
        "--fighter Boss07 --difficulty normal --upgrade",
        "boss07 normal",
        "--mode boss --level 1 --difficulty 2 --seed 1 --fighter boss07 --upgrade")]
    [InlineData("--mode tryout --level 2 --ship 5", "tryout 2 ship 5", "--mode tryout --level 2 --difficulty 1 --seed 1 --ship 5")]
    [InlineData(
        "--fighter Mini07+Earned --difficulty 3",
        "mini07+earned hard",
        "--mode boss --level 1 --difficulty 3 --seed 1 --fighter mini07+earned")]
    [InlineData("--mode campaign --level 30 --earned", "campaign 30 easy", "--mode campaign --level 30 --difficulty 1 --seed 1 --earned")]
    public void The_options_of_a_game_name_it_and_pass_it_on_to_a_process_of_its_own(string arguments, string title, string passed)
    {
        var options = PlayOptions.Parse(arguments.Split(' '), out var error);

        Assert.Null(error);
        Assert.Equal(title, options!.Title);
        Assert.Equal("play " + passed, string.Join(' ', options.Arguments()));
        // The first argument is the command word "play", which Parse does not take. Reading the
        // rest back must give equal options, or the other process would fly a different game.
        Assert.Equal(options, PlayOptions.Parse([.. options.Arguments().Skip(1)], out _));
    }

    /// <summary>
    /// Covers an unknown mode, numbers out of range, an unknown fighter, the earned suffix without
    /// a fighter, and an option missing its value.
    /// </summary>
    [Theory]
    [InlineData("--mode arcade")]
    [InlineData("--level 0")]
    [InlineData("--difficulty 4")]
    [InlineData("--fighter boss99")]
    [InlineData("--fighter +earned")]
    [InlineData("--seed")]
    public void Options_it_cannot_read_are_refused_with_what_was_wrong(string arguments)
    {
        Assert.Null(PlayOptions.Parse(arguments.Split(' '), out var error));
        // The message has to name the option at fault, which is the first word of each case.
        Assert.Contains(arguments.Split(' ')[0], error);
    }

    [Theory]
    [InlineData("mini01")]
    [InlineData("boss01")]
    [InlineData("twins")]
    [InlineData("boss12")]
    public void An_earned_ship_holds_what_the_campaign_paid_up_to_the_fighter_as_the_hangar_sells_it(string name)
    {
        using var host = new HeadlessHost(Voidlark.Content.GameContent.CreateCatalog());
        var fighter = Arena.Find(name + Arena.EarnedSuffix)!;
        Assert.True(fighter.Earned);
        Assert.Equal(Arena.Find(name)!.CampaignLevel, fighter.CampaignLevel);
        var ship = GameResource.Instance.shipData.GetShipByIndex(0)!;
        // Adds up one run through the levels from 1 to the fighter's own. Single also requires
        // that each level pays exactly one reward.
        var paid = Enumerable.Range(1, fighter.CampaignLevel)
            .Sum(level => GameResource.Instance.levelCollection.GetRewards(level, 1).Single().amount);

        // Earn spends on the ship in place and returns what is left over; no coin entry counts as
        // 0.
        var left = Arena.Earn(ship, fighter.CampaignLevel).GetValueOrDefault(GameConstant.CoinId);

        // The price of a step up is stored at the level being left: from level 1 to level 4 the
        // costs of levels 1, 2 and 3 are added.
        int Spent(Ship.Stat stat) =>
            Enumerable.Range(stat.startupLevel, stat.CurrentLevel - stat.startupLevel).Sum(level => stat.GetStatLevel(level)!.cost.amount);
        // Nothing may be lost or made up: what was spent on the stats and what is left equal the
        // pay.
        Assert.Equal(paid, ship.stats.Sum(Spent) + left);
        Assert.All(ship.stats, stat =>
        {
            Assert.True(stat.CurrentLevel > stat.startupLevel);
            // Buying may stop only for a reason: the stat is at its maximum, its next step needs a
            // later campaign level, or it costs more than the coins left.
            Assert.True(stat.IsMaxLevel
                || stat.GetStatLevel(stat.CurrentLevel) is { } next
                && (next.levelRequire > fighter.CampaignLevel || next.cost.amount > left));
            // Checks the steps already bought: none may have needed a campaign level beyond the
            // fighter's.
            Assert.All(
                Enumerable.Range(stat.startupLevel, stat.CurrentLevel - stat.startupLevel),
                level => Assert.True(stat.GetStatLevel(level)!.levelRequire <= fighter.CampaignLevel));
        });
    }
}
