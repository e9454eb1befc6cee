namespace Voidlark.Content;

/// <summary>The bosses' plain bullets, in the danger colours, bright with a dark rim, clearable and hurting only the ship.</summary>
public static class BossBullets
{
    public static Template<FrontBullet> Orange { get; } = Plain("Boss Bullet Orange", BulletLooks.RoundOrange, 0.09f);
    public static Template<FrontBullet> Needle { get; } = Plain("Boss Needle", BulletLooks.NeedleRed, 0.07f);
    public static Template<FrontBullet> Violet { get; } = Plain("Boss Bullet Violet", BulletLooks.RoundViolet, 0.09f);
    public static Template<FrontBullet> Rice { get; } = Plain("Boss Rice", BulletLooks.RiceMagenta, 0.07f);
    public static Template<FrontBullet> Orb { get; } = Plain("Boss Orb", BulletLooks.OrbRed, 0.14f);

    private static Template<FrontBullet> Plain(string name, string look, float radius) => new(name, root =>
    {
        (root.Layer, root.DrawOrder) = (CombatTags.ClearableBulletLayer, DrawOrders.EnemyBullets);
        root.Add(new SpriteView(Sprite.Load(look)));
        root.Add(new CircleCollider(radius) { IsProjectile = true });
        return root.Add(new FrontBullet { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit });
    });
}
