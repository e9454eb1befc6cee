using Voidlark.Combat;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>The plain enemy bullet: a bright round shot with a dark rim, clearable, and hurting only the ship.</summary>
public static class EnemyBullets
{
    public static Template<FrontBullet> Plain { get; } = new("Enemy Bullet", root =>
    {
        (root.Layer, root.DrawOrder) = (CombatTags.ClearableBulletLayer, DrawOrders.EnemyBullets);
        root.Add(new SpriteView(Sprite.Load(BulletLooks.RoundMagenta)));
        root.Add(new CircleCollider(0.08f) { IsProjectile = true });
        return root.Add(new FrontBullet { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit });
    });
}
