using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;

namespace Voidlark.Services.RemoteConfig;

public static partial class RemoteConfigController
{
    public const string DiamondChestSaleKey = "diamond_chest_sale";
    public const string DiamondChestSaleAmountKey = "diamond_chest_sale_amount";
    public const string DiamondChestSaleDeltaDayKey = "diamond_chest_sale_delta_day";

    public const int DefaultSaleAmount = 39;
    public const int DefaultSaleDays = 7;

    /// <summary>The longest sale window a remote value may open, well inside what stored times may lie ahead.</summary>
    public const int MaxSaleDays = 30;

    /// <summary>Runs after a successful fetch; a failure is logged and goes no further.</summary>
    public static void FetchData()
    {
        try
        {
            CheckSaleChest();
        }
        catch (Exception exception)
        {
            Log.Error($"[RemoteConfig] The chest sale could not be set up: {exception.Message}");
        }
    }

    /// <summary>
    /// Stores the sale price of the last chest, and while the sale flag is on opens a new sale window whenever none is
    /// running. It reads the values activated before this run's fetch.
    /// </summary>
    public static void CheckSaleChest()
    {
        var flag = GetIntValue(DiamondChestSaleKey, 0);
        _ = GameResource.Instance;
        var last = ItemDatabase.GetAllChest().LastOrDefault() as ItemChest;
        PrefSaver.instance.Chest3SaleAmount = Checked(DiamondChestSaleAmountKey, DefaultSaleAmount,
            amount => last?.IsSaleAmount(amount) ?? amount > 0, $"above nothing and at most the list price, {last?.price.amount}");
        if (flag == 0)
            return;
        var days = Checked(
            DiamondChestSaleDeltaDayKey, DefaultSaleDays, days => days is >= 1 and <= MaxSaleDays, $"1 to {MaxSaleDays} days");
        if (last is not { } chest || chest.InSale())
            return;
        var now = SteadyClock.Now;
        PrefSaver.instance.Chest3SaleOpenTime = now;
        PrefSaver.instance.Chest3SaleEndTime = ClockMath.LaterByDays(now, days);
    }

    /// <summary>A remote value out of its range is logged and the default used, since the values come from outside.</summary>
    private static int Checked(string key, int fallback, Func<int, bool> inRange, string range)
    {
        var value = GetIntValue(key, fallback);
        if (inRange(value))
            return value;
        Log.Warning($"[RemoteConfig] {key} is {value}, outside its range ({range}); {fallback} is used.");
        return fallback;
    }
}
