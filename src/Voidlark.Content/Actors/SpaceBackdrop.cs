namespace Voidlark.Content;

/// <summary>
/// Deep space in layers that slide down at their own pace, the nearer the faster. Each layer is two copies of a tile
/// stacked one above the other, so looping its slide by one tile height shows no seam.
/// </summary>
public static class SpaceBackdrop
{
    /// <param name="parent">The backdrop goes first among its children, so that it is drawn under them.</param>
    /// <param name="tint">The deep layer's colour; the dust follows it.</param>
    /// <param name="pace">Scales every layer's speed; 0 holds the picture still.</param>
    public static SceneObject Add(SceneObject parent, SpaceTint tint = SpaceTint.Blue, float pace = 1)
    {
        var backdrop = parent.Child("Backdrop");
        backdrop.SiblingIndex = 0;
        var name = tint.ToString().ToLowerInvariant();
        Layer(backdrop, $"backdrop/deep#{name}", 240, pace);
        Layer(backdrop, tint == SpaceTint.Ember ? "backdrop/dust#ember" : "backdrop/dust#blue", 110, pace);
        Layer(backdrop, "backdrop/stars#far", 80, pace);
        Layer(backdrop, "backdrop/stars#field", 45, pace);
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
