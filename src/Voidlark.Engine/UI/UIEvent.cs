namespace Voidlark.Engine;

/// <summary>
/// A widget's event. Listeners authored with the screen and listeners added by code are kept apart: code can clear
/// its own without losing the authored ones, and the authored ones can be muted. Authored listeners run first. Each
/// listener runs guarded, and listeners added or removed while the event is raised count from the next time.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> authored = [];
    private readonly List<Action> code = [];

    public bool IsAuthoredMuted { get; set; }

    /// <summary>The code listeners.</summary>
    public int Count => code.Count;

    public int AuthoredCount => authored.Count;

    public void AddAuthored(Action listener) => authored.Add(listener);

    public void Add(Action listener) => code.Add(listener);

    /// <summary>Removes one code listener: the same method of the same object.</summary>
    public void Remove(Action listener) => code.Remove(listener);

    /// <summary>Removes every code listener; the authored ones stay.</summary>
    public void RemoveAll() => code.Clear();

    public void Invoke()
    {
        if (!IsAuthoredMuted)
        {
            foreach (var listener in authored.ToArray())
                Log.Guard(listener);
        }

        foreach (var listener in code.ToArray())
            Log.Guard(listener);
    }
}

/// <summary>A widget's event that carries a value, such as a toggle's state or a slider's value.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> authored = [];
    private readonly List<Action<T>> code = [];

    public bool IsAuthoredMuted { get; set; }

    public int Count => code.Count;

    public int AuthoredCount => authored.Count;

    public void AddAuthored(Action<T> listener) => authored.Add(listener);

    public void Add(Action<T> listener) => code.Add(listener);

    public void Remove(Action<T> listener) => code.Remove(listener);

    public void RemoveAll() => code.Clear();

    public void Invoke(T value)
    {
        if (!IsAuthoredMuted)
        {
            foreach (var listener in authored.ToArray())
                Log.Guard(() => listener(value));
        }

        foreach (var listener in code.ToArray())
            Log.Guard(() => listener(value));
    }
}
