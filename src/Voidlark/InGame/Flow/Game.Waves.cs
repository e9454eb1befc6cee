using Voidlark.Data;
using Voidlark.Data.Battles;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Levels;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    private static readonly Wait WaitWaveLoad = Wait.Seconds(1);
    private static readonly Wait WaitPlaying = Wait.Until(() => GameManager.IsState(GameState.Playing));

    /// <summary>The wave last asked for; none before the first and in a boss battle.</summary>
    public WaveData? currentWaveData { get; private set; }

    /// <summary>Game time at which the game started.</summary>
    public float timeStartGame { get; private set; }

    public WaveType CurrentWaveType => currentWaveData?.type ?? WaveType.Boss;

    public int MaxWaveCampaign => CurrentLevelCampaign?.WaveCount ?? 0;

    public int MaxTutorialWave => Levels.tutorialLevel.WaveCount;

    public int MaxTryoutWave => TryoutLevel?.WaveCount ?? 0;

    /// <summary>The waves of the stage being played, also once it is won.</summary>
    public int MaxWaveEndless => GameResource.Instance.endlessModeData.GetMaxWaveOfStage(PlayedEndlessStage);

    /// <summary>Endless only: the boss comes every tenth wave, counted back from the last.</summary>
    public bool IsBossWave =>
        CurrentModePlay == ModePlay.Endless && CurrentWaveEndlessIndex + 1 >= 10
            && (MaxWaveEndless - CurrentWaveEndlessIndex - 1) % 10 == 0;

    public LevelData? CurrentLevelCampaign => GameResource.Instance.GetLevelResource(CurrentLevelCampaignIndex);

    public LevelBossBattleData CurrentLevelBossBattle =>
        GameResource.Instance.bossBattleData.GetLevelBossBattle(CurrentLevelBossBattleIndex);

    public ModeBossBattleData CurrentModeBossBattle => CurrentLevelBossBattle.modeBossBattleDatas[DifficultMode - 1];

    private ModeBossBattleData? ModeBossBattleOrNull =>
        GameResource.Instance.bossBattleData.bossBattleLevels.ElementAtOrDefault(CurrentLevelBossBattleIndex)
            ?.modeBossBattleDatas.ElementAtOrDefault(DifficultMode - 1);

    private static LevelCollection Levels => GameResource.Instance.levelCollection;

    private LevelData? TryoutLevel => Levels.levelsTryOut.ElementAtOrDefault(DifficultMode - 1);

    public override void StartGame()
    {
        (isNewUnlockLevel, isNewUnlockDiff) = (false, false);
        timeStartGame = Time.Now;
        Time.Scale = 1;
        switch (CurrentModePlay)
        {
            case ModePlay.Campaign:
                LevelMaps.ReadAhead(CurrentLevelCampaign?.waveDatas);
                LoadWave(CurrentLevelCampaign?.GetWave(CurrentWaveCampaignIndex));
                break;
            case ModePlay.Endless:
                GameResource.Instance.endlessModeData.GenerateEndlessLevel(CurrentStageEndlessIndex);
                LevelMaps.ReadAhead(GameResource.Instance.endlessModeData.endlesWaves);
                LoadWave(EndlessWave(CurrentWaveEndlessIndex));
                break;
            case ModePlay.BossBattle:
                // The player's ship in use stays as chosen: put back to the first ship here, it was lost to every later
                // game once a boss battle had started, the fight itself being flown already in the chosen one.
                if (ModeBossBattleOrNull is { } battle)
                    LoadTemplate(battle.levelTemplate);
                else
                    Log.Error($"[Game] Boss battle {CurrentLevelBossBattleIndex} has no difficulty {DifficultMode}.");
                break;
            case ModePlay.Tutorial:
                LevelMaps.ReadAhead(Levels.tutorialLevel.waveDatas);
                LoadWave(Levels.tutorialLevel.GetWave(CurrentTutoralWaveIndex));
                return;
            case ModePlay.Tryout:
                CurrentWaveTryoutIndex = 0;
                PrefData.CurrentShipIndex = PrefData.CurrentPlaneIndexTryout;
                LevelMaps.ReadAhead(TryoutLevel?.waveDatas);
                LoadWave(TryoutLevel?.GetWave(0));
                break;
            default:
                return;
        }
        var level = CurrentModePlay switch
        {
            ModePlay.Campaign => CurrentLevelCampaignIndex + 1,
            ModePlay.Endless => CurrentStageEndlessIndex + 1,
            ModePlay.BossBattle => CurrentLevelBossBattleIndex + 1,
            _ => 0,
        };
        EventDispatcher.Instance.Dispatch(new EventKey.StartLevel(CurrentModePlay, (DifficultMode)DifficultMode, level));
    }

    /// <summary>The wave's template replaces the current wave 1 s of game time from now.</summary>
    public void LoadWave(WaveData? wave)
    {
        currentWaveData = wave;
        StartRoutine(DelayLoad(() => gameLoader.Load(wave)));
    }

    public void LoadTemplate(Template? template) => StartRoutine(DelayLoad(() => gameLoader.Load(template)));

    private WaveData? EndlessWave(int index) => GameResource.Instance.endlessModeData.endlesWaves.ElementAtOrDefault(index);

    private static IEnumerable<Wait> DelayLoad(Action load)
    {
        yield return WaitWaveLoad;
        load();
        EventDispatcher.Instance.Dispatch(EventKey.START_WAVE);
    }

    /// <summary>Moves on one wave, tests the win, and loads the next wave once the game is played again.</summary>
    private IEnumerable<Wait> NextWave()
    {
        bool won;
        Func<WaveData?> next;
        switch (CurrentModePlay)
        {
            case ModePlay.Campaign:
                CurrentWaveCampaignIndex++;
                won = MaxWaveCampaign == CurrentWaveCampaignIndex;
                next = () => CurrentLevelCampaign?.GetWave(CurrentWaveCampaignIndex);
                break;
            case ModePlay.Endless:
                CurrentWaveEndlessIndex++;
                won = CurrentWaveEndlessIndex == MaxWaveEndless;
                next = () => EndlessWave(CurrentWaveEndlessIndex);
                break;
            case ModePlay.BossBattle:
                won = true;
                next = () => null;
                break;
            case ModePlay.Tutorial:
                CurrentTutoralWaveIndex++;
                won = MaxTutorialWave == CurrentTutoralWaveIndex;
                next = () => Levels.tutorialLevel.GetWave(CurrentTutoralWaveIndex);
                break;
            case ModePlay.Tryout:
                CurrentWaveTryoutIndex++;
                won = CurrentWaveTryoutIndex == MaxTryoutWave;
                next = () => TryoutLevel?.GetWave(CurrentWaveTryoutIndex);
                break;
            default:
                yield break;
        }
        // The last wave cleared while the ship is down (by shots still in flight) or the game is paused is won once the
        // game is played again; a defeat that ends the game leaves the scene first. After a win the game is not played
        // again, so the wait for the next wave lasts until the scene is left.
        if (won)
        {
            if (!GameManager.IsState(GameState.Playing))
                yield return WaitPlaying;
            GameManager.Instance?.Win();
            yield break;
        }

        yield return WaitPlaying;
        LoadWave(next());
    }
}
