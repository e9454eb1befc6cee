using Voidlark.Content;
using Voidlark.Desktop;

namespace Voidlark.Tools;

/// <summary>One picture of the gallery: a scene of the game, or an actor on a stage of its own, after it has run a while.</summary>
/// <param name="Name">The file's name, without ".png".</param>
/// <param name="SceneName">The catalog's scene to load.</param>
/// <param name="Stage">For an actor: builds it under a scene that has only a camera.</param>
/// <param name="Seconds">Game time from the scene's start to the picture, or for the busiest moment the time searched.</param>
internal sealed record Exhibit(string Name, string? SceneName, Action<SceneObject>? Stage, float Seconds)
{
    /// <summary>When set, the picture is taken at the first step within <see cref="Seconds"/> at which this is highest.</summary>
    public Func<int>? Score { get; init; }

    public static Exhibit Scene(string name, string sceneName, float seconds = 1) => new(name, sceneName, null, seconds);

    public static Exhibit Actor(string name, Action<SceneObject> build, float seconds = 1) => new(name, null, build, seconds);

    /// <summary>A fight at its busiest: the most enemy bullets on the screen.</summary>
    public static Exhibit Busiest(string name, Action<SceneObject> build, float seconds) =>
        new(name, null, build, seconds) { Score = static () => BossFight.EnemyBullets(inView: true) };

    /// <summary>Runs the game headless up to the moment of the picture, then draws that frame at the reference size.</summary>
    /// <exception cref="InvalidOperationException">The game logged an error or an exception on the way.</exception>
    public Raster Shoot(Studio studio)
    {
        var steps = (int)MathF.Ceiling(Seconds * Time.StepsPerSecond);
        // A run repeats exactly, so a first run finds the step and a second one stops there.
        if (Score is { } score)
        {
            var (best, most) = (steps, int.MinValue);
            Play(steps, step =>
            {
                if (score() is var value && value > most)
                    (best, most) = (step, value);
            }, _ => { });
            steps = best;
        }

        Raster? picture = null;
        Play(steps, _ => { }, app => picture = studio.Capture(app, (int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y));
        return picture!;
    }

    private void Play(int steps, Action<int> watch, Action<App> end)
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
        for (var step = 1; step <= steps; step++)
        {
            host.Step();
            watch(step);
        }

        end(host.App);
        if (host.Messages.FirstOrDefault(entry => entry.Level >= LogLevel.Error) is { } error)
            throw new InvalidOperationException(error.Message);
    }
}
