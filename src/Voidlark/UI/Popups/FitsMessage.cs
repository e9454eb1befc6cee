namespace Voidlark.UI.Popups;

/// <summary>
/// Keeps a dialog's panel as tall as its message needs: the header above the message and the button under it keep
/// their places at the panel's edges, so a short word leaves no empty field and a long one does not run into the button.
/// </summary>
public sealed class FitsMessage : Component
{
    public required UIRect Panel { get; init; }
    public required Label Message { get; init; }

    /// <summary>Reference pixels of the panel that are not the message: above it to the top edge, below it to the bottom.</summary>
    public required float Around { get; init; }

    /// <summary>The panel's least height in reference pixels, so that a one-word message still reads as a dialog.</summary>
    public required float Least { get; init; }

    protected override void OnLateUpdate() => Panel.SetSize(1, Math.Max(Least, Around + Message.PreferredHeight));
}
