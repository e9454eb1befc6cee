using Voidlark.Framework.Events;

namespace Voidlark.Home.RedDots;

/// <summary>
/// Turns events of the bus into one signal to re-check, heard by every red dot that names the register. A register is
/// a catalog asset, so one run loads it once and it stays subscribed across scenes; it never unsubscribes.
/// </summary>
public class NotificationRegister : DataAsset
{
    private bool loaded;

    public Action? onUpdate;

    public Action? OnUpdate => onUpdate;

    /// <summary>Subscribes to the bus once; answers the register, for the catalog's factory.</summary>
    public NotificationRegister Load()
    {
        if (!loaded)
        {
            loaded = true;
            OnLoad();
        }

        return this;
    }

    public void OnNotificationUpdated() => onUpdate?.Invoke();

    protected virtual void OnLoad() { }
}

/// <summary>Forwards integer keys of the bus.</summary>
public class IntegerNotificationRegister : NotificationRegister
{
    public int[] eventRegisters = [];

    public int[] GetEventRegisters() => eventRegisters;

    public virtual void OnNotificationUpdatedByKey() => OnNotificationUpdated();

    protected override void OnLoad()
    {
        foreach (var key in eventRegisters)
            EventDispatcher.Instance.AddListener(key, OnNotificationUpdatedByKey);
    }
}

/// <summary>Forwards string keys of the bus.</summary>
public class StringNotificationRegister : NotificationRegister
{
    public string[] eventRegisters = [];

    public string[] GetEventRegisters() => eventRegisters;

    protected override void OnLoad()
    {
        foreach (var key in eventRegisters)
            EventDispatcher.Instance.AddListener(key, OnNotificationUpdated);
    }
}
