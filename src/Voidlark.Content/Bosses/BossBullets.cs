namespace Voidlark.Content;

/// <summary>The bosses' plain bullets, in the danger colours, bright with a dark rim, clearable and hurting only the ship.</summary>
public static class BossBullets
{
    public static Template<FrontBullet> Orange { get; } = Plain("Boss Bullet Orange", BulletLooks.RoundOrange, 0.09f);
    public static Template<FrontBullet> Needle { get; } = Plain("Boss Needle", BulletLooks.NeedleRed, 0.07f);
    public static Template<FrontBullet> Magenta { get; } = Plain("Boss Bullet Magenta", BulletLooks.RoundMagenta, 0.09f);
    public static Template<FrontBullet> Rice { get; } = Plain("Boss Rice", BulletLooks.RiceMagenta, 0.07f);

    /// <summary>A plain bullet of a pattern's own, for shots whose settings, such as an acceleration, stay on the pooled copies.</summary>
    public static Template<FrontBullet> Own(string name, string look, float radius) => Plain(name, look, radius);

    /// <summary>A seeker that flies straight for <paramref name="hold"/> seconds, then turns after its target until its life is out.</summary>
    public static Template Seeker(string name, string look, float turn, float hold, float life) => new(name, root =>
    {
        (root.Layer, root.DrawOrder) = (CombatTags.ClearableBulletLayer, DrawOrders.EnemyBullets);
        root.Add(new SpriteView(Sprite.Load(look)));
        root.Add(new CircleCollider(0.13f) { IsProjectile = true });
        var seeker = root.Add(new HomingBullet { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, turn = turn, delayHoming = hold });
        root.Add(new HomingAutoDestroy { bullet = seeker, timeLife = life });
    });

    /// <summary>A bullet that circles the point it left as it drifts out, gaining <paramref name="acceleration"/> a second.</summary>
    public static Template Circler(string name, string look, float radius, float acceleration) => new(name, root =>
    {
        (root.Layer, root.DrawOrder) = (CombatTags.ClearableBulletLayer, DrawOrders.EnemyBullets);
        root.Add(new SpriteView(Sprite.Load(look)));
        root.Add(new CircleCollider(radius) { IsProjectile = true });
        root.Add(new RotateAroundBullet { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, accelerationSpeed = acceleration });
    });

    private static Template<FrontBullet> Plain(string name, string look, float radius) => new(name, root =>
    {
        (root.Layer, root.DrawOrder) = (CombatTags.ClearableBulletLayer, DrawOrders.EnemyBullets);
        root.Add(new SpriteView(Sprite.Load(look)));
        root.Add(new CircleCollider(radius) { IsProjectile = true });
        return root.Add(new FrontBullet { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit });
    });
}
