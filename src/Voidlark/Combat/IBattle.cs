using Voidlark.Combat.Actors;
using Voidlark.Combat.Player;
using Voidlark.Data.Items;
using Voidlark.Framework.Managers;
using Voidlark.Services;

namespace Voidlark.Combat;

/// <summary>
/// The running game as the fight sees it: beside its mode and place, its ship and where actors report that they leave.
/// The in-game flow fills it; a fight outside a game (a headless test, the gallery) finds none and tells nobody.
/// </summary>
public interface IBattle : IPlayedGame
{
    private static readonly ProcessLocal<IBattle?> found = new(() => null);

    /// <summary>The first battle among the scene's managers, cached; null without one.</summary>
    new static IBattle? Current => found.Value.OrNull() ?? (found.Value = GameManager.Instance?.GetManager<IBattle>());

    /// <summary>1 to 3, easy to hard.</summary>
    int DifficultMode { get; }

    bool IsInTutorial { get; }

    PlayerBase? Player { get; }

    /// <summary>What the player has picked up in this game, handed back if it is left unfinished.</summary>
    List<ItemStack> ClaimedIngameItems { get; }

    /// <summary>An actor left the game without a kill.</summary>
    void RemoveCharacter(CharacterBase character);

    /// <summary>An actor was killed.</summary>
    void RemoveCharacter(CharacterBase character, EnemyType enemyType);

    /// <summary>The ship is out of lives.</summary>
    void Lose();

    /// <summary>
    /// Presents the ship that has flown in, when the tutorial has that step, and starts the game when it ends; false when
    /// nothing is presented and the caller starts the game itself.
    /// </summary>
    bool PresentShip(SceneObject ship, Action startGame);
}
