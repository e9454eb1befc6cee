namespace Voidlark.Attacks.Bosses.Mini07;

/// <summary>Fans straight down of circling bullets, <c>numberBullet</c> / 2 pairs about the centre, after the lead-in.</summary>
public sealed class MiniBoss7Component2 : DownFan
{
    /// <summary>Carried by the <see cref="RotateAroundBullet"/>s, degrees a second.</summary>
    public float rotateSpeed { get; set; }

    public int numberBullet { get; set; }

    protected override int Pairs => numberBullet / 2;

    protected override float OpeningDelay => delayAttack;

    protected override void Fire(Vector2 position, Vector2 heading) =>
        RotatingShots.Fire(bullet, position, heading, speedBullet, rotateSpeed);
}
