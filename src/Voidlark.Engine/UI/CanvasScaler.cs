namespace Voidlark.Engine;

/// <summary>
/// Scales a canvas from the resolution its layout was made for to the screen it shows on, following the width, the
/// height or a blend of the two.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Camera.ScreenSize;

    /// <summary>0 follows the width, 1 the height; in between the scales blend on a log scale, so halfway is fair to both.</summary>
    public float Match
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>The screen in its own pixels. The host always letterboxes to the reference view, so only tests change it.</summary>
    public Vector2 ScreenSize { get; set; } = Camera.ScreenSize;

    /// <summary>Screen pixels to one reference pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var (byWidth, byHeight) = (MathF.Log2(ScreenSize.X / ReferenceResolution.X), MathF.Log2(ScreenSize.Y / ReferenceResolution.Y));
            return MathF.Pow(2, float.Lerp(byWidth, byHeight, Match));
        }
    }

    /// <summary>The width by height of the screen.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;
}
