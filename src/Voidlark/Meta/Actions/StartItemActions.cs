using Voidlark.Data.Progress;
using Voidlark.Framework.GameActions;

namespace Voidlark.Meta.Actions;

/// <summary>The next game starts with a bomb.</summary>
public sealed class TriggerBoomAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseBombItem = true;
}

/// <summary>The next game starts with a spare life.</summary>
public sealed class TriggerExtraLifeAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseExtraLifeItem = true;
}

/// <summary>The next game starts with a power-up drop.</summary>
public sealed class TriggerPowerUpAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseDropPowerUpItem = true;
}

/// <summary>The next game starts with a shield.</summary>
public sealed class TriggerShieldAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseShieldItem = true;
}

/// <summary>The next game starts with a super-power drop.</summary>
public sealed class TriggerSuperPowerAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseDropSuperPowerItem = true;
}

/// <summary>The next game is flown in the ship at this index of the ship table.</summary>
public sealed class TriggerShipAction : GameAction
{
    public int idShipIndex;

    public override void Execute(object? user, Action? onCompleted) => PrefData.CurrentShipIndex = idShipIndex;
}
