using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;

namespace Voidlark.Data.Constants;

public static partial class GameConstant
{
    public const int EndlessEnergyCost = 5;
    public const int WBossEnergyCost = 5;

    private static readonly ProcessLocal<List<IItemInstance>> selectedPreItems = new(() => []);
    private static readonly ProcessLocal<IItemInstance?> selectedShipPreItem = new(() => null);

    /// <summary>The start items confirmed in the last start popup; not kept between runs.</summary>
    public static List<IItemInstance> SelectedPreItems
    {
        get => selectedPreItems.Value;
        set => selectedPreItems.Value = value;
    }

    /// <summary>The ship consumable confirmed in the last start popup; not kept between runs.</summary>
    public static IItemInstance? SelectedShipPreItem
    {
        get => selectedShipPreItem.Value;
        set => selectedShipPreItem.Value = value;
    }

    /// <summary>The refill stops here; the premium battle pass raises it.</summary>
    public static int MaxEnergy => PrefSaver.instance.IsBattlePassVip ? 120 : 100;

    /// <param name="level">The viewed campaign level as stored, counted from 1.</param>
    public static int CampaignEnergyCost(int level) => level switch
    {
        < 30 => 5,
        < 60 => 10,
        _ => 15,
    };

    /// <summary>
    /// Adds a point for every <see cref="EnergyDeltaSecCD"/> seconds since the last recharge, up to the cap, and moves the
    /// recharge time on by the points added, so a started step and the time beyond the cap stay counted. A full tank
    /// changes nothing. Below the cap, an add of 0 is still made: it restarts the top bar's countdown.
    /// </summary>
    public static void CheckEnergy()
    {
        var inventory = GameResource.Instance.playerInventory;
        var amount = inventory.GetItem(EnergyId).amount;
        var cap = MaxEnergy;
        if (amount >= cap)
            return;
        var last = PrefSaver.instance.LastTimeEnergyRecharge;
        // A clock set back since the last recharge earns nothing rather than taking energy away.
        // Counted in doubles: the years between two ends of the calendar are more steps than an int holds.
        var points = Math.Max(0, (SteadyClock.Now - last).TotalSeconds / EnergyDeltaSecCD);
        var add = (int)Math.Min(cap - amount, points);
        inventory.Add([new ItemStack(EnergyId, add)]);
        PrefSaver.instance.LastTimeEnergyRecharge = ClockMath.LaterBySeconds(last, (double)add * EnergyDeltaSecCD);
    }
}
