namespace Voidlark;

public sealed partial class Game
{
    /// <summary>Game time at which the game was lost.</summary>
    public float timeEndGame { get; private set; }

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
    }
}
