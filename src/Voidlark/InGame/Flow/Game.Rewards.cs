using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Framework.Managers;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    /// <summary>What the game pays in coins; a lost campaign or endless game pays no wave coins.</summary>
    public int CoinReward => CurrentModePlay switch
    {
        ModePlay.Campaign => enemyDefeatCount + 5 * numberWaveWinCount + (GameManager.IsState(GameState.Win) ? CoinRewardLevelCampaim : 0),
        ModePlay.Endless => GamePlayConfig.coinPerEnemyEndless * enemyDefeatCount + GamePlayConfig.coinPerBossEndless * bossDefeatCount
            + GamePlayConfig.coinPerWaveEndless * numberWaveWinCount,
        ModePlay.BossBattle => BossBattleCoins(),
        ModePlay.Tutorial => 1000,
        _ => 0,
    };

    /// <summary>750 for a first win of level 1 on easy, a tenth of that once the difficulty had been won.</summary>
    public int CoinRewardLevelCampaim
    {
        get
        {
            // Single precision, as the level table computes the same reward.
            var factor = 1f;
            if (SeasonGameData.Instance.hasGetCoinRewardCampaim_20)
                factor += 0.2f;
            if (PrefSaver.instance.IsBattlePassVip)
                factor += 0.2f;
            var amount = (int)(factor * (100 * DifficultMode + 75 * CurrentLevelCampaignIndex + 650));
            return isNewUnlockDiff ? amount : amount / 10;
        }
    }

    public int CoinRevive => CurrentModePlay switch
    {
        ModePlay.Campaign => ReviveRecipes.CampainReviveCoin(CurrentLevelCampaignIndex + 1, DifficultMode),
        ModePlay.Endless => ReviveRecipes.EndlessReviveCoin(CurrentStageEndlessIndex + 1),
        ModePlay.BossBattle => ReviveRecipes.BossbattleReviveCoin(CurrentLevelBossBattleIndex + 1),
        _ => 0,
    };

    public int GemRevive => CurrentModePlay switch
    {
        ModePlay.Campaign => ReviveRecipes.CampainReviveGem(CurrentLevelCampaignIndex + 1),
        ModePlay.Endless => ReviveRecipes.EndlessReviveGem,
        ModePlay.BossBattle => ReviveRecipes.BossbattleReviveGem(CurrentLevelBossBattleIndex + 1),
        _ => 0,
    };

    /// <summary>
    /// The full base on the first win only; a tenth after that and on a loss; then by difficulty. The factors are taken
    /// as the decimals they are written as, so 1.3 times 1500 pays 1950, not the 1949 that single precision truncates to.
    /// </summary>
    private int BossBattleCoins()
    {
        var coins = GamePlayConfig.coinBaseBossBattle + GamePlayConfig.coinMulPerLevel * (CurrentLevelBossBattleIndex + 1);
        if (CurrentModeBossBattle.WinTimes != 1 || GameManager.IsState(GameState.Lose))
            coins = (int)((decimal)GamePlayConfig.coinNextDefeatPercent * coins);
        return (int)((decimal)GamePlayConfig.coinMulByDifficults[DifficultMode - 1] * coins);
    }
}
