/*
 * Takes the location first, then clears the popups and shows the spin panel on the home layer, if
 * there is one.
 */
using Voidlark.Framework.GameActions;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Spin;

namespace Voidlark.Meta.Actions;

/// <summary>Closes every popup and shows the lucky spin over the home page.</summary>
public sealed class OpenLuckySpinAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted)
    {
        // Must precede HideAll, which changes the screen on top; empty unless a mission with a
        // button name ran this.
        var location = MenuActionReport.Location(user);
        HUD<PopupHUD>.Instance?.HideAll();
        if (!HUD<HomeHUD>.HasInstance || HUD<HomeHUD>.Instance is not { } layer)
            return;
        MenuActionReport.Shown(layer.Show<LuckySpinPanel>(null, false, false, false), location);
    }
}
