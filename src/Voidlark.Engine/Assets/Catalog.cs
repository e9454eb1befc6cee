namespace Voidlark.Engine;

/// <summary>
/// The content that the rules ask for by index or path. It holds only recipes, so one catalog serves any number of
/// runs; each run makes its own copy of a data asset on first use and keeps it to the end.
/// </summary>
public sealed class Catalog
{
    private static readonly ProcessLocal<Dictionary<string, DataAsset>> loadedAssets = new(() => []);

    private readonly List<Scene> scenes = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Func<DataAsset>> assets = [];
    private readonly Dictionary<string, Lazy<string>> texts = [];

    public static Catalog Current => App.Current.Catalog;

    public IReadOnlyList<Scene> Scenes => scenes;
    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    /// <summary>Scenes are numbered in the order added.</summary>
    /// <param name="path">Its last segment is the scene's name.</param>
    /// <param name="build">Adds the scene's objects as children of the object it is given.</param>
    public void AddScene(string path, Action<SceneObject> build) => scenes.Add(new Scene(scenes.Count, path, build));

    public void AddTemplate(string path, Template template) => templates.Add(path, template);

    public void AddAsset(string path, Func<DataAsset> create) => assets.Add(path, create);

    public void AddText(string path, Func<string> produce) => texts.Add(path, new Lazy<string>(produce));

    public Scene Scene(int index) =>
        scenes.ElementAtOrDefault(index) ?? throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");

    public Scene Scene(string nameOrPath) =>
        scenes.Find(scene => scene.Name == nameOrPath || scene.Path == nameOrPath)
        ?? throw new ArgumentException($"There is no scene \"{nameOrPath}\".", nameof(nameOrPath));

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    public string? FindText(string path) => texts.GetValueOrDefault(path)?.Value;

    public T? FindAsset<T>(string path) where T : DataAsset
    {
        if (!loadedAssets.Value.TryGetValue(path, out var asset) && assets.TryGetValue(path, out var create))
            loadedAssets.Value[path] = asset = create();
        return asset as T;
    }
}
