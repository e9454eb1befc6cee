/*
 * Plays the game from start to win or loss and checks what it leaves behind: events heard, saved
 * progress, rewards and revive offers. Tests that need real fighting fly a ship; the others leave
 * it out, set the state to Playing and call the win or loss directly. A result is settled in two
 * stages, the state changing first and the offers or rewards following after a configured delay,
 * so the tests run a tenth of a second past that delay before they look.
 */
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;

namespace Voidlark.Tests.InGame;

/// <summary>Whole games through the headless host, on the game's own levels.</summary>
public sealed class GameFlowTests
{
    /// <summary>
    /// Enemies are swept every frame, so waves that arrive later fall as well and the ship cannot
    /// lose. START_WAVE and END_WAVE must each be heard once per wave, with MANAGER_WIN after them
    /// all.
    /// </summary>
    [Fact]
    public void ACampaignLevelPlaysWaveAfterWaveAndEndsInAWinThatOpensTheNextLevel()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var level = GameResource.Instance.levelCollection.levels[0];
        var heard = sortie.Listen(EventKey.START_WAVE, EventKey.END_WAVE, EventKey.MANAGER_WIN);
        EventKey.LevelComplete? complete = null;
        EventDispatcher.Instance.AddListener<EventKey.LevelComplete>(record => complete = record);
        sortie.SweepEnemies();

        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Win), 120);
        var waves = level.WaveCount;
        Assert.Equal(waves, heard.Count(key => key == EventKey.START_WAVE));
        Assert.Equal(waves, heard.Count(key => key == EventKey.END_WAVE));
        Assert.Equal(EventKey.MANAGER_WIN, heard[^1]);
        Assert.Equal(waves, PrefData.CurrentWaveCampaign);
        Assert.True(sortie.Game.enemyDefeatCount >= 40, $"{sortie.Game.enemyDefeatCount} kills");

        // Progress and rewards are read only once the win delay has passed; the wave and kill
        // counts above are read at the moment of winning.
        sortie.Host.Run(GamePlayConfig.delayWin + 0.1f);
        Assert.Equal(1, PrefData.UnlockLevelCampain);
        Assert.Equal((1, 1), (level.currentDifficult, PrefData.NumberStarCollected));
        // A first win on easy pays the level's 750 coins beside a coin a kill and five a wave.
        Assert.Equal(new EventKey.LevelComplete(ModePlay.Campaign, DifficultMode.Easy, 1, 0,
            sortie.Game.enemyDefeatCount + 5 * waves + 750), complete);
    }

    /// <summary>
    /// Three deaths climb three rungs. Four offers are heard, because the first of the two videos
    /// on the second rung brings that rung's offer up again with one video left. Two revives
    /// succeed, and declining the third ends the game once and leaves the state at Lose.
    /// </summary>
    [Fact]
    public void ALossRunsTheReviveLadderFromAVideoToCoinsToGemsAndThenEndsTheGame()
    {
        using var sortie = new Sortie(ModePlay.Campaign, difficulty: 1);
        var offers = new List<ReviveOffer>();
        var over = 0;
        sortie.Game.onReviveOffer += offers.Add;
        sortie.Game.onGameOver += _ => over++;
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 5);

        Die(sortie);
        Assert.Equal(new ReviveOffer(0, "Continue to play?", true, 1, false, GameConstant.CoinId, 2000), offers[^1]);
        // Time stands still while an offer is open; the revive must set the scale back to 1.
        Assert.Equal(0, Time.Scale);
        sortie.Game.WatchReviveVideo();
        sortie.Host.Run(5.2f);
        Assert.True(GameManager.IsState(GameState.Playing));
        Assert.Equal((1, 1f), (sortie.Game.reviveCount, Time.Scale));

        // The second rung asks for two videos or three times the coins; after one video it asks for one.
        sortie.Host.Run(3.5f);
        Die(sortie);
        Assert.Equal(new ReviveOffer(1, "Continue to play?", true, 2, true, GameConstant.CoinId, 6000), offers[^1]);
        sortie.Game.WatchReviveVideo();
        sortie.Host.Run(5.2f);
        Assert.Equal((1, 1), (offers[^1].Rung, offers[^1].Videos));
        // Without enough coins the payment is refused and the offer stays open, so the same call
        // succeeds once 6500 coins are added. The price of 6000, three times the first rung's
        // 2000, leaves 500.
        Assert.False(sortie.Game.PayRevive());
        GameResource.Instance.playerInventory.Add([new ItemStack(GameConstant.CoinId, 6500)]);
        Assert.True(sortie.Game.PayRevive());
        Assert.Equal(500, GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).amount);

        sortie.Host.Run(3.5f);
        Die(sortie);
        Assert.Equal(new ReviveOffer(2, "Another Chance?", false, 0, true, GameConstant.GemId, 5), offers[^1]);
        sortie.Game.DeclineRevive();
        Assert.Equal((1, 4, 2), (over, offers.Count, sortie.Game.reviveCount));
        Assert.True(GameManager.IsState(GameState.Lose));
    }

    /// <summary>
    /// The loss is told through the manager, the game and the losing check in a single frame,
    /// before the delay has run out; together they may bring only one offer.
    /// </summary>
    [Fact]
    public void ALossToldTwiceRunsTheLadderOnce()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var offers = 0;
        sortie.Game.onReviveOffer += _ => offers++;
        GameManager.SetState(GameState.Playing);

        GameManager.Instance!.Lose();
        sortie.Game.Lose();
        sortie.Game.CheckGameLose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.1f);

        Assert.Equal(1, offers);
    }

    /// <summary>
    /// The bomb flag is set beforehand so that its clearing can be seen: a lost tryout goes
    /// straight to state None and uses up the flag with no offer made.
    /// </summary>
    [Fact]
    public void ATryoutIsNeverOfferedAContinue()
    {
        using var sortie = new Sortie(ModePlay.Tryout, withShip: false);
        var offers = 0;
        sortie.Game.onReviveOffer += _ => offers++;
        PrefData.IsUseBombItem = true;
        GameManager.SetState(GameState.Playing);

        sortie.Game.Lose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.1f);

        Assert.Equal(0, offers);
        Assert.True(GameManager.IsState(GameState.None));
        Assert.False(PrefData.IsUseBombItem);
    }

    /// <summary>
    /// Stage 3 moves on to 4, while stage 8 stays at 8. The level in the completion record is one
    /// above the stage stored after the win: 4 + 1 = 5 and 8 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, 5)]
    [InlineData(8, 8, 8, 9)]
    public void AnEndlessWinReportsTheStagePlayed(int stage, int reported, int stageAfter, int completedLevel)
    {
        using var sortie = new Sortie(ModePlay.Endless, withShip: false, beforeLaunch: () => PrefData.CurrentStageEndless = stage);
        EventKey.LevelComplete? complete = null;
        EventDispatcher.Instance.AddListener<EventKey.LevelComplete>(record => complete = record);
        GameManager.SetState(GameState.Playing);
        var waves = GameResource.Instance.endlessModeData.GetMaxWaveOfStage(stage);

        GameManager.Instance!.Win();
        Assert.Equal((reported, waves), (sortie.Game.GetLevelIndex, sortie.Game.MaxWaveEndless));
        sortie.Host.Run(GamePlayConfig.delayWin + 0.1f);

        // The stored stage may have moved on by now, but the game must go on reporting the stage
        // that was played and its wave count.
        Assert.Equal((reported, waves), (sortie.Game.GetLevelIndex, sortie.Game.MaxWaveEndless));
        Assert.Equal(stageAfter, PrefData.CurrentStageEndless);
        Assert.Equal(completedLevel, complete?.level);
    }

    /// <summary>Kills the ship and waits out the loss until the ladder offers its next rung.</summary>
    private static void Die(Sortie sortie)
    {
        // HitShip takes away any immortality first, so a ship still protected after a revive dies
        // too. The state turns to Lose at once, but the offer comes only after the loss delay,
        // hence the two waits.
        sortie.HitShip();
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Lose), 1);
        sortie.Host.Run(GamePlayConfig.delayLose + 0.1f);
    }
}
