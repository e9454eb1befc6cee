using Voidlark.Data.Progress;
using Voidlark.UI.Tabs;

namespace Voidlark.UI.Settings;

/// <summary>The control-scheme tabs: the stored scheme's tab is turned on each time they show, and a choice is stored at once.</summary>
public sealed class ControlListener : Component, IFrameTabListener
{
    public required FrameTabController Controller { get; init; }

    public void OnTabChange(int tab) => PrefData.PlayerMoveType = tab;

    public void ForceTabChange(int tab) => PrefData.PlayerMoveType = tab;

    protected override void OnEnable() => Controller.ForceSwitchTab(PrefData.PlayerMoveType, null);
}
