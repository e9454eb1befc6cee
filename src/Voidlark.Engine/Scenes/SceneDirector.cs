/*
 * Takes a pending load through Advance, first to Ready and on a later call into Switch, which
 * swaps the objects under the stage.
 */
namespace Voidlark.Engine;

internal sealed class SceneDirector
{
    public event Action<Scene>? Loaded;

    public Scene? Active { get; private set; }
    public SceneLoad? Pending { get; set; }

    public void Advance(App app)
    {
        if (Pending is not { } load)
            return;

        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.AllowActivation)
        {
            // Cleared before the switch, so that a load requested by a hook or builder during it
            // stays pending.
            Pending = null;
            Switch(app, load.Scene);
            load.Progress = 1;
        }
    }

    /// <summary>The old scene is gone before the new one is built, so its singletons never meet their successors.</summary>
    public void Switch(App app, Scene scene)
    {
        SceneObject.DestroyTogether(app, [.. app.Stage.Children.Where(root => !root.SurvivesSceneChange)]);
        Active = scene;
        // The holder has no parent, so what is built under it stays dormant until the stage adopts
        // it.
        var holder = new SceneObject(scene.Name);
        Log.Guard(() => scene.Build(holder));
        app.Stage.AdoptChildrenOf(holder);
        Log.Guard(() => Loaded?.Invoke(scene));
    }
}
