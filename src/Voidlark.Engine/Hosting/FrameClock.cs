namespace Voidlark.Engine;

internal sealed class FrameClock
{
    /// <summary>Sums of steps fall a hair short of round figures; a deadline this close counts as reached.</summary>
    public const float Slack = 1e-5f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow => (double)Frame / Time.StepsPerSecond;
    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Time.Step * Scale;
        Now += Delta;
    }
}
