using Voidlark.Home.Modes;

namespace Voidlark.Content;

/// <summary>
/// The bosses as the boss page draws them: each boss's own pictures, hull, parts whole, core glow and exhaust, laid in
/// their shared frame on a canvas, with an idle clip that breathes and flickers the exhaust.
/// </summary>
public static class BossFigures
{
    /// <summary>Reference pixels a world unit, as the pictures are drawn.</summary>
    private const float PixelsPerUnit = 100;

    public static Template Of(BossLook look) => new($"Figure {look.Name}", root =>
    {
        var size = look.Width * PixelsPerUnit;
        var frame = root.Add<UIRect>();
        frame.SizeDelta = new Vector2(size);
        Picture(root, "Hull", look.Hull, Blend.Normal);
        foreach (var (index, part) in look.Parts.Index())
            Picture(root, $"Part {index}", part.Whole, Blend.Normal);
        Picture(root, "Core", look.Core, Blend.Additive).Color = Color.White with { A = 0.35f };
        var engine = Picture(root, "Engine", look.Engine, Blend.Additive);
        var rig = root.Add(new Rig { IdleClip = BossPanel.IdleAnimation });
        rig.Clip(BossPanel.IdleAnimation, 2.4f).Scale(root, 1, 1.025f, 1).Fade(engine.Owner, 0.7f, 1, 0.7f);
    });

    /// <summary>Every picture of a boss shares one frame centred on the boss, so each lies where its own bounds say.</summary>
    private static Image Picture(SceneObject root, string name, string path, Blend blend)
    {
        var sprite = Sprite.Load(path);
        var box = root.Child(name).Add<UIRect>();
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        box.AnchoredPosition = sprite.PixelBounds.Center;
        box.SizeDelta = sprite.PixelBounds.Size;
        return box.Owner.Add(new Image(sprite) { RaycastTarget = false, Blend = blend });
    }
}
