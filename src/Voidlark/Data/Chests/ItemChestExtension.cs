using Voidlark.Data.Items;

namespace Voidlark.Data.Chests;

public static class ItemChestExtension
{
    /// <summary>
    /// One opening: a roll in [0, 1], both ends included, for each group, hidden ones too, which yields the first
    /// reward at which the chances so far reach the roll, or nothing when they never do. Every walk rolls anew, so a
    /// caller turns it into an array once, and grants and shows that.
    /// </summary>
    public static IEnumerable<ItemStack> Open(ItemChest chest) => Open(chest, () => Rng.Gameplay.Range(0f, 1f));

    /// <param name="draw">Gives each group's roll, in [0, 1].</param>
    public static IEnumerable<ItemStack> Open(ItemChest chest, Func<float> draw)
    {
        foreach (var group in chest.groups)
        {
            var left = draw();
            foreach (var reward in group.GetAllReward())
            {
                left -= reward.chance;
                if (left <= 0)
                {
                    yield return reward.item;
                    break;
                }
            }
        }
    }
}
