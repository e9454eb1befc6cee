namespace Voidlark.UI.Widgets;

/// <summary>
/// Scrolls a text too long for its box like a marquee: in from the right edge, out past the left, and round again.
/// It rests at its start when it shows and each time it comes round to it, so that the text reads from its beginning.
/// It works on every third frame only, each copy on its own phase, so that many of them share the load.
/// </summary>
public sealed class TextScroll : Component
{
    public const int UpdateRate = 3;

    /// <summary>Game seconds at the start before the text moves on.</summary>
    public const float RestTime = 2;

    private Label? text;
    private int offsetFrame;
    private float rest;

    /// <summary>Reference pixels a second; negative moves the text to the left.</summary>
    public float Speed { get; init; } = -100;

    public bool OverflowOnly { get; init; } = true;

    /// <summary>The next left margin, from the current one, for a box <paramref name="width"/> wide and a text <paramref name="textWidth"/> wide.</summary>
    public static float Next(float margin, float width, float textWidth, float step)
    {
        var period = textWidth + width;
        return (margin - width + step) % period + width;
    }

    protected override void OnWake()
    {
        text = Owner.Get<Label>();
        offsetFrame = Rng.Cosmetic.Range(0, UpdateRate);
    }

    protected override void OnUpdate()
    {
        if (text is null || (Time.Frame + offsetFrame) % UpdateRate != 0)
            return;
        var width = text.Box.Rect.Width;
        var margins = text.Margins;
        var textWidth = text.PreferredWidth - margins.X - margins.Z;
        if (OverflowOnly && width >= textWidth)
        {
            text.Margins = Vector4.Zero;
            return;
        }

        var elapsed = UpdateRate * Time.Delta;
        if (rest > 0)
        {
            rest -= elapsed;
            text.Margins = margins with { X = 0 };
            return;
        }

        var next = Next(margins.X, width, textWidth, Speed * elapsed);
        if (Speed < 0 ? margins.X > 0 && next <= 0 : margins.X < 0 && next >= 0)
            (next, rest) = (0, RestTime);
        text.Margins = margins with { X = next };
    }

    protected override void OnEnable()
    {
        rest = RestTime;
        text?.Margins = text.Margins with { X = 0 };
    }
}
