/*
 * Drives an iterator of waits: Resume runs it to its next yield and records the wait, frame and
 * deadline that IsDue tests later. A null iterator marks the routine as done, whether it ended,
 * threw or was stopped.
 */
namespace Voidlark.Engine;

/// <summary>A script that is spread over several frames.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new(null, null);

    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long waitingSince;
    private double deadline;

    internal Routine(IEnumerator<Wait>? steps, string? name)
    {
        this.steps = steps;
        Name = name;
    }

    public string? Name { get; }
    public bool IsDone => steps is null;

    internal bool WaitsForEndOfFrame => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Drops the routine where it stands; its finally blocks do not run.</summary>
    public void Stop() => steps = null;

    internal void Resume(FrameClock clock, bool onlyIfDue)
    {
        try
        {
            // The local keeps the iterator usable if the script stops its own routine during
            // MoveNext. IsDue is inside the try because a condition may throw.
            if (steps is not { } running || (onlyIfDue && !IsDue(clock)))
                return;
            if (!running.MoveNext())
            {
                Stop();
                return;
            }

            wait = running.Current;
            waitingSince = clock.Frame;
            deadline = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration - FrameClock.Slack;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Order matters: a finished routine releases its waiter even in the same frame, while the
    /// second arm holds the other kinds back. EndOfFrame is never due here.
    /// </summary>
    private bool IsDue(FrameClock clock) => wait.Kind switch
    {
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        _ when clock.Frame == waitingSince => false,
        WaitKind.NextFrame => true,
        WaitKind.GameTime => clock.Now >= deadline,
        WaitKind.RealTime => clock.RealNow >= deadline,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };
}
