namespace Voidlark.Content;

/// <summary>The colours that enemy bullets come in, so that a shot never reads as scenery or as the player's own.</summary>
public enum DangerColour
{
    Magenta,
    Red,
    Orange,
}

/// <summary>A fighter's bullet family: its own shape, struck in its other danger colours.</summary>
public static class DangerColours
{
    /// <summary>
    /// The bullet look <paramref name="look"/>, drawn in <paramref name="from"/>, in <paramref name="to"/> instead: its
    /// gradients (named after their colour in the bullet sheet) and its flat accents are swapped, its core and rim kept.
    /// </summary>
    public static Sprite Struck(string look, DangerColour from, DangerColour to) =>
        from == to ? Sprite.Load(look) : Sprite.Load(look).Recolor((Gradients(from), Gradients(to)), (Accent(from), Accent(to)));

    private static string Gradients(DangerColour colour) => colour switch
    {
        DangerColour.Magenta => "#magenta",
        DangerColour.Red => "#red",
        _ => "#orange",
    };

    private static string Accent(DangerColour colour) => colour switch
    {
        DangerColour.Magenta => "#ff2aa8",
        DangerColour.Red => "#ff2438",
        _ => "#ff8a14",
    };
}
