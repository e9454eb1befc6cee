namespace Voidlark.Content;

/// <summary>The root of a screen's interface, laid out at the reference size.</summary>
public static class Canvases
{
    /// <param name="scene">Where the canvas goes.</param>
    /// <param name="name">The canvas object's name.</param>
    /// <param name="order">Higher orders draw above and take the pointer first: home or game, then popups, then the top bar.</param>
    public static Canvas UICanvas(this SceneObject scene, string name, int order = 0)
    {
        var root = scene.Child(name);
        root.Add(new CanvasScaler { ReferenceResolution = Camera.ScreenSize });
        var canvas = root.Add<Canvas>();
        canvas.SortOrder = order;
        return canvas;
    }
}
