/*
 * Opens the energy purchase popup and reports it together with the place the player came from,
 * which is either a pressed button or the screen on top.
 */
using Voidlark.Data.Missions;
using Voidlark.Framework.GameActions;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Energy;
using Voidlark.UI.Items;

namespace Voidlark.Meta.Actions;

/// <summary>Shows the energy purchase popup over whatever is open, the start popup that found the energy short included.</summary>
public sealed class OpenBuyEnergyAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted)
    {
        var button = user switch
        {
            Mission mission => mission.nameButton,
            SelectableCurrencyItemListener counter => counter.NameButton,
            _ => "",
        };
        // Read before the popup is shown, since afterwards the popup itself could be the frame on
        // top. A user of another type, or one with an empty button name, falls to that frame's
        // name.
        var location = button.Length > 0
            ? GameTracking.TrackingButtonPress(button, null, "")
            : GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        MenuActionReport.Shown(HUD<PopupHUD>.Instance?.Show<BuyEnergyPopup>(null, false, false, false), location);
    }
}
