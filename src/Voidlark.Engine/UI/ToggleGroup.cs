namespace Voidlark.Engine;

/// <summary>Keeps at most one of its toggles on; turning one on turns the others off, each with its own event.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether clicking the toggle that is on may leave all of them off.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyOn => toggles.Any(toggle => toggle.IsOn);

    public IEnumerable<Toggle> ActiveToggles => toggles.Where(toggle => toggle.IsOn);

    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle chosen)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }

    /// <summary>A group that must keep one on starts with its first toggle on, when the screen left them all off.</summary>
    protected override void OnStart()
    {
        if (!AllowSwitchOff && !AnyOn && toggles.Count > 0)
            toggles[0].IsOn = true;
    }
}
