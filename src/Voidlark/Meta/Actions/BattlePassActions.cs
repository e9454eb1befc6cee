using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;

namespace Voidlark.Meta.Actions;

/// <summary>Starts a new battle-pass season now; the premium lane closes with the old one.</summary>
public sealed class BattlePassResetAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted)
    {
        GameResource.Instance.battlePassResource.ResetBattlePass(SteadyClock.Now);
        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }
}

/// <summary>Opens the battle pass's premium lane, which also raises the energy cap.</summary>
public sealed class BattlePassVipOpenAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted)
    {
        PrefSaver.instance.IsBattlePassVip = true;
        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }
}
