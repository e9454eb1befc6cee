namespace Voidlark.Framework.Singletons;

/// <summary>A table of the content that is loaded once by its class name and then reached through <see cref="Instance"/>.</summary>
public abstract class DataAssetDatabase<T> : DataAsset, IDisposable where T : DataAssetDatabase<T>
{
    /// <summary>Where the content keeps every database, each under its class name.</summary>
    public const string Folder = "Databases/";

    private static readonly ProcessLocal<T?> instance = new(() => null);

    /// <summary>
    /// Null while the content lacks the asset; every access then tries and logs again, so a caller's <c>?.</c> reads an
    /// empty table that the log reports.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (instance.Value is null)
            {
                var path = Folder + typeof(T).Name;
                if (Catalog.Current.FindAsset<T>(path) is { } asset)
                    Initialize(asset);
                else
                    Log.Error($"[DATABASE] The asset {path} no found!");
            }

            return instance.Value;
        }
    }

    /// <summary>Never loads.</summary>
    public static bool HasInstance => instance.Value is not null;

    /// <summary>The loaded table, or null: never loads and never logs, for callers to whom its absence is normal.</summary>
    public static T? Present => instance.Value;

    public static void Initialize(T? data)
    {
        if (data is null)
        {
            Log.Error($"[DATABASE] The {typeof(T).Name} is null!");
            return;
        }

        instance.Value = data;
        data.OnInitialize();
    }

    public virtual void Dispose()
    {
        instance.Value = null;
        GC.SuppressFinalize(this);
    }

    protected virtual void OnInitialize() { }
}
