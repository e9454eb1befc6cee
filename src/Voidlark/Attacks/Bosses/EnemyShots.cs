using Voidlark.Combat.Bullets;

namespace Voidlark.Attacks.Bosses;

/// <summary>The enemies' bullets from the pool, at a fire point and with no turn, as a pattern takes them.</summary>
public static class EnemyShots
{
    /// <summary>A pooled copy of <paramref name="bullet"/> at <paramref name="position"/>, by the bullet component it carries.</summary>
    public static T Get<T>(Template bullet, Vector2 position) where T : class =>
        GraphicManager.Instance!.GetBullet(bullet, position).Require<T>();

    /// <summary>A plain bullet flying from <paramref name="position"/> along <paramref name="direction"/>, with no acceleration.</summary>
    public static FrontBullet Fire(Template bullet, Vector2 position, Vector2 direction, float speed)
    {
        var shot = Get<FrontBullet>(bullet, position);
        shot.Shoot(speed, direction, 0);
        return shot;
    }
}
