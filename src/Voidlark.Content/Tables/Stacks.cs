using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;

namespace Voidlark.Content;

/// <summary>Short forms of the stacks that the tables pay and charge.</summary>
internal static class Stacks
{
    public static ItemStack Coins(int amount) => new(GameConstant.CoinId, amount);

    public static ItemStack Gems(int amount) => new(GameConstant.GemId, amount);

    public static ItemStack Energy(int amount) => new(GameConstant.EnergyId, amount);

    /// <summary>Stacks in words, each item once, for the texts that say what a pack gives: "1,000 coins and 10 energy".</summary>
    public static string Words(IEnumerable<ItemStack> stacks)
    {
        var words = stacks.GroupBy(stack => stack.item).Select(item => (Item: item.Key, Amount: item.Sum(stack => stack.amount)))
            .Select(stack => stack.Amount.ToString("#,##0", CultureInfo.InvariantCulture) + " " + stack.Item switch
            {
                GameConstant.CoinId => "coins",
                GameConstant.GemId => "gems",
                GameConstant.EnergyId => "energy",
                ChestTables.GoldId => stack.Amount == 1 ? "Gold Cache" : "Gold Caches",
                var other => throw new ArgumentException($"No words for item {other}.", nameof(stacks)),
            }).ToArray();
        return words.Length < 2 ? string.Concat(words) : string.Join(", ", words[..^1]) + " and " + words[^1];
    }
}
