using Voidlark.Combat;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Player;
using Voidlark.Data.Progress;
using Voidlark.Framework.Pooling;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.StartItems;

/// <summary>
/// The bomb item: the ship is immortal while blasts go off over the field, and within a second every enemy there is
/// taken away quietly, with no kill counted and no drop, while a boss takes 50 damage instead.
/// </summary>
public sealed class BombActiveItemData : ActiveItemData
{
    public const float BossDamage = 50;

    /// <summary>Seconds.</summary>
    public float bombDuration { get; init; }

    /// <summary>One blast; may be empty.</summary>
    public Template? bomb { get; init; }

    public int numberBombEffect { get; init; }

    public override void Active(PlayerBase player)
    {
        PrefData.IsUseBombItem = false;
        ActiveBomb();
    }

    /// <summary>The routines run on the game, so they outlive the button that fired the bomb.</summary>
    public void ActiveBomb()
    {
        if (Game.Instance is not { } game)
            return;
        game.gameLoader.Player?.SetImmortal(bombDuration);
        for (var i = 0; i < numberBombEffect; i++)
            game.StartRoutine(Blast());
        foreach (var enemy in game.gameLoader.enemies.ToArray())
            game.StartRoutine(Strike(enemy));
    }

    private IEnumerable<Wait> Blast()
    {
        yield return Wait.Seconds(Rng.Gameplay.Range(0, bombDuration));
        if (bomb is not null)
            PoolManager.Spawn(bomb, new Vector2(Rng.Gameplay.Range(-3.4f, 3.4f), Rng.Gameplay.Range(-4f, 6f)));
    }

    private static IEnumerable<Wait> Strike(EnemyBase enemy)
    {
        yield return Wait.Seconds(Rng.Gameplay.Range(0f, 1f));
        if (!enemy.IsSet() || enemy.HasLeft)
            yield break;
        if (enemy.type == EnemyType.Boss)
            enemy.TakeHitDamage(BossDamage);
        else
            enemy.Destroy(false);
    }
}
