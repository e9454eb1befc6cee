namespace Voidlark.Framework.Singletons;

/// <summary>A plain object made on first use under a lock, so that at most one is made even when several threads ask at once.</summary>
public abstract class SingletonObject<T> where T : SingletonObject<T>, new()
{
    private static readonly ProcessLocal<T?> instance = new(() => null);

    // Re-entrant, so a creation hook may read Instance again.
    private static readonly object creationLock = new();

    public static T Instance
    {
        get
        {
            lock (creationLock)
            {
                if (instance.Value is { } existing)
                    return existing;
                var created = new T();
                instance.Value = created;
                created.OnCreated();
                return created;
            }
        }
    }

    /// <summary>Runs once, with the instance already stored; an error in it reaches the first caller.</summary>
    public virtual void OnCreated() { }
}
