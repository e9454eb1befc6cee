using Voidlark.Content;
using Voidlark.Desktop;

namespace Voidlark.Tools;

/// <summary>One picture of the gallery: a scene of the game, or an actor on a stage of its own, after it has run a while.</summary>
/// <param name="Name">The file's name, without ".png".</param>
/// <param name="SceneName">The catalog's scene to load.</param>
/// <param name="Stage">For an actor: builds it under a scene that has only a camera.</param>
/// <param name="Seconds">Game time from the scene's start to the picture.</param>
internal sealed record Exhibit(string Name, string? SceneName, Action<SceneObject>? Stage, float Seconds)
{
    public static Exhibit Scene(string name, string sceneName, float seconds = 1) => new(name, sceneName, null, seconds);

    public static Exhibit Actor(string name, Action<SceneObject> build, float seconds = 1) => new(name, null, build, seconds);

    /// <summary>Runs the game headless up to the moment of the picture, then draws that frame at the reference size.</summary>
    /// <exception cref="InvalidOperationException">The game logged an error or an exception on the way.</exception>
    public Raster Shoot(Studio studio)
    {
        var catalog = GameContent.CreateCatalog();
        var path = SceneName ?? $"Gallery/{Name}";
        if (Stage is { } build)
        {
            catalog.AddScene(path, scene =>
            {
                scene.Child("Main Camera").Add<Camera>();
                build(scene);
            });
        }

        using var host = new HeadlessHost(catalog);
        host.Launch();
        var scene = catalog.Scene(path);
        Scenes.Load(scene.Index);
        host.RunUntil(() => Scenes.Active == scene);
        host.Run(Seconds);
        var picture = studio.Capture(host.App, (int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);
        if (host.Messages.FirstOrDefault(entry => entry.Level >= LogLevel.Error) is { } error)
            throw new InvalidOperationException(error.Message);
        return picture;
    }
}
