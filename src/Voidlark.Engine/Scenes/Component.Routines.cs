namespace Voidlark.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the routine up to its first wait, inside this call. It ends for good when the object is deactivated or
    /// destroyed, and never begins on an object that is not active.
    /// </summary>
    /// <param name="steps">An iterator method's result.</param>
    /// <param name="name">For <see cref="StopRoutines"/>.</param>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null)
    {
        if (!Owner.IsActive || isDying)
            return Routine.Finished;

        var routine = new Routine(steps.GetEnumerator(), name);
        routines ??= [];
        routines.RemoveAll(static each => each.IsDone);
        routines.Add(routine);
        Owner.App.Routines.Start(routine, Owner.App.FrameClock);
        return routine;
    }

    /// <summary>A one-shot timer.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>A repeating timer; it first fires after <paramref name="first"/>, or else after one interval.</summary>
    public Routine Every(Wait interval, Action action, Wait? first = null)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return first ?? interval;
            while (true)
            {
                Log.Guard(action);
                yield return interval;
            }
        }
    }

    public void StopRoutines(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        for (var i = 0; i < routines?.Count; i++)
            routines[i].Stop();
        routines?.Clear();
    }
}
