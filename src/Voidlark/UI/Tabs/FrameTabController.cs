namespace Voidlark.UI.Tabs;

/// <summary>The tabs of one bar, which code switches one frame later.</summary>
public class FrameTabController : Component
{
    private IReadOnlyList<FrameTab>? tabs;

    /// <summary>Unless set, the tabs among the controller's descendants, in order.</summary>
    public IReadOnlyList<FrameTab> Tabs
    {
        get => tabs ??= Owner.GetAllInChildren<FrameTab>(includeInactive: true);
        init => tabs = value;
    }

    /// <summary>Next frame, turns the tab of that index on and every other off, silently, then runs the completion.</summary>
    public void ForceSwitchTab(int index, Action? onComplete) => After(Wait.NextFrame, () =>
    {
        foreach (var tab in Tabs)
            tab.ForceSetState(tab.Index == index);
        onComplete?.Invoke();
    });

    /// <summary>Tells the owner as if the player had chosen, but moves no toggle.</summary>
    public void SwitchTab(int index, Action? onComplete)
    {
        Log.Error("Please don't use this funtion\n You should use ForceSwithTab");
        After(Wait.NextFrame, () =>
        {
            foreach (var tab in Tabs)
                tab.SetState(tab.Index == index);
            onComplete?.Invoke();
        });
    }
}
