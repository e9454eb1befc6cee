namespace Voidlark.Framework.Fitting;

/// <summary>
/// Adapts canvases and the home backdrop to the shape of the screen, once, when it starts: tall screens match their
/// canvases to the width, tablets bring the listed ones nearer to the height, and the backdrop takes the scale made for
/// its shape.
/// </summary>
public sealed class FitScreenManager : Component
{
    public IReadOnlyList<CanvasScaler> ListCanvas { get; init; } = [];

    public bool IsScaleTablet { get; init; }

    /// <summary>Indices into <see cref="ListCanvas"/> of the canvases that tablets bring nearer to the height.</summary>
    public IReadOnlyList<int> ListScale { get; init; } = [];

    public SceneObject? BgHome { get; init; }

    /// <summary>For screens of about 4:3.</summary>
    public Vector2 Scale34 { get; init; } = new(9.7f, 17.24f);

    /// <summary>For screens of 16:9 and taller, the world view's width by its height.</summary>
    public Vector2 Scale169 { get; init; } = new(7.2f, 12.83f);

    protected override void OnStart()
    {
        var screen = ListCanvas.FirstOrDefault()?.ScreenSize ?? Camera.ScreenSize;
        var ratio = screen.Y / screen.X;
        if (ratio > 1.8f)
        {
            foreach (var scaler in ListCanvas)
                scaler.Match = 0;
        }
        else if (ratio < 1.4f && IsScaleTablet)
        {
            foreach (var index in ListScale)
                ListCanvas[index].Match = 0.7f;
        }

        BgHome?.LocalScale = ratio > 1.7f ? Scale169 : Scale34;
    }
}
