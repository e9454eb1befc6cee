using Voidlark.Data.Items;
using Voidlark.Data.Packs;

namespace Voidlark.Data.Shop;

/// <summary>One section of the shop: a list of packs.</summary>
public class ShopData : Item
{
    public Pack[] packs = [];

    /// <summary>Inactive packs only when asked for.</summary>
    public IEnumerable<Pack> GetPacks(bool includeDeactive) => packs.Where(pack => includeDeactive || pack.activeShow);

    public int GetPackCount(bool includeDeactive) => GetPacks(includeDeactive).Count();

    public Pack? GetPackItem(int id, bool includeDeactive)
    {
        if (GetPacks(includeDeactive).FirstOrDefault(pack => pack.id == id) is { } pack)
            return pack;
        Log.Error($"[SHOP] Pack item with ID {id} no exists!");
        return null;
    }
}
