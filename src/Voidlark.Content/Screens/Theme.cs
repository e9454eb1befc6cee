namespace Voidlark.Content;

/// <summary>
/// The one look that every menu shares: dark glass panels, one accent colour for the main action, a display face
/// for titles and numbers and a text face for the rest, all on an 8 px grid at the 720 by 1280 reference size.
/// </summary>
public static class Theme
{
    /// <summary>Every size and gap is a multiple of this, in reference pixels.</summary>
    public const float Grid = 8;

    /// <summary>No text is smaller, so that it stays readable on a phone held at arm's length.</summary>
    public const float SmallestText = 22;

    public static readonly Font Display = new("Oxanium-Bold.ttf");
    public static readonly Font Text = new("Exo2-Medium.ttf");

    public static readonly Color Ink = Color.Hex(0xeef6ff);
    public static readonly Color Muted = Color.Hex(0x9db0cc);

    /// <summary>Only the main action of a screen wears it.</summary>
    public static readonly Color Accent = Color.Hex(0x38c8ff);

    public static readonly Color Reward = Color.Hex(0xffc83a);
    public static readonly Color Gain = Color.Hex(0x5cf08a);
    public static readonly Color Danger = Color.Hex(0xff4d6a);

    /// <summary>Laid over everything behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x02040c, 0.72f);

    /// <summary>Multiples of the grid.</summary>
    public static float Units(float count) => count * Grid;
}
