namespace Voidlark.Framework.Widgets;

/// <summary>Picture fitting, transparency, the grey look and scroll positions that centre a child.</summary>
public static class UIHelper
{
    public const string UIFastDefaultMaterial = "Materials/UIFastDefault";
    public const string UIFastMaskMaterial = "Materials/UIFastMask";
    public const string UIFastGreyMaterial = "Materials/UIFastGrey";
    public const string UIFastGreyMaskMaterial = "Materials/UIFastGreyMask";

    // The finish is baked into the sprites, so the four are made here rather than loaded; only the mask ones say "Mask".
    private static readonly Material fastDefaultMaterial = Named(UIFastDefaultMaterial, SpriteFinish.Plain);
    private static readonly Material fastMaskMaterial = Named(UIFastMaskMaterial, SpriteFinish.Plain);
    private static readonly Material fastGreyMaterial = Named(UIFastGreyMaterial, SpriteFinish.Grey);
    private static readonly Material fastGreyMaskMaterial = Named(UIFastGreyMaskMaterial, SpriteFinish.Grey);

    /// <summary>Fits the picture inside a box of <paramref name="size"/>, keeping its proportions; nothing without a picture.</summary>
    public static void SetPerfectSize(Image image, Vector2 size)
    {
        if (image.ActiveSprite is not { } sprite)
            return;
        var (width, height) = (sprite.PixelBounds.Width, sprite.PixelBounds.Height);
        var box = image.Box;
        box.AnchorMax = box.AnchorMin;
        box.SizeDelta = width / height >= size.X / size.Y
            ? new Vector2(size.X, height / (width / size.X))
            : new Vector2(width / (height / size.Y), size.Y);
    }

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <param name="isMask">The graphic sits under a mask and needs the mask form of the material.</param>
    public static void SetGray(Graphic graphic, bool isOn, bool isMask) => graphic.Material = (isMask, isOn) switch
    {
        (true, true) => fastGreyMaskMaterial,
        (true, false) => fastMaskMaterial,
        (false, true) => fastGreyMaterial,
        _ => fastDefaultMaterial,
    };

    /// <summary>The box around the source's corners, in the target's space; an empty box at the origin without a source.</summary>
    public static Rect TransformBoundsTo(UIRect? source, SceneObject target)
    {
        if (source is null)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in source.WorldCorners)
        {
            var local = target.ToLocal(corner);
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        return new Rect(min, max);
    }

    /// <summary>A distance in the viewport's units as a share of the scrollable length along the axis.</summary>
    public static float NormalizeScrollDistance(ScrollView scrollRect, int axis, float distance)
    {
        var viewport = scrollRect.Viewport!;
        var view = viewport.Rect.Size;
        var content = TransformBoundsTo(scrollRect.Content, viewport.Owner).Size;
        return distance / (content[axis] - view[axis]);
    }

    /// <summary>The vertical position that brings the target's centre to the middle of the viewport.</summary>
    public static float GetVerticalNormalizedPositionAt(ScrollView scrollRect, UIRect target) =>
        CentredAt(scrollRect, target, 1, scrollRect.VerticalNormalizedPosition);

    public static float GetHorizotalNormalizedPositionAt(ScrollView scrollRect, UIRect target) =>
        CentredAt(scrollRect, target, 0, scrollRect.HorizontalNormalizedPosition);

    private static float CentredAt(ScrollView scrollRect, UIRect target, int axis, float current)
    {
        var viewport = scrollRect.Viewport!;
        var offset = viewport.Rect.Center[axis] - TransformBoundsTo(target, viewport.Owner).Center[axis];
        return Math.Clamp(current - NormalizeScrollDistance(scrollRect, axis, offset), 0, 1);
    }

    private static Material Named(string path, SpriteFinish finish) => new(path[(path.LastIndexOf('/') + 1)..], finish);
}
