/*
 * Checks the coins a game pays and the price of each revive offer against tables of mode, level
 * and difficulty. No ship flies: the tests set the saved indices, win count or state, then call
 * the game's revive steps or read its reward directly.
 */
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;

namespace Voidlark.Tests.InGame;

/// <summary>What a game pays and what a revive costs, by mode, level and difficulty.</summary>
public sealed class RewardTests
{
    [Theory]
    [InlineData(ModePlay.Campaign, 0, 1, 2000, 2)]
    [InlineData(ModePlay.Campaign, 10, 3, 5000, 2)]
    [InlineData(ModePlay.Campaign, 50, 1, 5000, 3)]
    [InlineData(ModePlay.Campaign, 130, 2, 10000, 4)]
    [InlineData(ModePlay.Endless, 0, 1, 1000, 2)]
    [InlineData(ModePlay.Endless, 4, 1, 3000, 2)]
    [InlineData(ModePlay.BossBattle, 2, 1, 2000, 1)]
    [InlineData(ModePlay.BossBattle, 39, 1, 14000, 8)]
    public void ReviveOffersAskTheirModesPrices(ModePlay mode, int level, int difficulty, int coins, int gems)
    {
        // All three indices get the same level, so one table serves every mode whichever index it
        // reads.
        using var sortie = new Sortie(mode, difficulty, withShip: false, beforeLaunch: () =>
            (PrefData.CurrentLevelCampain, PrefData.CurrentStageEndless, PrefData.CurrentLevelBossBattleIndex) = (level, level, level));
        var offers = new List<ReviveOffer>();
        sortie.Game.onReviveOffer += offers.Add;

        // Walks the ladder by hand: the first revive leads to the second rung, where one video
        // repeats the offer and the next completes it, so the last check reaches the gems.
        // Campaign level 0 asks 2000, 6000, 6000 and then 5 gems; a gem price of 3 gives 7.5, cut
        // to 7.
        sortie.Game.CheckRevive();
        sortie.Game.Revive();
        sortie.Game.CheckRevive();
        sortie.Game.VideoReviveCallBack();
        sortie.Game.VideoReviveCallBack();
        sortie.Game.CheckRevive();

        // A video, then two videos or three times the coins (one video once the first is watched), then gems.
        Assert.Equal([coins, 3 * coins, 3 * coins, (int)(gems * 2.5f)], offers.Select(offer => offer.PriceAmount));
        Assert.Equal([(1, false), (2, true), (1, true), (0, true)], offers.Select(offer => (offer.Videos, offer.OffersPay)));
    }

    /// <summary>
    /// Difficulty 2 pays 1.3 times the base, 1500 becoming 1950. A win count of 1 stands for the
    /// first win and pays in full; a repeated win or a loss pays a tenth, 195.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 1500)]
    [InlineData(2, 1, false, 1950)]
    [InlineData(2, 2, false, 195)]
    [InlineData(2, 1, true, 195)]
    public void ABossBattlePaysItsFullBaseOnTheFirstWinOnly(int difficulty, int wins, bool lost, int coins)
    {
        using var sortie = new Sortie(ModePlay.BossBattle, difficulty, withShip: false);
        sortie.Game.CurrentModeBossBattle.WinTimes = wins;
        // The reward depends on whether the state is Win or Lose, so it must be set before the
        // reward is read.
        GameManager.SetState(lost ? GameState.Lose : GameState.Win);

        Assert.Equal(coins, sortie.Game.CoinReward);
    }
}
