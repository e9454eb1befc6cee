using Voidlark.Framework.GameActions;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Actions;

/// <summary>Closes every popup and opens the single-player menu on a mode: 0 campaign, 1 endless, 2 boss battles.</summary>
public sealed class OpenModeAction : GameAction
{
    public int tab;

    /// <summary>A label for the designer.</summary>
    public string nameTab = "";

    public override void Execute(object? user, Action? onCompleted)
    {
        // The menu belongs to the play tab, which opens it: from another tab the shell turns to play first, so the tab lit
        // under the menu is the one it was reached by, and going back from it lands on the play page.
        if (HUD<HomeHUD>.Present?.GetLoadedFrames().OfType<HomePanel>().FirstOrDefault() is { currentTab: not null and not PlayPanel } shell
            && shell.Owner.Get<FrameTabController>() is { } shellTabs)
        {
            HUD<PopupHUD>.Present?.HideAll();
            shellTabs.ForceSwitchTab(0, () => Open(user));
            return;
        }

        Open(user);
    }

    private void Open(object? user) =>
        MenuActionReport.SwitchHomeTab(user, tab, layer =>
            (layer.GetFrameOnTop<ModePanel>() ?? layer.Show<ModePanel>())?.Owner.Get<FrameTabController>());
}
