/*
 * Plays whole modes to their win and checks special cases of how a wave ends. Sortie starts a game
 * with the chosen level and difficulty, and Kill adds a component that hits the enemies on every
 * frame, so waves clear as fast as they spawn. PlayToWin joins the two, waits for the win and
 * checks the number of waves started; the campaign and endless classes below call it too. The
 * single tests replace waves in the level collection or spare the boss to reach states that a
 * plain win would not show.
 */
using Voidlark.Combat.Bosses;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Spawners;

namespace Voidlark.Tests.InGame;

/// <summary>
/// Every wave of the game can end: each campaign level, endless stage and boss battle is played from its first wave
/// to its win, with every enemy in play shot down as the game's own hits would do it (a part at a time for a boss), so a
/// wave whose enemies never come, never die or keep it loading fails here, naming where it hung.
/// </summary>
public sealed class WaveEndTests
{
    public static TheoryData<int> BossBattles => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(BossBattles))]
    public void EveryBossBattleIsPlayedToItsWin(int battle)
    {
        // Battles are numbered from 1 but stored from 0. The remainder turns the difficulty:
        // battle 1 is played on 2, battle 2 on 3 and battle 3 on 1.
        var game = PlayToWin(ModePlay.BossBattle, 1 + battle % 3, () => PrefData.CurrentLevelBossBattleIndex = battle - 1,
            $"boss battle {battle}");
        // A battle whose boss has no entry in BossWaves is still won, but counts no boss defeat.
        Assert.Equal(BossWaves.Find(BossWaves.BattleBosses[battle - 1], 1) is null ? 0 : 1, game.bossDefeatCount);
    }

    [Fact]
    public void TheLastWaveClearedWhileTheShipIsDownIsWonAfterTheRevive()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false, beforeLaunch: () => PrefData.CurrentLevelCampain = 1);
        sortie.Host.ToleratesExceptions = true;
        GameManager.SetState(GameState.Playing);
        var game = sortie.Game;
        // Puts the game on its last wave, so clearing the enemies would normally win the level.
        game.CurrentWaveCampaignIndex = game.MaxWaveCampaign - 1;
        game.Lose();
        sortie.Host.Run(0.2f);
        // The wave is cleared only after the loss. The win has to be held back while the ship is
        // down and not be dropped, since the revive must bring it.
        game.gameLoader.ClearAllEnemies();
        sortie.Host.Run(2);
        Assert.NotEqual(GameState.Win, GameManager.State);

        game.Revive();
        sortie.Host.Run(6);
        Assert.Equal(GameState.Win, GameManager.State);
        Assert.Equal(game.MaxWaveCampaign, game.CurrentWaveCampaignIndex);
    }

    [Fact]
    public void AWaveAskingForABossTheContentLacksNamesItAndStillEnds()
    {
        using var sortie = new Sortie(ModePlay.Campaign, difficulty: 2, content: catalog =>
            catalog.AddTemplate("Levels/Level77-1", new Template("Lost Boss", root => BossWaves.Place(root, "Boss99"))),
            beforeLaunch: () => PrefData.CurrentLevelCampain = 0);
        // Swaps the first wave before any time runs, so the level starts with the made-up one.
        GameResource.Instance.levelCollection.levels[0].waveDatas[0] = new WaveData { level = 77, wave = 1, type = WaveType.Boss };
        var heard = sortie.Listen(EventKey.START_WAVE, EventKey.END_WAVE);

        sortie.Host.RunUntil(() => heard.Contains(EventKey.END_WAVE), 10);

        // The name looked for is the boss's name followed by the difficulty, which is 2 here.
        Assert.Contains(sortie.Host.Messages, entry => entry.Level == LogLevel.Error
            && entry.Message.Contains("\"Boss99 2\" is missing", StringComparison.Ordinal));
        // The full list is compared, so the wave must start and end exactly once and in that
        // order.
        Assert.Equal([EventKey.START_WAVE, EventKey.END_WAVE], heard);
    }

    [Fact]
    public void ABossWaveBringsInTheFighterOfTheDifficultyAloneAndAMiniBossIsScaledAsAPlacedEnemy()
    {
        using var sortie = new Sortie(ModePlay.Campaign, difficulty: 3, content: catalog =>
        {
            catalog.AddTemplate("Levels/Level78-1", new Template("Boss", root => BossWaves.Place(root, "Boss01")));
            catalog.AddTemplate("Levels/Level78-2", new Template("Mini", root => BossWaves.Place(root, "Mini01")));
        }, beforeLaunch: () => PrefData.CurrentLevelCampain = 19);
        // Index 19 matches the level stored before the launch; both of its replaced waves must be
        // in place before the host runs.
        var level = GameResource.Instance.levelCollection.levels[19];
        level.waveDatas[0] = new WaveData { level = 78, wave = 1, type = WaveType.Boss };
        level.waveDatas[1] = new WaveData { level = 78, wave = 2, type = WaveType.Boss };

        sortie.Host.RunUntil(() => sortie.Loader.enemies.Count > 0, 5);
        var spawner = sortie.Loader.currentLevelGO!.Require<SpawnBoss>();
        // The spawner holds one fighter for each difficulty. On 3 only the last is active, and its
        // figures are at index 2 of the tunings.
        Assert.Equal([false, false, true], spawner.bosses.Select(boss => boss!.IsActive));
        var boss = Assert.IsType<BossBase>(Assert.Single(sortie.Loader.enemies));
        // A boss has the plain sum of its parts' hit points, although this level scales placed
        // enemies by one and a half.
        Assert.Equal(Boss01.Tunings[2].PartHp.Sum(), boss.hpMax);

        // The gunner stays for the next wave as well and may hit the mini-boss at once, which is
        // why only hpMax is compared below.
        Kill(sortie);
        sortie.Host.RunUntil(() => sortie.Loader.currentLevelGO?.Name == "Mini" && sortie.Loader.enemies.Count > 0, 10);
        // Level index 19 scales placed enemies by one and a half.
        var mini = Assert.IsType<MiniBossBase>(Assert.Single(sortie.Loader.enemies));
        Assert.Equal(Mini01.Tunings[2].Hp * 1.5f, mini.hpMax, 3);
        // The scaling has to reach the part too, as hits are taken by parts.
        Assert.Equal(Mini01.Tunings[2].Hp * 1.5f, mini.parts[0].hpMax, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ATryoutsBossLeftAloneFliesOffAndTheTryoutIsWon(int difficulty)
    {
        using var sortie = new Sortie(ModePlay.Tryout, difficulty);
        // The gunner clears the waves up to the boss but leaves the boss itself alone, so only its
        // own time limit can end the fight.
        Kill(sortie, spareBosses: true);
        sortie.Host.RunUntil(() => sortie.Loader.enemies.OfType<BossBase>().Any(), 60);
        var boss = sortie.Loader.enemies.OfType<BossBase>().Single();

        // One second short of the limit, so a boss that leaves early fails the test; the win must
        // then come within ten more seconds.
        sortie.Host.Run(LevelTables.TryoutBossSeconds - 1);
        Assert.NotEqual(GameState.Win, GameManager.State);
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Win), 10);

        Assert.True(boss.hp > 0);
        // The win may come only after the boss has passed the top edge, at half the screen's
        // height in world units. A height of 1280 puts the bound at 6.4.
        Assert.True(boss.Owner.Position.Y > Camera.ScreenSize.Y / 200, $"the boss won at y = {boss.Owner.Position.Y}, still on the screen");
        // A boss that flew off counts as no defeat, even though the tryout is won.
        Assert.Equal(0, sortie.Game.bossDefeatCount);
    }

    [Fact]
    public void ATryoutsBossBreaksUpInBlastsAsItLeavesAndTakesItsBarAndNameAway()
    {
        using var sortie = new Sortie(ModePlay.Tryout, 2);
        var panel = sortie.AddPanel();
        Kill(sortie, spareBosses: true);
        sortie.Host.RunUntil(() => sortie.Loader.enemies.OfType<BossBase>().Any(), 60);
        var boss = sortie.Loader.enemies.OfType<BossBase>().Single();
        var leaving = false;
        // Attached while the boss is still fighting, so the moment it starts to leave cannot be
        // missed.
        boss.Owner.Get<BossAutoDefeat>()!.Leaving += () => leaving = true;
        sortie.Host.Run(3);
        Assert.True(panel.bossHealthBar!.Owner.ActiveSelf);
        Assert.True(panel.txtNameBoss.Owner.Parent!.ActiveSelf);

        sortie.Host.RunUntil(() => leaving, LevelTables.TryoutBossSeconds + 5);
        var (lit, blasts) = (new HashSet<SceneObject>(), 0);
        // Looks at every frame for a second and a half from the start of the departure, as a blast
        // may light up and go out between longer looks.
        for (var step = 0; step < Time.StepsPerSecond * 1.5f; step++)
        {
            sortie.Host.Step();
            var now = Scenes.FindAll<ParticleEmitter>().Select(view => view.Owner)
                .Where(blast => blast.Name.StartsWith(EnemyEffects.Explosion.Name, StringComparison.Ordinal) && blast.IsActive).ToHashSet();
            // Counts a blast only on the frame it lights up. One that stays lit for ten frames
            // counts once, and one that goes out and is used again counts twice.
            blasts += now.Count(blast => !lit.Contains(blast));
            lit = now;
        }

        Assert.Equal(7, blasts);
        Assert.False(panel.bossHealthBar.Owner.ActiveSelf);
        Assert.False(panel.txtNameBoss.Owner.Parent!.ActiveSelf);
        Assert.True(boss.hp > 0);
    }

    /// <returns>The game as it was won.</returns>
    internal static Game PlayToWin(ModePlay mode, int difficulty, Action choose, string what)
    {
        // The sortie is disposed on return, so callers should read only plain counters from the
        // game they get back.
        using var sortie = new Sortie(mode, difficulty, beforeLaunch: choose);
        // Listens before the first wave starts; the count then serves both as the number of waves
        // played and as the wave named when one hangs.
        var heard = sortie.Listen(EventKey.START_WAVE);
        Kill(sortie);

        var won = false;
        try
        {
            sortie.Host.RunUntil(() => GameManager.IsState(GameState.Win), 60 * 60);
            won = true;
        }
        catch (TimeoutException)
        {
        }
        Assert.True(won, $"{what} hung in wave {heard.Count}");
        // A boss battle is a single wave. The other modes take their count from the level, so a
        // wave skipped or started twice fails even though the game was won.
        var expected = mode switch
        {
            ModePlay.Campaign => sortie.Game.MaxWaveCampaign,
            ModePlay.Endless => sortie.Game.MaxWaveEndless,
            _ => 1,
        };
        Assert.Equal(expected, heard.Count);
        var errors = sortie.Host.Messages.Where(entry => entry.Level == LogLevel.Error
            && entry.Message.StartsWith("[Level]", StringComparison.Ordinal));
        // Compares the message texts, so a failure prints what the level code complained about.
        Assert.Empty(errors.Select(entry => entry.Message));
        return sortie.Game;
    }

    /// <summary>
    /// Every frame, each enemy in play takes a hit of its remaining hit points; a boss or mini-boss takes one on each
    /// living part.
    /// </summary>
    private static void Kill(Sortie sortie, bool spareBosses = false)
    {
        sortie.Ship?.SetImmortal(100_000);
        SceneObject.Create("Gunner").Add(new EveryFrame(() =>
        {
            // Goes through a copy, because a kill takes the enemy out of the loader's list during
            // the loop.
            foreach (var enemy in sortie.Loader.enemies.ToArray())
            {
                if (enemy is BossBase && spareBosses)
                    continue;
                if (enemy is PartAssembly assembly)
                {
                    // Parts are tested one by one as the loop reaches them, so a part brought down
                    // by an earlier hit is passed over.
                    foreach (var part in assembly.parts.Where(part => part.IsActiving))
                        part.TakeHitDamage(part.hp + 1);
                }
                else if (enemy.Owner.IsActive)
                    enemy.TakeHitDamage(enemy.hp + 1);
            }
        }));
    }

    /// <summary>
    /// Runs the given action on each update of the scene it lives in.
    /// </summary>
    private sealed class EveryFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}

