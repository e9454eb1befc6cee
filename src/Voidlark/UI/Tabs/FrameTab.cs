using Voidlark.Services.Sound;

namespace Voidlark.UI.Tabs;

/// <summary>
/// One tab of a bar: a toggle that knows its index and tells the bar's owner when the player turns it on, with a
/// click. A change made by code reaches the owner as a forced change instead, silently.
/// </summary>
public class FrameTab : Component
{
    private IFrameTabListener? listener;
    private Toggle? toggle;
    private bool isForceChange;

    /// <summary>The bar's owner.</summary>
    public Component? DefaultListener { get; init; }

    public int Index { get; init; }

    /// <summary>The state the tab forces on itself each time it is enabled.</summary>
    public bool SelectOnEnable { get; init; }

    public Toggle Toggle => toggle ??= Owner.Require<Toggle>();

    /// <summary>The toggle's handler; a turn-on by the player clicks and tells the owner.</summary>
    public virtual void SetState(bool isOn)
    {
        if (isForceChange)
        {
            isForceChange = false;
            return;
        }

        if (!isOn)
            return;
        SoundManager.Instance?.PlayClickEffect();
        listener?.OnTabChange(Index);
    }

    /// <summary>Moves the toggle without its handler, so no click plays and only the forced change is told.</summary>
    public virtual void ForceSetState(bool isOn)
    {
        Toggle.OnValueChanged.Remove(SetState);
        isForceChange = isOn;
        if (isOn)
            listener?.ForceTabChange(Index);
        Toggle.IsOn = isOn;
        Toggle.OnValueChanged.Add(SetState);
    }

    public void Select() => ForceSetState(true);

    public void Deselect() => ForceSetState(false);

    public void OnValueChanged(bool isOn)
    {
        if (isOn)
            listener?.OnTabChange(Index);
    }

    protected override void OnWake()
    {
        listener = DefaultListener as IFrameTabListener ?? Owner.GetInParents<IFrameTabListener>();
        Toggle.OnValueChanged.Add(SetState);
    }

    protected override void OnEnable() => ForceSetState(SelectOnEnable);
}
