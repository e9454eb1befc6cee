using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>Flies straight while swaying from side to side: its offset from the line is the amplitude times a sine of its age.</summary>
public sealed class SinBullet : BulletBase
{
    private float curTime;
    private Vector2 direction;
    private Vector2 amplitudeDirection;

    public float speed { get; set; }

    public float amplitude { get; set; } = 1;

    public float cyclesPerSecond { get; set; } = 1;

    public void SetdataSinBullet(float newAmplitude, float newCyclesPerSecond) =>
        (amplitude, cyclesPerSecond) = (newAmplitude, newCyclesPerSecond);

    /// <summary>It sways to the left of its heading first.</summary>
    public void Shoot(float newSpeed, Vector2 heading)
    {
        speed = newSpeed;
        direction = heading.Normalized();
        Owner.Up = direction;
        curTime = 0;
        amplitudeDirection = new Vector2(-direction.Y, direction.X);
    }

    protected override void OnFixedUpdate()
    {
        var step = Time.Delta;
        var phase = 2 * MathF.PI * cyclesPerSecond;
        var sway = MathF.Sin(phase * curTime) - MathF.Sin(phase * (curTime - step));
        Owner.Position += direction * speed * step + amplitudeDirection * amplitude * sway;
        curTime += step;
    }
}
