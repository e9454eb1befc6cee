using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>
/// Circles a fixed centre while drifting along a fixed direction, ever faster. Nothing moves before
/// <see cref="StartRotate"/>, and the turning settings outlive reuse: whoever takes one from the pool sets them all.
/// </summary>
public sealed class RotateAroundBullet : BulletBase
{
    public float speed { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotateSpeed { get; set; }

    public float accelerationSpeed { get; set; } = 3;

    public Vector2 orginPoint { get; set; }

    public bool activeRotate { get; set; }

    public Vector2 direction { get; set; }

    public void Shoot(float newSpeed, Vector2 newDirection) => (speed, direction) = (newSpeed, newDirection.Normalized());

    public RotateAroundBullet SetOrginPoint(Vector2 point)
    {
        orginPoint = point;
        return this;
    }

    /// <param name="speedRotate">Degrees a second, anticlockwise.</param>
    /// <param name="acceleration">-1 keeps the acceleration as it is.</param>
    public RotateAroundBullet SetSpeedRotate(float speedRotate, float acceleration)
    {
        rotateSpeed = speedRotate;
        if (acceleration != -1)
            accelerationSpeed = acceleration;
        return this;
    }

    public RotateAroundBullet StartRotate()
    {
        activeRotate = true;
        return this;
    }

    protected override void OnFixedUpdate()
    {
        if (!activeRotate)
            return;
        var step = Time.Delta;
        var turn = rotateSpeed * step;
        var drifted = Owner.Position + direction * speed * step;
        Owner.Position = orginPoint + (drifted - orginPoint).Rotated(turn);
        Owner.Angle += turn;
        speed += accelerationSpeed * step;
    }
}
