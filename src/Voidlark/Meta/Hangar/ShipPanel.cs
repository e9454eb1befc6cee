/*
 * Keeps a row of cards and a detail view in step for the tab held in currentTabIndex, which picks
 * the matching entry of each array. A card press or a call to List.Select runs the card's
 * callback, moves the marker and ends in OnShipSelected, which fills the detail, scrolls the row
 * and sets the arrows. The arrows go through Step, which takes the same path by selecting a card.
 * LoadShip must run before a selection, because it fills the row and hooks up OnShipSelected.
 */
using System.Globalization;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Framework.Widgets;
using Voidlark.Home.Shell;
using Voidlark.Services.Analytics;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// The hangar: a tab of ships and a tab of drones, each a row of cards over the detail of the chosen one. The page keeps
/// the list's marker, the detail view and the row's scroll in step.
/// </summary>
public sealed class ShipPanel : TweenFrame, IFrameTabListener
{
    public const float FocusDelay = 0.25f;
    public const float FocusDuration = 0.5f;

    /// <summary>By tab: 0 ships, 1 drones.</summary>
    public required DetailShipDisplayer[] detailDisplayers;
    public required SimpleShipCollectionDisplayer[] displayer;
    public required ScrollView[] scrollRect;

    /// <summary>The page's own tab bar, on the page's object.</summary>
    public FrameTabController? tabs;

    private Routine? focusDelay;
    private Tween? focusTween;
    private Frame? skinPanelCache;

    /// <summary>
    /// Stays -1 until a tab is first chosen; Detail and List are null until then, so the methods
    /// that need them return early.
    /// </summary>
    public int currentTabIndex = -1;

    public DetailShipDisplayer? Detail => currentTabIndex >= 0 && currentTabIndex < detailDisplayers.Length ? detailDisplayers[currentTabIndex] : null;

    public SimpleShipCollectionDisplayer? List => currentTabIndex >= 0 && currentTabIndex < displayer.Length ? displayer[currentTabIndex] : null;

    public override string GetCurrentNameFrame() => Detail?.NameContentTab ?? GeneralHelper.strNull;

    public void SetSkinpanel(SkinPanel skinPanel) => skinPanelCache = skinPanel;

    public void ForceTabChange(int tab)
    {
        currentTabIndex = tab;
        foreach (var each in tabs?.Tabs ?? [])
        {
            // Toggles are set without notifying, so correcting the tab bar does not raise a
            // further tab change from inside this one.
            if (each.Toggle.IsOn != (each.Index == tab))
                each.Toggle.SetIsOnWithoutNotify(each.Index == tab);
        }

        // Loading comes before Select(0), since loading hides the marker and attaches the handler
        // that the selection relies on.
        LoadShip();
        List?.Select(0);
        for (var i = 0; i < detailDisplayers.Length; i++)
            detailDisplayers[i].Owner.SetActive(i == tab);
        for (var i = 0; i < scrollRect.Length; i++)
            scrollRect[i].Owner.SetActive(i == tab);
        if (Detail is not { } detail)
            return;
        detail.LoadShip();
        // Set directly as well, because Select does nothing when the row has no cards; an empty
        // list then gives the detail a null item.
        Bind(detail).SetItem(detail.ships.Length > 0 ? detail.ships[0] : null);
        detail.Show();
        FocusAt(detail.currentIndex + 1);
        SetNeighbours(detail);
    }

    public void OnTabChange(int tab)
    {
        // The first tab opens without a button press or menu change being reported, as there is no
        // earlier tab to leave.
        if (currentTabIndex < 0)
        {
            ForceTabChange(tab);
            return;
        }

        var old = Detail?.NameContentTab ?? GeneralHelper.strNull;
        var name = tab >= 0 && tab < detailDisplayers.Length ? detailDisplayers[tab].NameButtonTab : "";
        // The press is reported and the old name read before ForceTabChange, because afterwards
        // Detail is already the new tab's view.
        GameTracking.TrackingButtonPress("btn_tab" + name, this, GetCurrentNameFrame());
        ForceTabChange(tab);
        ReportMenu(old);
    }

    public void ShowShip(int index) => List?.Select(index);

    public void ShowDrone(int index) => List?.Select(index);

    public void Reload()
    {
        if (Detail is not { } detail || List is not { } list)
            return;
        // Redraws from the ships the detail already holds and, unlike LoadShip, leaves the
        // selection callback and the marker alone.
        list.SetItems(detail.ships).SetCapacity(detail.ships.Length);
        list.Show();
    }

    public void LoadShip()
    {
        if (Detail is not { } detail || List is not { } list)
            return;
        var ships = detail.LoadShip();
        // OnSelect also hides the marker, so a caller must select a card afterwards to bring it
        // back.
        list.OnSelect(OnShipSelected).SetItems(ships).SetCapacity(ships.Length);
        list.Show();
    }

