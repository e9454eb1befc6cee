using Voidlark.Framework.GameActions;
using Voidlark.Home.Modes;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Actions;

/// <summary>Closes every popup and opens the single-player menu on a mode: 0 campaign, 1 endless, 2 boss battles.</summary>
public sealed class OpenModeAction : GameAction
{
    public int tab;

    /// <summary>A label for the designer.</summary>
    public string nameTab = "";

    public override void Execute(object? user, Action? onCompleted) =>
        MenuActionReport.SwitchHomeTab(user, tab, layer =>
            (layer.GetFrameOnTop<ModePanel>() ?? layer.Show<ModePanel>(null, false, false, false))?.Owner.Get<FrameTabController>());
}
