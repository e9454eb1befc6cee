

namespace Voidlark.Combat.Enemies;

/// <summary>An enemy placed in a wave's template that falls straight down and leaves at the bottom.</summary>
public class EnemyE2 : EnemyBase
{
    public override void Drop() => IDrops.Current?.DropFalling(this);

    public override void ChageHPWithDifficultAndMode() => hpMax = FallingEnemy.ScaledHp(hpMax);

    /// <summary>Its authored hit points are scaled and filled each time it is enabled.</summary>
    protected override void OnEnable() => Initalize();

    protected override void OnTriggerEnter(Collider other) => FallingEnemy.Touch(this, other);
}
