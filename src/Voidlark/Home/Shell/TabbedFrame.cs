using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Analytics;
using Voidlark.UI.Tabs;

namespace Voidlark.Home.Shell;

/// <summary>
/// A frame of the home layer whose tab bar shows one page above it, as the shell and the single-player menu do. A press
/// reports the tab and the page it leaves; a forced change, as an opener makes, reports nothing.
/// </summary>
public abstract class TabbedFrame : TweenFrame, IFrameTabListener
{
    /// <summary>By tab index; the first is opened also for an index without a page of its own.</summary>
    public required IReadOnlyList<HomeTab?> tabs;

    public Frame? currentTab;

    public override string GetCurrentNameFrame() => currentTab.OrNull()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;

    public void OnTabChange(int tab) => Open(tab, report: true);

    public void ForceTabChange(int tab) => Open(tab, report: false);

    /// <summary>The place a tab press is reported from.</summary>
    protected abstract string PressedOn { get; }

    /// <summary>Closes what the page being left leaves on the layer, before the next one shows.</summary>
    protected abstract void Leave(HUD layer, Frame? previous);

    private void Open(int index, bool report)
    {
        var tab = (index > 0 && index < tabs.Count ? tabs[index] : null) ?? tabs[0]!;
        if (tab.Holds(currentTab) || Hud is not { } layer)
            return;
        var location = GeneralHelper.strNull;
        var previous = currentTab.OrNull();
        if (report && previous is not null)
            location = GameTracking.TrackingButtonPress(tab.ButtonName, previous, PressedOn);
        Leave(layer, previous);
        if (tab.Get(layer) is not { } page)
            return;
        layer.Show(page);
        if (tab.ForceFirstTab && page is IFrameTabListener pageTabs)
            pageTabs.ForceTabChange(0);
        currentTab = page;
        page.SetPreviousNameFrame(location);
        if (report && previous is not null)
            GameTracking.TrackingMenuShow(page);
    }
}
