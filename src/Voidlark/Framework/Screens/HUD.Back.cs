namespace Voidlark.Framework.Screens;

public abstract partial class HUD
{
    private static readonly ProcessLocal<Component?> closedFirst = new(() => null);

    /// <summary>
    /// A panel over every layer, the cross-promotion's, that the back key closes before any frame while it is open; null
    /// for none.
    /// </summary>
    public static Component? ClosedFirstOnBack
    {
        get => closedFirst.Value.OrNull();
        set => closedFirst.Value = value;
    }

    /// <summary>
    /// Takes the back key for this frame when it went down: an open <see cref="ClosedFirstOnBack"/> closes first, else the
    /// top frame gets it; an empty layer lets it pass.
    /// </summary>
    public new virtual bool OnUpdate()
    {
        if (!Input.WentDown(Key.Escape))
            return false;
        if (ClosedFirstOnBack is { Owner.IsActive: true } panel)
        {
            panel.Owner.SetActive(false);
            return true;
        }

        if (activeFrames.Count == 0)
            return false;
        Back();
        return true;
    }
}
