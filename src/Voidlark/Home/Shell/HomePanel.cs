using Voidlark.Framework.Screens;

namespace Voidlark.Home.Shell;

/// <summary>
/// The home shell: it carries the bottom tab bar and shows the chosen page above itself on the home layer; its first
/// tab is the play page. The back key reaches it only while no page is open above it, and then asks whether to quit.
/// </summary>
public sealed class HomePanel : TabbedFrame
{
    public override Frame OnBack()
    {
        QuitConfirmation.Ask();
        return this;
    }

    protected override string PressedOn => GetCurrentNameFrame();

    /// <summary>
    /// A page may have opened frames of its own above it, such as the single-player menu over the play page; they
    /// belong to the page and go with it, or they would stay drawn and pressable under the next one.
    /// </summary>
    protected override void Leave(HUD layer, Frame? previous) => layer.HideAbove(this);
}
