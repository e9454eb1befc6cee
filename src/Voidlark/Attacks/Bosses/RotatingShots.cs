using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses;

/// <summary>Bullets that drift out along a heading while circling the point they left.</summary>
public static class RotatingShots
{
    /// <param name="rotateSpeed">Degrees a second; the bullet keeps its own acceleration.</param>
    public static void Fire(Template bullet, Vector2 position, Vector2 heading, float speed, float rotateSpeed) =>
        EnemyShots.Get<RotateAroundBullet>(bullet, position)
            .SetOrginPoint(position).SetSpeedRotate(rotateSpeed, -1).StartRotate().Shoot(speed, heading);
}
