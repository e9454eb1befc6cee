namespace Voidlark;

/// <summary>
/// The player's holdings. Every change tells the bus of each stack, also of stacks whose id the database lacks, then
/// sends one <see cref="EventKey.OnPlayerInventoryChanged"/> for the whole list; the currencies update their user
/// properties. Spending is reported by the buy paths, not here.
/// </summary>
public partial class PlayerInventory : Inventory
{
    public override void Add(ItemStack[] items)
    {
        base.Add(items);
        foreach (var stack in items)
        {
            EventDispatcher.Instance.Dispatch(new EventKey.InventoryChange(ActionType.Add, stack.item, stack.amount));
            ReportHolding(stack.item);
        }

        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerInventoryChanged);
    }

    public override void Remove(ItemStack[] items)
    {
        base.Remove(items);
        foreach (var stack in items)
        {
            EventDispatcher.Instance.Dispatch(new EventKey.InventoryChange(ActionType.Remove, stack.item, stack.amount));
            ReportHolding(stack.item);
        }

        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerInventoryChanged);
    }

    private void ReportHolding(int id)
    {
        switch (id)
        {
            case GameConstant.EnergyId:
                GameUserPropertie.SetEnergyProperty(GetItem(id).amount);
                break;
            case GameConstant.GemId:
                GameUserPropertie.SetGemProperty(GetItem(id).amount);
                break;
            case GameConstant.CoinId:
                GameUserPropertie.SetCoinProperty(GetItem(id).amount);
                break;
        }
    }
}
