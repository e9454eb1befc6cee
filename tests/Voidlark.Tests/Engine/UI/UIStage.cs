namespace Voidlark.Tests;

/// <summary>A fresh headless run with one canvas at the reference size, and shortcuts to put boxes on it and touch them.</summary>
internal sealed class UIStage : IDisposable
{
    public UIStage()
    {
        Root = SceneObject.Create("Canvas");
        Scaler = Root.Add<CanvasScaler>();
        Root.Add<Canvas>();
    }

    public HeadlessHost Host { get; } = new();
    public SceneObject Root { get; }
    public CanvasScaler Scaler { get; }

    public static UIRect Box(SceneObject parent, string name, Vector2 size, Vector2 position = default)
    {
        var rect = parent.Child(name).Add<UIRect>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>In view space, where the pointer moves.</summary>
    public static Vector2 Middle(UIRect box) => box.ToWorld(box.Rect.Center);

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, was {actual}.");

    public UIRect Box(string name, Vector2 size, Vector2 position = default) => Box(Root, name, size, position);

    public void Click(UIRect box) => Host.Click(Middle(box));

    public void Dispose() => Host.Dispose();
}
