namespace Voidlark.Content;

/// <summary>
/// Says in words what the arrow over a progress bar marks: the share reached, as a percentage beside the arrow, on
/// the side with room for it. It reads the arrow's anchor, which the popups move as the bar fills.
/// </summary>
public sealed class ProgressReading : Component
{
    private int shown = -1;

    public required UIRect Arrow { get; init; }
    public required Label Text { get; init; }

    protected override void OnLateUpdate()
    {
        var share = Math.Clamp(Arrow.AnchorMin.X, 0, 1);
        var percent = (int)MathF.Round(share * 100);
        if (percent == shown)
            return;
        shown = percent;
        Text.Text = $"{percent}%";
        // Left of the arrow from the middle on, so that a full bar's reading stays over the bar.
        var left = share >= 0.5f;
        var box = Text.Owner.Require<UIRect>();
        box.Pivot = new Vector2(left ? 1 : 0, 0.5f);
        box.AnchoredPosition = new Vector2((left ? -1 : 1) * Arrow.SizeDelta.X / 2, 0);
        Text.Alignment = left ? Alignment.Right : Alignment.Left;
    }
}
