using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Analytics;
using Voidlark.UI.Tabs;

namespace Voidlark.Home.Shell;

/// <summary>
/// The home shell: it carries the bottom tab bar and shows the chosen page above itself on the home layer. The back
/// key reaches it only while no page is open above it, and then asks whether to quit.
/// </summary>
public sealed class HomePanel : TweenFrame, IFrameTabListener
{
    /// <summary>By tab index; the first is the play page, opened also for an index without a page of its own.</summary>
    public required IReadOnlyList<HomeTab?> tabs;

    public Frame? currentTab;

    public override string GetCurrentNameFrame() => currentTab.OrNull()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;

    public override Frame OnBack()
    {
        QuitConfirmation.Ask();
        return this;
    }

    public void OnTabChange(int tab) => Open(tab, report: true);

    public void ForceTabChange(int tab) => Open(tab, report: false);

    private void Open(int index, bool report)
    {
        var tab = (index > 0 && index < tabs.Count ? tabs[index] : null) ?? tabs[0]!;
        if (tab.Holds(currentTab) || Hud is not { } layer)
            return;
        var location = GeneralHelper.strNull;
        var previous = currentTab.OrNull();
        if (report && previous is not null)
            location = GameTracking.TrackingButtonPress(tab.ButtonName, previous, GetCurrentNameFrame());
        // A page may have opened frames of its own above it, such as the single-player menu over the play page; they
        // belong to the page and go with it, or they would stay drawn and pressable under the next one.
        layer.HideAbove(this);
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
