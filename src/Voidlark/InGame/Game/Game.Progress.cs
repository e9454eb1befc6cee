/*
 * Exposes the player's stored mode, difficulty, level and wave as properties of the running game.
 * Nothing is cached here: reads and writes go straight to PrefData, so a change made there shows
 * at the next read.
 */
namespace Voidlark;

public sealed partial class Game
{
    /// <summary>
    /// The cast checks nothing; a stored number that names no mode ends in the default arm of a
    /// switch.
    /// </summary>
    public ModePlay CurrentModePlay => (ModePlay)PrefData.ModePlay;

    /// <summary>
    /// Counted from 1, unlike the level, stage and wave indexes, which start at 0.
    /// </summary>
    public int DifficultMode
    {
        get => PrefData.DifficultMode;
        set => PrefData.DifficultMode = value;
    }

    public int CurrentLevelCampaignIndex
    {
        get => PrefData.CurrentLevelCampain;
        set => PrefData.CurrentLevelCampain = value;
    }

    public int CurrentWaveCampaignIndex
    {
        get => PrefData.CurrentWaveCampaign;
        set => PrefData.CurrentWaveCampaign = value;
    }

    public int CurrentStageEndlessIndex
    {
        get => PrefData.CurrentStageEndless;
        set => PrefData.CurrentStageEndless = value;
    }

    public int CurrentWaveEndlessIndex
    {
        get => PrefData.CurrentWaveEndless;
        set => PrefData.CurrentWaveEndless = value;
    }

    public int CurrentLevelBossBattleIndex
    {
        get => PrefData.CurrentLevelBossBattleIndex;
        set => PrefData.CurrentLevelBossBattleIndex = value;
    }

    public bool IsInTutorial => SeasonGameData.Instance.isInTutorial;

    /// <summary>The wave of a campaign or endless game, one less once it is won (the win has moved on); −1 in a boss battle.</summary>
    public int GetWaveIndex
    {
        get
        {
            // After a ten-wave game is won the stored index is 10, so 9 is returned, the last wave
            // played.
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
