using Voidlark.Combat;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;
using Voidlark.Framework.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The makers of the bosses' bullets, in the danger colours, bright with a dark rim, clearable and hurting only the ship.
/// Each fighter makes its own from its family of looks, so that no two fights fire alike.
/// </summary>
public static class BossBullets
{
    /// <summary>A plain bullet of a pattern's own, for shots whose settings, such as an acceleration, stay on the pooled copies.</summary>
    public static Template<FrontBullet> Own(string name, string look, float radius) => Plain(name, Sprite.Load(look), radius);

    /// <summary>A plain bullet in a look of a fighter's family, such as its own shot struck in another colour.</summary>
    /// <param name="spin">Degrees a second that its picture turns as it flies, anticlockwise; 0 for none.</param>
    public static Template<FrontBullet> Own(string name, Sprite look, float radius, float spin = 0) => Plain(name, look, radius, spin);

    /// <summary>
    /// A seeker that flies straight for <paramref name="hold"/> seconds, then turns after its target until its life is
    /// out.
    /// </summary>
    public static Template Seeker(string name, Sprite look, float turn, float hold, float life) => new(name, root =>
    {
        Shell(root, look, 0.13f);
        var seeker = root.Add(new HomingBullet
        {
            targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, turn = turn, delayHoming = hold,
        });
        root.Add(new HomingAutoDestroy { bullet = seeker, timeLife = life });
    });

    /// <summary>A bullet that circles the point it left as it drifts out, gaining <paramref name="acceleration"/> a second.</summary>
    public static Template Circler(string name, Sprite look, float radius, float acceleration, float spin = 0) => new(name, root =>
    {
        Shell(root, look, radius, spin);
        root.Add(new RotateAroundBullet
        {
            targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, accelerationSpeed = acceleration,
        });
    });

    /// <summary>A bullet that sways from side to side of its heading as it flies.</summary>
    public static Template Swayer(string name, Sprite look, float radius, float amplitude, float cyclesPerSecond) => new(name, root =>
    {
        Shell(root, look, radius);
        root.Add(new SinBullet
        {
            targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, amplitude = amplitude,
            cyclesPerSecond = cyclesPerSecond,
        });
    });

    /// <summary>
    /// What every bullet of a fighter's is before its motion: clearable, drawn in <paramref name="look"/> among the enemy
    /// bullets, and hit within <paramref name="radius"/> units of its centre. A spun picture turns on a child of its own,
    /// so that the bullet keeps its heading.
    /// </summary>
    public static void Shell(SceneObject root, Sprite look, float radius, float spin = 0)
    {
        (root.Layer, root.DrawOrder) = (CombatTags.ClearableBulletLayer, DrawOrders.EnemyBullets);
        if (spin == 0)
            root.Add(new SpriteView(look));
        else
            root.Child("Spin").Add(new SpriteView(look)).Owner.Add(new AutoRotater { RotateSpeed = spin });
        root.Add(new CircleCollider(radius) { IsProjectile = true });
    }

    private static Template<FrontBullet> Plain(string name, Sprite look, float radius, float spin = 0) => new(name, root =>
    {
        Shell(root, look, radius, spin);
        return root.Add(new FrontBullet { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit });
    });
}
