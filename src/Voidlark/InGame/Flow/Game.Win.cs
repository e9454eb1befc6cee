/*
 * Carries a won game from the moment of victory to its result popup. Win fixes the outcome at once
 * (state, end time, endless stage) and starts WinRoutine, which after a delay stores the progress
 * of the mode played, then dispatches the completion event and raises onLevelComplete last.
 * Listeners of either can therefore read the wave count and unlock flags of this win, which
 * StartGame clears only in part: the two flags, not the count.
 */
using Voidlark.Combat.Player;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Services.Sound;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    /// <summary>
    /// Stage index as it stood at the win, kept because WinRoutine may move
    /// CurrentStageEndlessIndex on; null after a win in another mode.
    /// </summary>
    private int? wonEndlessStage;

    /// <summary>Waves won; written only by a win.</summary>
    public int numberWaveWinCount { get; private set; }

    /// <summary>This win opened the next campaign level.</summary>
    public bool isNewUnlockLevel { get; private set; }

    /// <summary>This win was the first on the level's next difficulty.</summary>
    public bool isNewUnlockDiff { get; private set; }

    /// <summary>Items claimed in this game, shown by the result popups.</summary>
    public List<ItemStack> claimedIngameItems { get; private set; } = [];

    public List<ItemStack> ClaimedIngameItems => claimedIngameItems;

    public int NumberWaveWinCount => numberWaveWinCount;

    /// <summary>Raised when the level-complete popup is due, 4 s of real time after the win.</summary>
    public event Action? onLevelComplete;

    public override void Win()
    {
        // From here CheckGameLose, which acts only while Playing, can no longer turn the win into
        // a defeat.
        GameManager.SetState(GameState.Win);
        Time.Scale = 1;
        timeEndGame = Time.Now;
        wonEndlessStage = CurrentModePlay == ModePlay.Endless ? CurrentStageEndlessIndex : null;
        if (gameLoader.Player is PlayerBase ship)
        {
            ship.MoveWin();
            ship.SetImmortal(100);
        }
        StartRoutine(WinRoutine());
        SoundManager.Instance?.PauseBackgroundMusic(true, 2);
    }

    private IEnumerable<Wait> WinRoutine()
    {
        yield return Wait.RealSeconds(GamePlayConfig.delayWin);
        switch (CurrentModePlay)
        {
            case ModePlay.Campaign:
                // The level unlock comes first, since the boss-battle check reads the index it
                // raises.
                CheckUnlockCampaimLevel();
                CheckUnlockBossBattleLevel();
                CheckUnlockDifficultCampaimLevel();
                // NextWave has already stepped past the last wave, so the zero-based index equals
                // the waves cleared: 10 after ten waves.
                numberWaveWinCount = CurrentWaveCampaignIndex;
                break;
            case ModePlay.Endless:
                numberWaveWinCount = CurrentWaveEndlessIndex;
                if (CurrentStageEndlessIndex + 1 < GamePlayConfig.maxStageEndless)
                {
                    CurrentStageEndlessIndex++;
                    HighestWaveEndless = 0;
                }
                break;
            case ModePlay.BossBattle:
                CurrentModeBossBattle.WinTimes++;
                // DifficultMode counts from 1 and the list from 0, so this entry is the next
                // difficulty: a win on 1 unlocks entry 1, a win on 3 unlocks nothing.
                if (DifficultMode <= 2)
                    CurrentLevelBossBattle.modeBossBattleDatas[DifficultMode].Unlock();
                break;
            case ModePlay.Tryout:
                GoOutSeasonGamePlay();
                Time.Scale = 1;
                OpenUpgradeShip();
                break;
        }
        if (CurrentModePlay != ModePlay.Tutorial)
            EventDispatcher.Instance.Dispatch(new EventKey.LevelComplete(CurrentModePlay, (DifficultMode)DifficultMode, CompletedLevel, 0,
                CoinReward));
        onLevelComplete?.Invoke();
    }

    /// <summary>The level of the completion event: the stage after the one won in an endless run, unless it was the last.</summary>
    private int CompletedLevel => CurrentModePlay switch
    {
        ModePlay.Campaign => CurrentLevelCampaignIndex + 1,
        ModePlay.Endless => CurrentStageEndlessIndex + 1,
        _ => 4 * (CurrentLevelBossBattleIndex + 1),
    };

    private void CheckUnlockCampaimLevel()
    {
        // Only a win on the newest open level opens another; replaying an earlier one changes
        // nothing.
        if (UnlockLevelCampaignIndex != CurrentLevelCampaignIndex)
            return;
        UnlockLevelCampaignIndex++;
        isNewUnlockLevel = true;
        if (UnlockLevelCampaignIndex == 20)
            SalePackHepler.ResetTimeSalePack(GameConstant.LegendaryPackId, 48);
    }

    private void CheckUnlockBossBattleLevel() => GameResource.Instance.bossBattleData.CheckUnlockLevel(UnlockLevelCampaignIndex);

    private void CheckUnlockDifficultCampaimLevel()
    {
        // With currentDifficult at 1, only a win on difficulty 2 passes and earns the star.
        if (CurrentLevelCampaign is not { } level || DifficultMode != level.currentDifficult + 1)
            return;
        level.CurrentDifficult++;
        PrefData.NumberStarCollected++;
        isNewUnlockDiff = true;
    }
}
