/*
 * Keeps unfinished routines and resumes them in list order, first those that are due, then those
 * waiting for the frame's end.
 */
namespace Voidlark.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public int Count => running.Count;

    public void Start(Routine routine, FrameClock clock)
    {
        routine.Resume(clock, onlyIfDue: false);
        if (!routine.IsDone)
            running.Add(routine);
    }

    public void Resume(FrameClock clock)
    {
        // Routines started during the pass are appended beyond this count, having already run to
        // their first wait.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(clock, onlyIfDue: true);
    }

    public void ResumeAtEndOfFrame(FrameClock clock)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsForEndOfFrame)
                running[i].Resume(clock, onlyIfDue: false);
        }

        // Removal waits until both passes are over, so their indexes stay valid.
        running.RemoveAll(static routine => routine.IsDone);
    }
}
