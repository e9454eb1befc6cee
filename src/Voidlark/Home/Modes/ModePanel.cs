using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Home.Shell;
using Voidlark.Services.Analytics;
using Voidlark.UI.Tabs;

namespace Voidlark.Home.Modes;

/// <summary>
/// The single-player menu: a frame of the home layer whose tab bar shows one mode page above it. It forgets its page
/// when it hides, so the next opening, always a forced one, opens the page afresh.
/// </summary>
public sealed class ModePanel : TweenFrame, IFrameTabListener
{
    /// <summary>By tab index; the first is the campaign, opened also for an index without a page of its own.</summary>
    public required IReadOnlyList<HomeTab?> tabs;

    public Frame? currentTab;

    public override string GetCurrentNameFrame() => currentTab.OrNull()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;

    public void OnTabChange(int tab) => Open(tab, report: true);

    public void ForceTabChange(int tab) => Open(tab, report: false);

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        currentTab = null;
    }

    private void Open(int index, bool report)
    {
        var tab = (index > 0 && index < tabs.Count ? tabs[index] : null) ?? tabs[0]!;
        if (tab.Holds(currentTab) || Hud is not { } layer)
            return;
        var location = GeneralHelper.strNull;
        var previous = currentTab.OrNull();
        if (report && previous is not null)
            location = GameTracking.TrackingButtonPress(tab.ButtonName, previous, "");
        layer.Hide(previous);
        if (tab.Get(layer) is not { } page)
            return;
        layer.Show(page);
        currentTab = page;
        page.SetPreviousNameFrame(location);
        if (report && previous is not null)
            GameTracking.TrackingMenuShow(page);
    }
}
