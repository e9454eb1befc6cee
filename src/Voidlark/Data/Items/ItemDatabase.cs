using Voidlark.Data.Chests;
using Voidlark.Data.Packs;
using Voidlark.Framework.Singletons;

namespace Voidlark.Data.Items;

/// <summary>
/// Every item of the game, found by id. Where two items share an id the first counts and the later ones are ignored.
/// Walks follow the authored order.
/// </summary>
public sealed class ItemDatabase : DataAssetDatabase<ItemDatabase>
{
    public const int NoneId = 0;

    public Item[] items = [];

    private OrderedDictionary<int, Item> itemDictionary = [];

    public static bool TryGetItem(int id, out IItem? item)
    {
        if (Instance?.itemDictionary.TryGetValue(id, out var found) == true)
        {
            item = found;
            return true;
        }

        item = null;
        return false;
    }

    public static bool Constains(int id) => Instance?.itemDictionary.ContainsKey(id) == true;

    public static int GetCount() => Instance?.itemDictionary.Count ?? 0;

    public static IEnumerable<IItem> GetAllItem() => All<Item>();

    public static IEnumerable<IItem> GetAllShipConsume() => All<ItemShipConsume>();

    public static IEnumerable<IItem> GetAllChest() => All<ItemChest>();

    /// <summary>Sale packs and sub-packs included.</summary>
    public static IEnumerable<IItem> GetAllPack() => All<Pack>();

    public static int GetShipConsumeCount() => GetAllShipConsume().Count();

    public static int GetChestCount() => GetAllChest().Count();

    public static int GetPackCount() => GetAllPack().Count();

    protected override void OnInitialize()
    {
        itemDictionary = new OrderedDictionary<int, Item>(items.Length);
        foreach (var item in items)
            itemDictionary.TryAdd(item.id, item);
    }

    /// <summary>Read afresh on every walk.</summary>
    private static IEnumerable<IItem> All<T>() where T : Item
    {
        if (Instance is not { } database)
            yield break;
        foreach (var item in database.itemDictionary.Values)
        {
            if (item is T)
                yield return item;
        }
    }
}
