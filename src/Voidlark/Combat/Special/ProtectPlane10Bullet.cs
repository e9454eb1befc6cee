using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Special;

/// <summary>
/// A shot that wipes out the ordinary enemy it touches, with its explosion, and is spent. It spares bosses, mini-bosses
/// and the parts they are built of, whose hit points make up their carrier's total: removing a part without its death
/// would leave a carrier that can never die. It heeds neither the game state nor its own hit.
/// </summary>
public sealed class ProtectPlane10Bullet : BulletBase
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (CombatTags.Enemy or CombatTags.ShieldEnemy))
            return;
        if (other.Owner.Get<EnemyBase>() is { type: not (EnemyType.Boss or EnemyType.MiniBoss) } enemy)
            enemy.Destroy(true);
        DestroyWithEffect();
    }
}
