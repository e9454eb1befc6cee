namespace Voidlark.Framework.Singletons;

/// <summary>
/// A plain object made on first use and kept for the rest of the run. The instance is stored before its hook runs, so a
/// hook that reads <see cref="Instance"/> gets the same object.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly ProcessLocal<T?> instance = new(() => null);
    private static readonly ProcessLocal<bool> initialized = new(() => false);

    public static T Instance
    {
        get
        {
            if (instance.Value is { } existing)
                return existing;
            var created = new T();
            instance.Value = created;
            created.Initialize();
            Initialized = true;
            return created;
        }
    }

    /// <summary>True once <see cref="Instance"/> has made the instance and run its hook.</summary>
    public static bool Initialized
    {
        get => initialized.Value;
        protected set => initialized.Value = value;
    }

    /// <summary>Makes the instance ahead of its first use.</summary>
    public virtual void Preload() { }

    protected virtual void Initialize() { }
}
