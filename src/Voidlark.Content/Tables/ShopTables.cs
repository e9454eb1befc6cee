using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Seasons;
using Voidlark.Data.Shop;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>
/// The shop's sections (gems, coins, the rest), the daily packs, the daily-gift calendar and the gift boxes. The
/// sections list the item database's own packs.
/// </summary>
public static class ShopTables
{
    public const string ShopPath = ItemDatabase.Folder + nameof(IAPData);
    public const string DailyGiftPath = "Tables/DailyGift";

    public static IAPData Shop() => new()
    {
        AssetName = nameof(IAPData),
        datas =
        [
            Section("Gems", PackTables.GemSection),
            Section("Coins", PackTables.CoinSection),
            Section("Other", PackTables.OtherSection),
        ],
    };

    public static ShopData DailyPacks() => Section("Daily", PackTables.DailySection);

    public static DailGiftData DailyGift() => new()
    {
        AssetName = "DailyGift",
        rewards =
        [
            Coins(500),
            Energy(20),
            Gems(5),
            new ItemStack(ItemTables.BombId, 2),
            Coins(1500),
            new ItemStack(ShipTables.StonesId, 30),
            Gems(25),
        ],
    };

    public static GiftBoxRewardData GiftBoxes() => new()
    {
        rewardsBox1 = [Coins(300), Coins(500), Energy(5), new ItemStack(ShipTables.StonesId, 10)],
        rewardsBox2 = [Gems(2), Gems(3), new ItemStack(ItemTables.ShieldId, 1), new ItemStack(ShipTables.PartsId, 10)],
        firstRewardsBox3 = [Gems(10)],
        bonusRewardBox3 = [Coins(1000), Energy(10), new ItemStack(ItemTables.PowerUpId, 1)],
        // The ship picker sends a player with no sorties here: the third box's rare bonus is where they come from.
        bonus2RewardBox3 = [Gems(5), new ItemStack(ItemTables.SuperPowerId, 1), .. ItemTables.ShipSortieStacks()],
    };

    private static ShopData Section(string name, int[] ids)
    {
        var items = GameResourceTable.Table<ItemDatabase>(ItemTables.DatabasePath).items;
        return new ShopData
        {
            id = 0,
            displayName = name,
            packs = [.. ids.Select(id => items.OfType<Pack>().First(pack => pack.id == id))],
        };
    }
}
