namespace Voidlark.Content;

/// <summary>
/// Deep space in layers that slide down at their own pace, the nearer the faster. Each layer is two copies of a tile
/// stacked one above the other, so looping its slide by one tile height shows no seam.
/// </summary>
public static class SpaceBackdrop
{
    /// <param name="parent">The backdrop goes first among its children, so that it is drawn under them.</param>
    /// <param name="look">One of <see cref="BackdropLooks"/>; the first campaign backdrop when none is given.</param>
    /// <param name="pace">Scales every layer's speed; 0 holds the picture still.</param>
    public static SceneObject Add(SceneObject parent, BackdropLook? look = null, float pace = 1)
    {
        var backdrop = parent.Child("Backdrop");
        backdrop.SiblingIndex = 0;
        look ??= BackdropLooks.Campaign[0];
        Layer(backdrop, look.Deep, 240, pace);
        Layer(backdrop, look.Dust, 110, pace);
        Layer(backdrop, look.FarStars, 80, pace);
        Layer(backdrop, look.NearStars, 45, pace);
        return backdrop;
    }

    /// <param name="secondsPerTile">At a pace of 1.</param>
    private static void Layer(SceneObject backdrop, string spriteName, float secondsPerTile, float pace)
    {
        var sprite = Sprite.Load(spriteName);
        var height = sprite.Bounds.Height;
        var layer = backdrop.Child(spriteName);
        layer.Child("Tile").Add(new SpriteView(sprite));
        layer.Child("Tile Above", new Vector2(0, height)).Add(new SpriteView(sprite));
        if (pace > 0)
            layer.MoveLocalTo(new Vector2(0, -height), secondsPerTile / pace).Eased(Ease.Linear).Looped();
    }
}
