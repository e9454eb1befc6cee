/*
 * Describes the chests as data: price, level, time limit, texts, colours and groups of possible
 * rewards. Chests builds the list, and the small Reward and Group helpers keep its nested tables
 * readable. The price doubles from chest to chest, 15, 30 and 60 gems, and the time limit doubles
 * with it. Only the bronze chest sets dailyFree, and only the diamond one sets checkSaleChest.
 */
using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>The three chests, plainest first; the diamond chest, which the timed sale offers, comes last.</summary>
public static class ChestTables
{
    public const int BronzeId = 201;
    public const int GoldId = 202;
    public const int DiamondId = 203;

    /// <summary>
    /// Each call builds new chest objects. The chances in a group add up to 1 where the description
    /// promises something, as in the gold chest's start items: 0.3 + 0.25 + 0.25 + 0.2. They add up
    /// to less where it does not: the bronze start items reach 0.15 + 0.15 = 0.3, hence "now and
    /// then". Keep sums and descriptions in step.
    /// </summary>
    public static IEnumerable<ItemChest> Chests() =>
    [
        new()
        {
            // By the listed chances the coin group is worth 300 * 0.5 + 600 * 0.35 + 1200 * 0.15 =
            // 540 coins on average; the same sum gives 2100 for gold and 7500 for diamond. Check
            // it after changing an amount or a chance, so that the chests keep their order of
            // worth.
            id = BronzeId, icon = ItemIcons.BronzeChest, displayName = "Bronze Cache", nameButton = "Bronze",
            nameChestPanel = "BronzeChestReward",
            description = "Salvage from a patrol: coins, energy and now and then a start item.",
            price = Gems(15), levelRequire = 1, limitTime = 1800, dailyFree = true,
            color = Color.Hex(0xE0A872), requireColor = Color.Hex(0xFF8A65),
            groups =
            [
                Group(Reward(Coins(300), 0.5f), Reward(Coins(600), 0.35f), Reward(Coins(1200), 0.15f)),
                Group(Reward(Energy(5), 0.6f), Reward(Energy(10), 0.4f)),
                Group(Reward(new ItemStack(ItemTables.BombId, 1), 0.15f), Reward(new ItemStack(ItemTables.ShieldId, 1), 0.15f)),
            ],
        },
        new()
        {
            id = GoldId, icon = ItemIcons.GoldChest, displayName = "Gold Cache", nameButton = "Gold", nameChestPanel = "GoldChestReward",
            description = "A convoy's hold: plenty of coins, core stones and a start item for sure.",
            price = Gems(30), levelRequire = 5, limitTime = 3600,
            color = Color.Hex(0xFFD54F), requireColor = Color.Hex(0xFF8A65),
            groups =
            [
                Group(Reward(Coins(1500), 0.6f), Reward(Coins(3000), 0.4f)),
                Group(Reward(new ItemStack(ShipTables.StonesId, 20), 0.7f), Reward(new ItemStack(ShipTables.StonesId, 40), 0.3f)),
                Group(
                    Reward(new ItemStack(ItemTables.PowerUpId, 1), 0.3f), Reward(new ItemStack(ItemTables.BombId, 1), 0.25f),
                    Reward(new ItemStack(ItemTables.ShieldId, 1), 0.25f), Reward(new ItemStack(ItemTables.SuperPowerId, 1), 0.2f)),
                Group(epic: false, hide: true, Reward(Gems(5), 0.2f)),
            ],
        },
        new()
        {
            id = DiamondId, icon = ItemIcons.DiamondChest, displayName = "Diamond Cache", nameButton = "Diamond",
            nameChestPanel = "DiamondChestReward",
            description = "A flagship's vault: gems, drone parts and the rarest start items.",
            price = Gems(60), levelRequire = 10, limitTime = 7200, checkSaleChest = true,
            color = Color.Hex(0x80DEEA), requireColor = Color.Hex(0xFF8A65),
            groups =
            [
                Group(Reward(Coins(5000), 0.5f), Reward(Coins(10000), 0.5f)),
                Group(epic: true, hide: false, Reward(Gems(20), 0.6f), Reward(Gems(50), 0.3f), Reward(Gems(100), 0.1f)),
                Group(Reward(new ItemStack(ShipTables.PartsId, 30), 0.6f), Reward(new ItemStack(ShipTables.PartsId, 60), 0.4f)),
                Group(Reward(new ItemStack(GameConstant.ExtraLiftId, 1), 0.5f), Reward(new ItemStack(ItemTables.SuperPowerId, 2), 0.5f)),
            ],
        },
    ];

    /// <summary>
    /// The chance is a fraction, so 0.15f stands for 15 in 100.
    /// </summary>
    private static ItemChest.Reward Reward(ItemStack item, float chance) => new(item, chance);

    /// <summary>
    /// For plain groups: it passes no flags and leaves epic and hide to the constructor.
    /// </summary>
    private static ItemChest.GroupReward Group(params ItemChest.Reward[] rewards) => new(rewards);

    /// <summary>
    /// The flags come first because a params array must be last, and are then handed on in the
    /// constructor's order, rewards first. The gold chest uses this to hide its gem group, the
    /// diamond chest to mark its own as epic. That diamond group averages 20 * 0.6 + 50 * 0.3 + 100
    /// * 0.1 = 37 gems, below the price of 60; raising it past 60 would make the chest pay for
    /// itself.
    /// </summary>
    private static ItemChest.GroupReward Group(bool epic, bool hide, params ItemChest.Reward[] rewards) => new(rewards, epic, hide);
}
