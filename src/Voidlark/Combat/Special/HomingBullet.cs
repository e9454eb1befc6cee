using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>
/// Flies straight for <see cref="delayHoming"/> seconds, then steers toward its target for as long as the target is not
/// destroyed; a hidden target is still chased. The turn grows with the distance to the target, so a far target is turned
/// toward faster.
/// </summary>
public class HomingBullet : BulletBase
{
    private Body? body;

    // Game time at which the hold ends; a clock rather than a routine, so that a shot allocates nothing.
    private float homingFrom = float.PositiveInfinity;

    /// <summary>Degrees a second per unit of sideways distance.</summary>
    public float turn { get; set; }

    public float delayHoming { get; set; }

    public float speed { get; set; }

    public bool isHoming { get; private set; }

    public SceneObject? target { get; private set; }

    protected Body myRigi => body.OrNull() ?? (body = Owner.GetOrAdd<Body>());

    public void SetdataHomingBullet(float newTurn, float newDelayHoming) => (turn, delayHoming) = (newTurn, newDelayHoming);

    /// <summary>Sets off along <paramref name="heading"/>.</summary>
    public void Shoot(float newSpeed, SceneObject? newTarget, Vector2 heading)
    {
        Owner.Up = heading;
        Shoot(newSpeed, newTarget);
    }

    /// <summary>Sets off along the bullet's own up axis. Without a target it flies straight.</summary>
    public void Shoot(float newSpeed, SceneObject? newTarget)
    {
        (speed, target, isHoming) = (newSpeed, newTarget, false);
        myRigi.Velocity = Owner.Up * speed;
        homingFrom = Time.Now + delayHoming;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (isHoming, homingFrom) = (false, float.PositiveInfinity);
    }

    protected override void OnFixedUpdate()
    {
        var rigidBody = myRigi;
        isHoming |= Time.Now >= homingFrom;
        if (isHoming && target.IsSet())
        {
            var up = Owner.Up;
            var to = target.Position - Owner.Position;
            rigidBody.Velocity = up * speed;
            rigidBody.AngularVelocity = (to.Y * up.X - to.X * up.Y) * turn;
            return;
        }

        rigidBody.AngularVelocity = 0;
        if (rigidBody.Velocity != Vector2.Zero)
            Owner.Up = rigidBody.Velocity;
    }
}
