using Voidlark.Combat.Actors;
using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// A piece of a boss or mini-boss that the ship shoots off. It is an enemy of its own, but its death only hides it
/// inside its carrier: no kill is counted and nothing drops. Its carrier's mover answers for it, so a part of boss
/// type takes no damage while the boss flies in.
/// </summary>
public class PartBossBase : EnemyBase
{
    /// <summary>The carrier's mover.</summary>
    public BossMove? bossMove { get; set; }

    public bool isActiving { get; private set; }

    public bool IsActiving => isActiving;

    public override CharacterMoveBase? Mover => bossMove;

    public override void Initalize()
    {
        base.Initalize();
        isActiving = true;
    }

    /// <summary>Explodes and hides; the carrier hears of it through the death notification.</summary>
    public override void Die()
    {
        if (!isActiving)
            return;
        isActiving = false;
        DieInPlace();
        Owner.SetActive(false);
    }

    protected override void OnEnable() => Initalize();

    protected override bool IgnoresHits => type == EnemyType.Boss && bossMove is { } move && move.IsMoveAppear();
}
