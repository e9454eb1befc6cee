using Voidlark.Framework.Screens;
using Voidlark.Home.Shell;

namespace Voidlark.Home.Modes;

/// <summary>
/// The single-player menu: a frame of the home layer whose tab bar shows one mode page above it, the campaign first.
/// It forgets its page when it hides, so the next opening, always a forced one, opens the page afresh.
/// </summary>
public sealed class ModePanel : TabbedFrame
{
    protected override string PressedOn => "";

    protected override void Leave(HUD layer, Frame? previous) => layer.Hide(previous);

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        currentTab = null;
    }
}
