using Voidlark.Combat;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Player;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Tutorial;

namespace Voidlark.InGame.Flow;

/// <summary>
/// Runs one game in the gameplay scene: the one entry point of the in-game components into the running game. The mode,
/// difficulty, level and wave live in the player state and are read through it at every call.
/// </summary>
public sealed partial class Game : Manager, IBattle
{
    public required GameLoader gameLoader { get; init; }

    public int enemyDefeatCount { get; private set; }

    public int bossDefeatCount { get; private set; }

    /// <summary>
    /// The scene's battle, which is its game; null without one. Outside a game (home, the gallery, a headless test) a
    /// caller's <c>?.</c> drops what only a game needs: there is no game to tell, leave or read.
    /// </summary>
    public static Game? Instance => IBattle.Current as Game;

    PlayerBase? IBattle.Player => gameLoader.Player;

    bool IBattle.PresentShip(SceneObject ship, Action startGame) =>
        IsInTutorial && TutorialController.Instance?.ShowTutorial(TutorialKey.Ship, ship, startGame) == true;

    public override void Init() => gameLoader.Initialize(this);

    /// <summary>An actor left the game without a kill.</summary>
    public void RemoveCharacter(CharacterBase character)
    {
        gameLoader.RemoveCharacter(character);
        CheckGameLose();
        CheckWinWave();
    }

    /// <summary>An actor was killed; enemies and bosses count, with their battle-pass points.</summary>
    public void RemoveCharacter(CharacterBase character, EnemyType enemyType)
    {
        switch (enemyType)
        {
            case EnemyType.Boss:
                bossDefeatCount++;
                GameResource.Instance.battlePassResource.AddPointBP(BattlePassCollectType.KillBoss, 1);
                break;
            case EnemyType.Enemy:
                enemyDefeatCount++;
                GameResource.Instance.battlePassResource.AddPointBP(BattlePassCollectType.KillAlien, 1);
                break;
        }
        RemoveCharacter(character);
    }

    /// <summary>A missing or dead ship loses a game that is being played.</summary>
    public void CheckGameLose()
    {
        if (!GameManager.IsState(GameState.Playing))
            return;
        if (gameLoader.Player is not { IsDead: false })
            GameManager.Instance?.Lose();
    }

    /// <summary>
    /// A wave is cleared once its list is empty and its spawners are done. It does not look at the game state: a wave
    /// emptied after a defeat still counts, and its next wave waits for the game to be played again.
    /// </summary>
    public void CheckWinWave()
    {
        if (gameLoader.enemies.Count > 0 || gameLoader.isLoadingWave)
            return;
        EventDispatcher.Instance.Dispatch(EventKey.END_WAVE);
        EventDispatcher.Instance.Dispatch(new EventKey.WaveComplete(CurrentModePlay, (DifficultMode)DifficultMode));
        StartRoutine(NextWave());
    }
}
