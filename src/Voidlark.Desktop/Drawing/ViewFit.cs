namespace Voidlark.Desktop;

/// <summary>
/// Where the view sits in a window or image: as large as fits, centred, with bars on the other sides. The picture and
/// the pointer both go through it, so they agree at every size.
/// </summary>
public readonly record struct ViewFit
{
    /// <param name="width">Of the whole target, in pixels or window coordinates.</param>
    /// <param name="height">Of the whole target.</param>
    public ViewFit(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        var scale = Math.Min(Width / Camera.ScreenSize.X, Height / Camera.ScreenSize.Y);

        // Whole pixels, so that the view's edges are sharp and a scissor rectangle lands on them exactly.
        var viewWidth = Math.Clamp((int)MathF.Round(Camera.ScreenSize.X * scale), 1, Width);
        var viewHeight = Math.Clamp((int)MathF.Round(Camera.ScreenSize.Y * scale), 1, Height);
        Viewport = new Box((Width - viewWidth) / 2, (Height - viewHeight) / 2, viewWidth, viewHeight);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The part of the target that shows the view, y down from the top left.</summary>
    public Box Viewport { get; }

    /// <summary>Target pixels to one reference pixel: 1 at 720 x 1280.</summary>
    public float Scale => Viewport.Height / Camera.ScreenSize.Y;

    /// <summary>Maps view space (world units, y up, origin in the middle) to the target (y down, origin at the top left).</summary>
    public Matrix3x2 ViewToTarget => new(
        Viewport.Width / Camera.View.Width, 0,
        0, -Viewport.Height / Camera.View.Height,
        Viewport.X + Viewport.Width / 2f, Viewport.Y + Viewport.Height / 2f);

    public Vector2 ToTarget(Vector2 viewPoint) => Vector2.Transform(viewPoint, ViewToTarget);

    public Vector2 ToView(Vector2 targetPoint)
    {
        Matrix3x2.Invert(ViewToTarget, out var inverse);
        return Vector2.Transform(targetPoint, inverse);
    }

    /// <summary>The target pixels that a view rectangle covers, cut to the viewport.</summary>
    public Box Cover(Rect viewRect)
    {
        var a = ToTarget(viewRect.Min);
        var b = ToTarget(viewRect.Max);
        var left = Math.Max((int)MathF.Round(Math.Min(a.X, b.X)), Viewport.X);
        var top = Math.Max((int)MathF.Round(Math.Min(a.Y, b.Y)), Viewport.Y);
        var right = Math.Min((int)MathF.Round(Math.Max(a.X, b.X)), Viewport.X + Viewport.Width);
        var bottom = Math.Min((int)MathF.Round(Math.Max(a.Y, b.Y)), Viewport.Y + Viewport.Height);
        return new Box(left, top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }
}

/// <summary>A rectangle of whole pixels, y down from the top left.</summary>
public readonly record struct Box(int X, int Y, int Width, int Height);
