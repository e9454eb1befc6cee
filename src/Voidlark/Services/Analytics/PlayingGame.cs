namespace Voidlark;

/// <summary>
/// Where the running game stands, as the game controller reports it: its views read only the stored player state and
/// the game state, so analytics reads them the same way.
/// </summary>
internal static class PlayingGame
{
    public static ModePlay Mode => (ModePlay)PrefData.ModePlay;

    public static DifficultMode Difficulty => (DifficultMode)PrefData.DifficultMode;

    /// <summary>0-based; after a win the endless stage has already moved on.</summary>
    public static int LevelIndex => Mode switch
    {
        ModePlay.Campaign => PrefData.CurrentLevelCampain,
        ModePlay.Endless => PrefData.CurrentStageEndless - WonStep,
        ModePlay.BossBattle => PrefData.CurrentLevelBossBattleIndex,
        _ => 0,
    };

    /// <summary>0-based; a boss battle has no waves and reports -1.</summary>
    public static int WaveIndex => Mode switch
    {
        ModePlay.Endless => PrefData.CurrentWaveEndless - WonStep,
        ModePlay.Campaign => PrefData.CurrentWaveCampaign - WonStep,
        ModePlay.BossBattle => -1,
        _ => 0,
    };

    private static int WonStep => GameManager.IsState(GameState.Win) ? 1 : 0;
}
