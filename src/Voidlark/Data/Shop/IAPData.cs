/*
 * Joins the shop's sections into one sequence of packs, in section order, so that a pack can be
 * found by id without knowing its section.
 */
using Voidlark.Data.Packs;
using Voidlark.Framework.Singletons;

namespace Voidlark.Data.Shop;

/// <summary>Every section of the shop, in authored order.</summary>
public sealed class IAPData : DataAssetDatabase<IAPData>
{
    public ShopData[] datas = [];

    /// <summary>
    /// With no instance the shop reads as empty, and lookups return null.
    /// </summary>
    public static IEnumerable<ShopData> GetAllPackData() => Instance?.datas ?? [];

    /// <summary>Null, silently, when no section has the name.</summary>
    public static ShopData? GetPackData(string name) =>
        GetAllPackData().FirstOrDefault(data => string.Equals(data.displayName, name, StringComparison.Ordinal));

    public static IEnumerable<Pack> GetPacks(bool includeDeactive) => GetAllPackData().SelectMany(data => data.GetPacks(includeDeactive));

    public static Pack? GetPackItem(int id)
    {
        // Inactive packs are searched too; the first match wins.
        if (GetPacks(true).FirstOrDefault(pack => pack.id == id) is { } pack)
            return pack;
        Log.Error($"[SHOP] Pack item with id {id} no exists!");
        return null;
    }
}
