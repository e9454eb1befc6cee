using Voidlark.Data.Constants;
using Voidlark.Data.Reports;
using Voidlark.Framework.Events;

namespace Voidlark.Data.Items;

/// <summary>
/// The player's holdings. Every change tells the bus of each stack, also of stacks whose id the database lacks, then
/// sends one <see cref="EventKey.OnPlayerInventoryChanged"/> for the whole list. Currencies earned and items of a kind
/// gained or spent go to analytics; spending currency is reported by the buy paths, not here.
/// </summary>
public partial class PlayerInventory : Inventory
{
    public override void Add(ItemStack[] items)
    {
        base.Add(items);
        Tell(ActionType.Add, items);
    }

    public override void Remove(ItemStack[] items)
    {
        base.Remove(items);
        Tell(ActionType.Remove, items);
    }

    private void Tell(ActionType action, ItemStack[] items)
    {
        foreach (var stack in items)
        {
            EventDispatcher.Instance.Dispatch(new EventKey.InventoryChange(action, stack.item, stack.amount));
            var held = GetItem(stack.item).amount;
            var reports = IPlayerReports.Current;
            switch (stack.item)
            {
                case GameConstant.EnergyId:
                    reports.Property(PlayerProperty.Energy, held);
                    break;
                case GameConstant.GemId:
                    if (action == ActionType.Add)
                        reports.CurrencyEarned(stack.item, stack.amount);
                    reports.Property(PlayerProperty.Gems, held);
                    break;
                case GameConstant.CoinId:
                    if (action == ActionType.Add)
                        reports.CurrencyEarned(stack.item, stack.amount);
                    reports.Property(PlayerProperty.Coins, held);
                    break;
            }

            if (ItemDatabase.TryGetItem(stack.item, out var found) && found is Item { type: not ItemType.None } item)
                reports.ItemChanged(action == ActionType.Add, item.type, item.id, stack.amount);
        }

        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerInventoryChanged);
    }
}
