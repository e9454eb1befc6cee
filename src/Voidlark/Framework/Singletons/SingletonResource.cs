namespace Voidlark.Framework.Singletons;

/// <summary>A scene singleton that is copied from a template of the content when the scene carries none.</summary>
public abstract class SingletonResource<T> : SingletonComponent<T> where T : SingletonResource<T>
{
    /// <summary>The content folder of the templates that these singletons are copied from.</summary>
    public const string TemplateFolder = "Singletons/";

    /// <summary>
    /// Null only once a missing template or component has been logged as an authoring error, as with
    /// <see cref="SingletonBind{T}"/>, so a caller's <c>?.</c> skips a step that the log has already reported.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (Registered is { } registered)
                return registered;
            var template = Catalog.Current.FindTemplate(ResourcePath);
            if (template is null)
            {
                Log.Error($"[{typeof(T).Name}] Wrong resources path: {ResourcePath}!");
                return null;
            }

            var copy = template.Spawn();
            if (copy.Get<T>() is not { } found)
            {
                Log.Error($"[{typeof(T).Name}] Component not found in object: {ResourcePath}!");
                return null;
            }

            Registered ??= found;
            return Registered;
        }
    }

    protected static string ResourcePath => $"{TemplateFolder}{typeof(T).Name}/{typeof(T).Name}";

    protected override void OnAwake() { }
}
