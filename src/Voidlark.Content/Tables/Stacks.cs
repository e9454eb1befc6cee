namespace Voidlark.Content;

/// <summary>Short forms of the stacks that the tables pay and charge.</summary>
internal static class Stacks
{
    public static ItemStack Coins(int amount) => new(GameConstant.CoinId, amount);

    public static ItemStack Gems(int amount) => new(GameConstant.GemId, amount);

    public static ItemStack Energy(int amount) => new(GameConstant.EnergyId, amount);
}
