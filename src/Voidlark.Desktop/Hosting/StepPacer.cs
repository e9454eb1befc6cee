namespace Voidlark.Desktop;

/// <summary>
/// Turns the real time between frames into fixed steps. After a stall it catches up only a few steps and lets the
/// rest go, so the game slows down for a moment rather than racing to make up lost time.
/// </summary>
public sealed class StepPacer(int maxStepsPerFrame = 4)
{
    // A display at 59.94 Hz gives frames a hair short of a step; they still count as a whole step each.
    private const double Tolerance = 0.02 * Time.Step;

    private double owed;

    /// <param name="elapsed">Real seconds since the last frame.</param>
    public int StepsFor(double elapsed)
    {
        owed += Math.Max(elapsed, 0);
        var steps = (int)((owed + Tolerance) / Time.Step);
        if (steps > maxStepsPerFrame)
        {
            owed = 0;
            return maxStepsPerFrame;
        }

        owed = Math.Max(owed - steps * (double)Time.Step, 0);
        return steps;
    }

    /// <summary>Real seconds until the next frame can take a step; 0 when one is due now.</summary>
    public double UntilNextStep => Math.Max(Time.Step - Tolerance - owed, 0);
}
