using Voidlark.Data.Items;
using Voidlark.Data.Ships;

namespace Voidlark.Data.Packs;

/// <summary>A sale pack that is withheld once a ship it grants is already owned.</summary>
public class SaleCheckPack : SalePack
{
    /// <summary>Rewards the item database lacks never withhold it.</summary>
    public bool CanShowPack() =>
        !rewards.Any(reward => ItemDatabase.TryGetItem(reward.item, out var item) && item is Ship { IsUnlocked: true });
}
