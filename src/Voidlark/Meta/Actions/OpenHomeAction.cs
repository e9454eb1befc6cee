using Voidlark.Framework.GameActions;
using Voidlark.Home.Shell;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Actions;

/// <summary>Closes every popup and turns the home page to a tab: 0 play, 1 shop, 2 hangar, 3 quests, 4 chests.</summary>
public sealed class OpenHomeAction : GameAction
{
    public int tab;

    /// <summary>A label for the designer.</summary>
    public string nameTab = "";

    public override void Execute(object? user, Action? onCompleted) =>
        MenuActionReport.SwitchHomeTab(user, tab, layer => layer.GetLoadedFrames().OfType<HomePanel>().FirstOrDefault()?.Owner.Get<FrameTabController>());
}
