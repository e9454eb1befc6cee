using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Framework.Managers;
using Voidlark.Services.Sound;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    /// <summary>Game time at which the game was won or lost.</summary>
    public float timeEndGame { get; private set; }

    /// <summary>Game-time seconds from the start to the win or loss.</summary>
    public float DurationGamePlay => timeEndGame - timeStartGame;

    public float SetTimeEndgame
    {
        set => timeEndGame = value;
    }

    /// <summary>
    /// Reached both from the broadcaster and from the ship's own death, and a death and a defeat test can both report the
    /// same loss; only the first report acts.
    /// </summary>
    public override void Lose()
    {
        if (GameManager.IsState(GameState.Lose))
            return;
        GameManager.SetState(GameState.Lose);
        Time.Scale = 1;
        timeEndGame = Time.Now;
        SoundManager.Instance?.StopBackgroundMusic(true, 1);
        StartRoutine(LoseRoutine());
    }

    private IEnumerable<Wait> LoseRoutine()
    {
        yield return Wait.RealSeconds(GamePlayConfig.delayLose);
        if (CurrentModePlay == ModePlay.Tryout)
        {
            GoOutSeasonGamePlay();
            Time.Scale = 1;
            OpenUpgradeShip();
            yield break;
        }
        if (CurrentModePlay == ModePlay.Endless && CurrentWaveEndlessIndex > HighestWaveEndless)
            HighestWaveEndless = CurrentWaveEndlessIndex;
        Time.Scale = 0;
        CheckRevive();
    }
}
