using Voidlark.Data.Missions;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Actions;

/// <summary>How an action that opens a menu reports the press that ran it and the screen it opens.</summary>
internal static class MenuActionReport
{
    /// <summary>
    /// Closes every popup and switches a tab bar of the home layer, found by <paramref name="tabsOf"/>, to
    /// <paramref name="tab"/>; the screen then on top is reported as shown.
    /// </summary>
    public static void SwitchHomeTab(object? user, int tab, Func<HomeHUD, FrameTabController?> tabsOf)
    {
        var location = Location(user);
        HUD<PopupHUD>.Instance?.HideAll();
        if (!HUD<HomeHUD>.HasInstance || HUD<HomeHUD>.Instance is not { } layer)
            return;
        tabsOf(layer)?.ForceSwitchTab(tab, () => Shown(layer.GetFrameOnTop(), location));
    }

    /// <summary>
    /// A mission runs the action from its follow button, which is reported as pressed; the screen on top then is where
    /// the player came from. Without a button there is no location.
    /// </summary>
    public static string Location(object? user) =>
        user is Mission { nameButton.Length: > 0 } mission ? GameTracking.TrackingButtonPress(mission.nameButton, null, "") : "";

    /// <summary>An empty location reports nothing.</summary>
    public static void Shown(Frame? frame, string location)
    {
        if (frame is null || location.Length == 0)
            return;
        frame.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(frame);
    }
}
