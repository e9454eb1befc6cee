using Voidlark.Combat.Player;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Managers;
using Voidlark.Services.Analytics;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    public ModePlay CurrentModePlay => (ModePlay)PrefData.ModePlay;

    public int DifficultMode { get => PrefData.DifficultMode; set => PrefData.DifficultMode = value; }

    /// <summary>The difficulty's name, as results and reports show it ("Easy", "Medium", "Hard").</summary>
    public string DifficultyName => ((DifficultMode)DifficultMode).ToString();

    // The running game's stored positions, each the stored entry of the same meaning.
    public int CurrentLevelCampaignIndex { get => PrefData.CurrentLevelCampain; set => PrefData.CurrentLevelCampain = value; }
    public int CurrentWaveCampaignIndex { get => PrefData.CurrentWaveCampaign; set => PrefData.CurrentWaveCampaign = value; }
    public int CurrentStageEndlessIndex { get => PrefData.CurrentStageEndless; set => PrefData.CurrentStageEndless = value; }
    public int CurrentWaveEndlessIndex { get => PrefData.CurrentWaveEndless; set => PrefData.CurrentWaveEndless = value; }
    public int CurrentWaveTryoutIndex { get => PrefData.CurrentWaveTryout; set => PrefData.CurrentWaveTryout = value; }
    public int HighestWaveEndless { get => PrefData.HighestWaveEndless; set => PrefData.HighestWaveEndless = value; }

    public int CurrentLevelBossBattleIndex
    {
        get => PrefData.CurrentLevelBossBattleIndex;
        set => PrefData.CurrentLevelBossBattleIndex = value;
    }

    /// <summary>The setter reports the new value as the player's campaign level first.</summary>
    public int UnlockLevelCampaignIndex
    {
        get => PrefData.UnlockLevelCampain;
        set
        {
            GameUserPropertie.SetCampaignLevelProperty(value);
            PrefData.UnlockLevelCampain = value;
        }
    }

    /// <summary>Kept in memory only.</summary>
    public int CurrentTutoralWaveIndex
    {
        get => SeasonGameData.Instance.currentTutorialWaveIndex;
        set => SeasonGameData.Instance.currentTutorialWaveIndex = value;
    }

    public bool IsInTutorial => SeasonGameData.Instance.isInTutorial;

    public void SetModePlay(ModePlay mode) => PrefData.ModePlay = (int)mode;

    public int LifeEndless => (gameLoader.Player as PlayerBase)?.LifeEndless ?? 0;

    public int BossDefeatCount => bossDefeatCount;

    public int EnemyDefeatCount => enemyDefeatCount;

    /// <summary>
    /// The level or stage of the game: once an endless game is won, the stage that was played, though the win has moved
    /// the stored stage on (except at the last stage, which it does not move).
    /// </summary>
    public int GetLevelIndex => CurrentModePlay switch
    {
        ModePlay.Campaign => CurrentLevelCampaignIndex,
        ModePlay.Endless => PlayedEndlessStage,
        ModePlay.BossBattle => CurrentLevelBossBattleIndex,
        _ => 0,
    };

    /// <summary>The stage of this game: a won stage has already moved the stored one on, unless it was the last.</summary>
    public int PlayedEndlessStage => GameManager.IsState(GameState.Win) && wonEndlessStage is { } won ? won : CurrentStageEndlessIndex;

    /// <summary>The wave of a campaign or endless game, one less once it is won (the win has moved on); −1 in a boss battle.</summary>
    public int GetWaveIndex
    {
        get
        {
            var won = GameManager.IsState(GameState.Win) ? 1 : 0;
            return CurrentModePlay switch
            {
                ModePlay.Endless => CurrentWaveEndlessIndex - won,
                ModePlay.Campaign => CurrentWaveCampaignIndex - won,
                ModePlay.BossBattle => -1,
                _ => 0,
            };
        }
    }
}
