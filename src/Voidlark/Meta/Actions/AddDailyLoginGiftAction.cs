using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Framework.GameActions;

namespace Voidlark.Meta.Actions;

/// <summary>
/// What owning a sub-pack starts: its bought flag, its benefit, and its daily gifts, the first of them due tomorrow.
/// </summary>
public class AddDailyLoginGiftAction : GameAction
{
    public SubPack? pack;

    public override void Execute(object? user, Action? onCompleted)
    {
        if (pack is null)
            return;
        PrefData.SetBuySubPack(pack.id, true);
        pack.ActiveBenefitAction(null, null);
        PrefSaver.instance.SetDailyLoginGiftCollectTime(pack, ClockMath.NextDay(SteadyClock.Today));
    }
}

/// <summary>A sub-pack's daily gifts, with up to five special gifts a day from its free-reward videos.</summary>
public sealed class AddDoubleSpecialGiftAction : AddDailyLoginGiftAction
{
    public const int SpecialGiftsADay = 5;

    public override void Execute(object? user, Action? onCompleted)
    {
        base.Execute(user, onCompleted);
        if (pack is null)
            return;
        PrefSaver.instance.SetFreeSpecialGiftMaxCollect(pack, SpecialGiftsADay);
        PrefSaver.instance.SetFreeSpecialGiftNumberCollect(pack, 0);
    }
}
