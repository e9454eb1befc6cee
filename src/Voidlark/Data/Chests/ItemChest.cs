using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;

namespace Voidlark.Data.Chests;

/// <summary>
/// A chest the player holds, buys for gems and opens for one roll per reward group. The timed sale is one window for
/// all chests; a chest only says whether it takes part.
/// </summary>
public class ItemChest : Item
{
    public GroupReward[] groups = [];

    /// <summary>Below 0 for a fixed slot; nothing else reads it.</summary>
    public int slot;

    /// <summary>Tint of the name and amount on its card.</summary>
    public Color color = Color.White;

    /// <summary>The campaign level, counted from 1, from which it can be used.</summary>
    public int levelRequire;

    public Color requireColor = Color.White;

    /// <summary>Seconds after an opening before the next chest of this kind can be opened.</summary>
    public int limitTime;

    /// <summary>The screen name of the reward popup of an opening.</summary>
    public string nameChestPanel = "";

    /// <summary>The chest's name in button-press analytics and the stem of <see cref="DailyFreeKey"/>.</summary>
    public string nameButton = "";

    /// <summary>One free opening a day, paid by a rewarded video.</summary>
    public bool dailyFree;

    public bool checkSaleChest;

    public int Slot => slot;
    public bool IsFixedSlot => slot < 0;
    public Color Color => color;
    public int LevelRequire => levelRequire;
    public Color RequireColor => requireColor;
    public int LimitTime => limitTime;
    public string NameChestPanel => nameChestPanel;
    public string NameButton => nameButton;
    public bool DailyFree => dailyFree;
    public bool CheckSale => checkSaleChest;

    /// <summary>Chests of one button name share one free opening.</summary>
    public string DailyFreeKey => nameButton + "_free_video";

    /// <summary>
    /// A new stack of the price's item at the sale amount; an amount stored out of the sale's range (a remote value
    /// written before values were checked) sells at the list price.
    /// </summary>
    public ItemStack SalePrice =>
        new(price.item, IsSaleAmount(PrefSaver.instance.Chest3SaleAmount) ? PrefSaver.instance.Chest3SaleAmount : price.amount);

    /// <summary>A sale lowers the price and never pays the player: more than nothing, at most the list price.</summary>
    public bool IsSaleAmount(int amount) => amount > 0 && amount <= price.amount;

    public int GetGroupCount() => groups.Length;

    public int GetRewardCount() => groups.Sum(group => group.GetRewardCount());

    public IEnumerable<GroupReward> GetAllGroup(bool ignoreHideGroup) => groups.Where(group => !(ignoreHideGroup && group.hide));

    public IEnumerable<Reward> GetAllReward(bool ignoreHideGroup) => GetAllGroup(ignoreHideGroup).SelectMany(group => group.GetAllReward());

    /// <summary>The chest's own stacks: never change them.</summary>
    public IEnumerable<ItemStack> GetAllItem(bool ignoreHideGroup) => GetAllReward(ignoreHideGroup).Select(reward => reward.item);

    /// <summary>From its start, included, to its end, excluded; a window never opened has both at the earliest date.</summary>
    public bool InSale()
    {
        var saver = PrefSaver.instance;
        var (start, end) = (saver.Chest3SaleOpenTime, saver.Chest3SaleEndTime);
        var now = SteadyClock.Now;
        return start <= now && now < end;
    }

    public struct Reward(ItemStack item, float chance)
    {
        public ItemStack item = item;

        /// <summary>Its share of the group's roll, 0 to 1.</summary>
        public float chance = chance;

        public ItemStack Item { readonly get => item; set => item = value; }
        public float Chance { readonly get => chance; set => chance = value; }
    }

    public struct GroupReward(Reward[] rewards, bool isEpic = false, bool hide = false)
    {
        public Reward[] rewards = rewards;

        /// <summary>Marked with the epic slot on the chest's detail view.</summary>
        public bool isEpic = isEpic;

        /// <summary>Left out of the views, but still rolled.</summary>
        public bool hide = hide;

        public readonly bool IsEpic => isEpic;
        public readonly bool Hide => hide;

        public readonly IEnumerable<Reward> GetAllReward() => rewards ?? [];

        public readonly int GetRewardCount() => rewards?.Length ?? 0;
    }
}
