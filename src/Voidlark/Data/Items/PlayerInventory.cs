using System.Globalization;

namespace Voidlark;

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
        foreach (var stack in items)
        {
            EventDispatcher.Instance.Dispatch(new EventKey.InventoryChange(ActionType.Add, stack.item, stack.amount));
            switch (stack.item)
            {
                case GameConstant.EnergyId:
                    GameUserPropertie.SetEnergyProperty(Held(stack.item));
                    break;
                case GameConstant.GemId:
                    GameTracking.TrackEarnVirtualCurrency(Currency.Gem, Decimal(stack.amount), null);
                    GameUserPropertie.SetGemProperty(Held(stack.item));
                    break;
                case GameConstant.CoinId:
                    GameTracking.TrackEarnVirtualCurrency(Currency.Coin, Decimal(stack.amount), null);
                    GameUserPropertie.SetCoinProperty(Held(stack.item));
                    break;
            }

            ReportItem(ItemAction.Gain, stack);
        }

        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerInventoryChanged);
    }

    public override void Remove(ItemStack[] items)
    {
        base.Remove(items);
        foreach (var stack in items)
        {
            EventDispatcher.Instance.Dispatch(new EventKey.InventoryChange(ActionType.Remove, stack.item, stack.amount));
            switch (stack.item)
            {
                case GameConstant.EnergyId:
                    GameUserPropertie.SetEnergyProperty(Held(stack.item));
                    break;
                case GameConstant.GemId:
                    GameUserPropertie.SetGemProperty(Held(stack.item));
                    break;
                case GameConstant.CoinId:
                    GameUserPropertie.SetCoinProperty(Held(stack.item));
                    break;
            }

            ReportItem(ItemAction.Spend, stack);
        }

        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerInventoryChanged);
    }

    private static void ReportItem(ItemAction action, ItemStack stack)
    {
        if (ItemDatabase.TryGetItem(stack.item, out var found) && found is Item { type: not ItemType.None } item)
            GameTracking.TrackItemChage(action, item.type, Decimal(item.id), stack.amount, null);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private int Held(int id) => GetItem(id).amount;
}
