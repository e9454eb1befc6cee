using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>
/// Flies along its own x axis and turns back on itself: it veers out by <see cref="deltaEuler"/>, swings through the
/// turn at 10 degrees a step and straightens out again. The turning goes by steps, not by seconds.
/// </summary>
public sealed class Boomerang : BulletBase
{
    private const float SwingStep = 10;

    private float deltaEulerCount;
    private float targetDeltaEuler;
    private int phase;

    public float speed { get; set; }

    /// <summary>Degrees.</summary>
    public float deltaEuler { get; set; } = 10;

    /// <summary>-1 turns the other way.</summary>
    public float deltaEulerMultiply { get; set; } = 1;

    /// <summary>Degrees a step while veering out and straightening.</summary>
    public float rotateSpeed { get; set; } = 1;

    public int Phase => phase;

    protected override void OnEnable()
    {
        base.OnEnable();
        (deltaEulerCount, phase, targetDeltaEuler) = (0, 0, 2 * deltaEuler);
        Owner.Angle = Normalized(Owner.Angle) + deltaEuler * deltaEulerMultiply;
    }

    protected override void OnFixedUpdate()
    {
        var step = phase switch
        {
            0 or 2 => rotateSpeed,
            1 => SwingStep,
            _ => 0,
        };
        if (step != 0)
        {
            deltaEulerCount += step;
            Owner.Angle -= step * deltaEulerMultiply;
            if (deltaEulerCount >= targetDeltaEuler)
            {
                targetDeltaEuler = phase == 0 ? 180 - 2 * deltaEuler : 2 * deltaEuler;
                phase++;
                deltaEulerCount = 0;
            }
        }

        Owner.Position += Owner.Right * speed * Time.Delta;
    }

    private static float Normalized(float angle) => (angle % 360 + 360) % 360;
}
