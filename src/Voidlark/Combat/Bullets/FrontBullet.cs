namespace Voidlark.Combat.Bullets;

/// <summary>A bullet that flies straight along <see cref="direction"/>, gaining speed by its acceleration.</summary>
public class FrontBullet : BulletBase
{
    /// <summary>World units a second.</summary>
    public float speed { get; set; }

    /// <summary>World units a second squared. A rotation-form shoot leaves it as the template or an earlier shoot set it.</summary>
    public float accelerationSpeed { get; set; }

    /// <summary>Unit length, or zero when the bullet stands.</summary>
    public Vector2 direction { get; protected set; }

    /// <summary>Turns the bullet's up axis along the direction, which a length of 1e-5 or less makes zero.</summary>
    public void Shoot(float newSpeed, Vector2 newDirection, float acceleration)
    {
        speed = newSpeed;
        direction = newDirection.Normalized();
        Owner.Up = direction;
        accelerationSpeed = acceleration;
    }

    /// <param name="newSpeed">World units a second.</param>
    /// <param name="rotation">The bullet's angle in the world, in degrees.</param>
    public void Shoot(float newSpeed, float rotation)
    {
        speed = newSpeed;
        Owner.Angle = rotation;
        direction = Owner.Up;
    }

    protected override void OnFixedUpdate()
    {
        var step = Time.Delta;
        Owner.Position += direction * speed * step;
        speed += accelerationSpeed * step;
    }
}
