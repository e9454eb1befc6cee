using Voidlark.Combat.Actors;
using Voidlark.Combat.Player;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Framework.Managers;

namespace Voidlark.Combat;

/// <summary>
/// The running game as the fight sees it: its mode and place, its ship, and where actors report that they leave. The
/// in-game flow fills it; a fight outside a game (a headless test, the gallery) finds none and tells nobody.
/// </summary>
public interface IBattle : IDestroyable
{
    private static readonly ProcessLocal<IBattle?> found = new(() => null);

    /// <summary>The first battle among the scene's managers, cached; null without one.</summary>
    static IBattle? Current => found.Value.OrNull() ?? (found.Value = GameManager.Instance?.GetManager<IBattle>());

    ModePlay CurrentModePlay { get; }

    /// <summary>1 to 3, easy to hard.</summary>
    int DifficultMode { get; }

    int CurrentLevelCampaignIndex { get; }

    int CurrentStageEndlessIndex { get; }

    int CurrentLevelBossBattleIndex { get; }

    /// <summary>The wave of a campaign or endless game, one less once it is won; −1 in a boss battle.</summary>
    int GetWaveIndex { get; }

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