    /// <summary>
    /// The level is a place counted from 1, so 1 finds the card with Index 0. Inactive cards are
    /// skipped, and the result is null when none matches.
    /// </summary>
    public SimpleShipDisplayer? GetShipDislay(int level) =>
        List?.GetAllDisplayer().FirstOrDefault(card => card.Owner.ActiveSelf && card.Index + 1 == level);

    public override Frame OnBack()
    {
        var location = GameTracking.TrackingButtonPress("btn_back", null, "");
        var bar = HUD<HomeHUD>.Instance?.GetFrame<HomePanel>()?.Owner.Get<FrameTabController>();
        bar?.ForceSwitchTab(0, () =>
        {
            if (HUD<HomeHUD>.Instance?.GetFrameOnTop() is { } top)
            {
                top.SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(top);
            }
        });
        return this;
    }

    /// <summary>
    /// The detail is switched off only once the base has finished hiding, and before the caller's
    /// callback runs.
    /// </summary>
    protected override void OnHide(Action? onCompleted, bool instant) => base.OnHide(() =>
    {
        Detail?.Owner.SetActive(false);
        onCompleted?.Invoke();
    }, instant);

    private void OnShipSelected(SimpleShipDisplayer card)
    {
        if (Detail is not { } detail)
            return;
        var old = detail.currentIndex;
        card.Item?.Check();
        // Picking the current card again still redraws and refocuses but reports nothing. Going
        // from index 0 to 2 reports "btn_ship3" and then "upShip1" as the previous menu.
        var changed = card.Index != old;
        if (changed)
            GameTracking.TrackingButtonPress(string.Format(CultureInfo.InvariantCulture, "btn_ship{0}", card.Index + 1), this, GetCurrentNameFrame());
        detail.currentIndex = card.Index;
        Bind(detail).SetItem(card.Item);
        detail.Show();
        FocusAt(detail.currentIndex + 1);
        SetNeighbours(detail);
        if (changed)
            ReportMenu(string.Format(CultureInfo.InvariantCulture, "upShip{0}", old + 1));
    }

    private void OnNext() => Step(+1, "btn_next");

    private void OnPrevious() => Step(-1, "btn_previous");

    private void Step(int by, string button)
    {
        if (Detail is not { } detail || List is not { } list)
            return;
        var old = detail.currentIndex;
        GameTracking.TrackingButtonPress(button, this, GetCurrentNameFrame());
        // Clamped to the list: with 5 ships, a step on from index 4 stays at 4, and an empty list
        // gives 0.
        var index = Math.Clamp(old + by, 0, Math.Max(0, detail.ships.Length - 1));
        // Set before Select, so that OnShipSelected sees no change and does not report a card
        // press on top of the arrow press.
        detail.currentIndex = index;
        list.Select(index);
        SetNeighbours(detail);
        ReportMenu(string.Format(CultureInfo.InvariantCulture, "upShip{0}", old + 1));
    }

    private DetailShipDisplayer Bind(DetailShipDisplayer detail) => detail.OnReload(Reload).OnNext(OnNext).OnPrevious(OnPrevious);

    private static void SetNeighbours(DetailShipDisplayer detail)
    {
        // With one ship or none both tests are true, so both arrows are switched off.
        var last = detail.currentIndex >= detail.ships.Length - 1;
        detail.SetNextButtonState(!last, !last);
        var first = detail.currentIndex <= 0;
        detail.SetPreviousButtonState(!first, !first);
    }

    private static void ReportMenu(string previous)
    {
        if (HUD<HomeHUD>.Instance?.GetFrameOnTop() is not { } top)
            return;
        // The previous name is put on the frame first, because the tracking call is given only the
        // frame.
        top.SetPreviousNameFrame(previous);
        GameTracking.TrackingMenuShow(top);
    }

    /// <summary>After a short pause, on real time, glides the row to centre the card of that place; a newer focus replaces it.</summary>
    private void FocusAt(int level)
    {
        focusDelay?.Stop();
        focusTween?.Kill();
        // The tab is captured now for the scroll view, while the card is looked up only after the
        // pause; if no active card has that place by then, the row stays where it is.
        var tab = currentTabIndex;
        focusDelay = After(Wait.RealSeconds(FocusDelay), () =>
        {
            if (tab < 0 || tab >= scrollRect.Length || GetShipDislay(level) is not { } card)
                return;
            var scroll = scrollRect[tab];
            // The clamp keeps the target within the scroll range of 0 to 1, so cards near either
            // end stop at the edge instead of being centred.
            var to = Math.Clamp(UIHelper.GetHorizotalNormalizedPositionAt(scroll, card.Owner.Require<UIRect>()), 0, 1);
            focusTween = Tween.To(Owner, () => scroll.HorizontalNormalizedPosition, value => scroll.HorizontalNormalizedPosition = value, to, FocusDuration)
                .Eased(Ease.InOutCubic).InRealTime();
        });
    }
}
