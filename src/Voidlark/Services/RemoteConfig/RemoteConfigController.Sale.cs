namespace Voidlark;

public static partial class RemoteConfigController
{
    public const string DiamondChestSaleKey = "diamond_chest_sale";
    public const string DiamondChestSaleAmountKey = "diamond_chest_sale_amount";
    public const string DiamondChestSaleDeltaDayKey = "diamond_chest_sale_delta_day";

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
        PrefSaver.instance.Chest3SaleAmount = GetIntValue(DiamondChestSaleAmountKey, 39);
        if (flag == 0)
            return;
        var days = GetIntValue(DiamondChestSaleDeltaDayKey, 7);
        _ = GameResource.Instance;
        if (ItemDatabase.GetAllChest().LastOrDefault() is not ItemChest chest || chest.InSale())
            return;
        var now = SteadyClock.Now;
        PrefSaver.instance.Chest3SaleOpenTime = now;
        PrefSaver.instance.Chest3SaleEndTime = ClockMath.LaterByDays(now, days);
    }
}