/// <summary>The campaign's first half; the levels are split in two so that their plays run side by side.</summary>
public sealed class CampaignWaveEndTests
{
    public static TheoryData<int> FirstHalf => [.. Enumerable.Range(1, 36)];

    /// <summary>
    /// The second number is a count and not an end, so this covers levels 37 to 72 and meets the
    /// first half without gap or overlap.
    /// </summary>
    public static TheoryData<int> SecondHalf => [.. Enumerable.Range(37, 36)];

    /// <summary>The difficulty turns with the level, so the sectors' fights are met on all three.</summary>
    [Theory]
    [MemberData(nameof(FirstHalf))]
    public void EveryLevelOfTheFirstSixSectorsIsPlayedToItsWin(int level) => Play(level);

    /// <summary>
    /// Level 1 is stored as index 0 and played on difficulty 2, level 2 on 3 and level 3 on 1.
    /// </summary>
    internal static void Play(int level) =>
        WaveEndTests.PlayToWin(ModePlay.Campaign, 1 + level % 3, () => PrefData.CurrentLevelCampain = level - 1, $"level {level}");
}

/// <summary>
/// Takes its levels and its play from CampaignWaveEndTests; being a class of its own is what lets
/// it run beside the first half.
/// </summary>
public sealed class LateCampaignWaveEndTests
{
    [Theory]
    [MemberData(nameof(CampaignWaveEndTests.SecondHalf), MemberType = typeof(CampaignWaveEndTests))]
    public void EveryLevelOfTheLastSixSectorsIsPlayedToItsWin(int level) => CampaignWaveEndTests.Play(level);
}

/// <summary>The endless stages, the two longest apart so that the plays run side by side.</summary>
public sealed class EndlessWaveEndTests
{
    /// <summary>
    /// Stops at stage 7, since stages 8 and 9 have classes of their own below.
    /// </summary>
    public static TheoryData<int> Stages => [.. Enumerable.Range(1, 7)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryEndlessStageIsPlayedToItsWin(int stage) => Play(stage);

    /// <summary>
    /// Stages count from 1 and are stored from 0, so stage 9 is index 8. Each one is played on
    /// difficulty 1.
    /// </summary>
    internal static void Play(int stage) =>
        WaveEndTests.PlayToWin(ModePlay.Endless, 1, () => PrefData.CurrentStageEndless = stage - 1, $"endless stage {stage}");
}

public sealed class LongEndlessWaveEndTests
{
    [Fact]
    public void TheEighthStageIsPlayedToItsWin() => EndlessWaveEndTests.Play(8);

}

public sealed class LongestEndlessWaveEndTests
{
    [Fact]
    public void TheNinthStageIsPlayedToItsWin() => EndlessWaveEndTests.Play(9);
}
