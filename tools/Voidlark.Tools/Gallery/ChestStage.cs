using Voidlark.Content;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Meta.Chests;

namespace Voidlark.Tools;

/// <summary>The chest page of a late player: chests in hand, one still waiting, and the diamond chest on sale.</summary>
internal static class ChestStage
{
    public static void Busy(ChestPanel page)
    {
        var saver = PrefSaver.instance;
        saver.Chest3SaleOpenTime = SteadyClock.Now - TimeSpan.FromHours(1);
        saver.Chest3SaleEndTime = SteadyClock.Now + TimeSpan.FromHours(29);
        saver.SetOpenTimeReady(
            ItemDatabase.GetAllChest().First(chest => chest.Id == ChestTables.GoldId),
            SteadyClock.Now + TimeSpan.FromMinutes(42));
        GameResource.Instance.playerInventory.Add([
            new ItemStack(ChestTables.BronzeId, 3),
            new ItemStack(ChestTables.GoldId, 12),
            new ItemStack(ChestTables.DiamondId, 1)]);
        page.LoadData();
    }

    /// <summary>The busy page once the bronze chest's free opening of the day is taken.</summary>
    public static void FreeTaken(ChestPanel page)
    {
        var bronze = ItemDatabase.GetAllChest().OfType<ItemChest>().First(chest => chest.Id == ChestTables.BronzeId);
        PrefSaver.instance.SetBoolWithKey(bronze.DailyFreeKey, false);
        Busy(page);
    }
}
