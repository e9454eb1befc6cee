namespace Voidlark.Engine;

/// <summary>
/// An on/off switch. Its value-changed event is raised by every change, whether from a click or from code; in a
/// group that allows no switching off, clicking the toggle that is on does nothing.
/// </summary>
public sealed class Toggle : Widget, IPointerClickHandler
{
    private bool isOn;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Unregister(this);
            field = value;
            value?.Register(this);
            if (isOn)
                value?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable || (isOn && Group is { AllowSwitchOff: false } && Group.IsSet()))
            return;
        IsOn = !isOn;
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;
        isOn = value;
        ShowState();
        if (value)
            Group?.TurnedOn(this);
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowState() => Checkmark?.SetActive(isOn);
}
