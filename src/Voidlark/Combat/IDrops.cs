using Voidlark.Combat.Enemies;

namespace Voidlark.Combat;

/// <summary>The pick-ups that kills and hits leave behind. The in-game flow fills it with the scene's drop table.</summary>
public interface IDrops : IDestroyable
{
    private static readonly ProcessLocal<IDrops?> found = new(() => null);

    /// <summary>The drops of the running scene, cached; null in a scene without them.</summary>
    static IDrops? Current => found.Value.OrNull() ?? (found.Value = Scenes.Find<IDrops>());

    void DropBasic(EnemyBasic enemy);

    void DropFalling(EnemyBase enemy);

    void DropRock(EnemyBase enemy);

    void DropShipWithTimePass(Vector2 position, int currentShipIndex, float deltaTime);

    /// <param name="deltaTime">Seconds that must have passed since the last drone dropped.</param>
    void DropDroneWithTimePass(Vector2 position, float deltaTime);

    /// <param name="timePass">Seconds that must have passed since the last key dropped.</param>
    void DropSuperKeyWithTimePass(Vector2 position, float timePass);
}
