/*
 * Switches the red dot of a card or row on or off by putting a typed value to a list of
 * conditions. The value comes by one of two paths: a view calls CheckToShow itself, or someone
 * calls OnNotificationUpdated on a register, whose OnUpdate runs the CheckToShow that the listener
 * added in OnStart. The listener stores no value, so each check judges just what it is handed. The
 * sealed types at the end only fix the value, register and condition types.
 */
using Voidlark.Data.Missions;
using Voidlark.Data.Ships;
using Voidlark.Data.StartItems;
using Voidlark.Framework.GameActions;

namespace Voidlark.UI.RedDots;

/// <summary>
/// A register that carries the value a typed dot is about. The bus sends typed records only for its own keys, so these
/// wake dots only when content raises them.
/// </summary>
public abstract class NotificationRegister<T> : DataAsset
{
    public abstract Action<T>? OnUpdate { get; set; }

    /// <summary>
    /// Handlers run at once, within this call; with none subscribed nothing happens.
    /// </summary>
    public void OnNotificationUpdated(T value) => OnUpdate?.Invoke(value);
}

/// <summary>A red dot on a list card or row: its view hands it the value it shows.</summary>
public abstract class NotificationListener<T> : Component
{
    public SceneObject? notificationGraphic;

    /// <summary>
    /// Asked once on start and again on destroy, so both calls must yield the same registers, or a
    /// handler stays behind. Null entries are skipped.
    /// </summary>
    public abstract IEnumerable<NotificationRegister<T>?> GetRegisters();

    public abstract IEnumerable<GameCondition<T>> GetConditions();

    public void CheckToShow(T value) => SetNotificationGraphicState(CheckConditions(value));

    /// <summary>
    /// One true condition is enough, and an empty list hides the dot. Conditions after the first
    /// true one are not run, so order matters for those that also clear marks, as
    /// SelectShipCondition does.
    /// </summary>
    public virtual bool CheckConditions(T value)
    {
        foreach (var condition in GetConditions())
        {
            if (condition.CheckCondition(value))
                return true;
        }

        return false;
    }

    public void SetNotificationGraphicState(bool show) => notificationGraphic?.SetActive(show);

    protected override void OnStart()
    {
        foreach (var register in GetRegisters())
        {
            if (register is not null)
                register.OnUpdate += CheckToShow;
        }
    }

    protected override void OnDestroy()
    {
        // Removes the handler added on start; otherwise a register would keep calling a destroyed
        // listener.
        foreach (var register in GetRegisters())
        {
            if (register is not null)
                register.OnUpdate -= CheckToShow;
        }
    }
}

/// <summary>
/// A dot whose registers and conditions are each of one kind, as every typed dot's are; content fills both lists.
/// </summary>
public abstract class NotificationListener<T, TRegister, TCondition> : NotificationListener<T>
    where TRegister : NotificationRegister<T>
    where TCondition : GameCondition<T>
{
    /// <summary>
    /// Must be filled before OnStart, which subscribes just once; conditions are read afresh at
    /// each check.
    /// </summary>
    public TRegister?[] registers = [];
    public TCondition[] conditions = [];

    public override IEnumerable<NotificationRegister<T>?> GetRegisters() => registers;

    public override IEnumerable<GameCondition<T>> GetConditions() => conditions;
}

public sealed class MissionNotificationRegister : NotificationRegister<IMission>
{
    public override Action<IMission>? OnUpdate { get; set; }
}

public sealed class CompleteMileStoneRegister : NotificationRegister<DailyMissionData.DailyReward>
{
    public override Action<DailyMissionData.DailyReward>? OnUpdate { get; set; }
}

public sealed class BuyShipRegister : NotificationRegister<Ship>
{
    public override Action<Ship>? OnUpdate { get; set; }
}

public sealed class ShipNotificationRegister : NotificationRegister<Ship>
{
    public override Action<Ship>? OnUpdate { get; set; }
}

public sealed class UpgradeStatRegister : NotificationRegister<IStat>
{
    public override Action<IStat>? OnUpdate { get; set; }
}

public sealed class StartItemFreeRegister : NotificationRegister<StartItemCollector.StartItemFree>
{
    public override Action<StartItemCollector.StartItemFree>? OnUpdate { get; set; }
}

public sealed class MissionNotificationListener : NotificationListener<IMission, MissionNotificationRegister, CompleteMissionCondition>;

public sealed class CompleteMileStoneNotificationListener
    : NotificationListener<DailyMissionData.DailyReward, CompleteMileStoneRegister, CompleteMileStoneCondition>;

public sealed class BuyShipNotificationListener : NotificationListener<Ship, BuyShipRegister, UnlockShipCondition>;

/// <summary>
/// Shares its register type with ShipNotificationListener, so one raise can wake both dots, though
/// only this one heeds seen marks.
/// </summary>
public sealed class SelectShipNotificationListener : NotificationListener<Ship, ShipNotificationRegister, SelectShipCondition>;

public sealed class ShipNotificationListener : NotificationListener<Ship, ShipNotificationRegister, UpgradeShipCondition>;

public sealed class UpgradeStatNotificationListener : NotificationListener<IStat, UpgradeStatRegister, UpgradeStatCondition>;

public sealed class StartItemFreeNotifiListener
    : NotificationListener<StartItemCollector.StartItemFree, StartItemFreeRegister, StartItemFreeCondition>;
