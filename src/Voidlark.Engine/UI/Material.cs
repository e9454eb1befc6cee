namespace Voidlark.Engine;

/// <summary>
/// How a graphic's pixels are finished. There are no shaders: a material names a finish that is baked into the
/// sprite, so two materials with the same finish differ only by name, which the game may read.
/// </summary>
public sealed record Material(string Name, SpriteFinish Finish = SpriteFinish.Plain)
{
    public static readonly Material Default = new("Default");
    public static readonly Material Grey = new("Grey", SpriteFinish.Grey);

    public Sprite Apply(Sprite sprite) => Finish switch
    {
        SpriteFinish.Grey => sprite.Grey,
        SpriteFinish.Silhouette => sprite.Silhouette,
        _ => sprite,
    };

    /// <summary>Text has no sprite, so grey text is its colour without its hue.</summary>
    public Color Apply(Color color)
    {
        if (Finish != SpriteFinish.Grey)
            return color;
        var luma = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return new Color(luma, luma, luma, color.A);
    }
}
