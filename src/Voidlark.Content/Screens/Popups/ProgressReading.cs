using System.Globalization;

namespace Voidlark.Content;

/// <summary>
/// Says in words what the arrow over a progress bar marks, beside the arrow on the side with room for it: the share
/// reached as a percentage, or whatever the bar counts. It reads the arrow's anchor, which the popups move as the bar fills.
/// </summary>
public sealed class ProgressReading : Component
{
    private int shown = -1;

    public required UIRect Arrow { get; init; }
    public required Label Text { get; init; }

    /// <summary>What the bar counts at a share of it, 0 to 1; a percentage unless told otherwise.</summary>
    public Func<float, int> Count { get; init; } = Percent;

    /// <summary>The words around the count; they are written only when the count changes.</summary>
    public string Format { get; init; } = "{0}%";

    public static int Percent(float share) => (int)MathF.Round(share * 100);

    protected override void OnLateUpdate()
    {
        var share = Math.Clamp(Arrow.AnchorMin.X, 0, 1);
        var count = Count(share);
        if (count == shown)
            return;
        shown = count;
        Text.Text = string.Format(CultureInfo.InvariantCulture, Format, count);
        // Left of the arrow from the middle on, so that a full bar's reading stays over the bar.
        var left = share >= 0.5f;
        var box = Text.Owner.Require<UIRect>();
        box.Pivot = new Vector2(left ? 1 : 0, 0.5f);
        box.AnchoredPosition = new Vector2((left ? -1 : 1) * Arrow.SizeDelta.X / 2, 0);
        Text.Alignment = left ? Alignment.Right : Alignment.Left;
    }
}
