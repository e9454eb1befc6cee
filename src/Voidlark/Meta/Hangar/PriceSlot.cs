using Voidlark.Data.Items;
using Voidlark.UI.Items;

namespace Voidlark.Meta.Hangar;

/// <summary>How the hangar's views fill a price slot: the icon and the amount only, never the item's name or story.</summary>
internal static class PriceSlot
{
    public static void Show(SimpleItemDisplayer? slot, ItemStack? item, bool show)
    {
        if (slot is null)
            return;
        slot.Owner.SetActive(show);
        if (!show || item is null)
            return;
        slot.SetItem(item);
        slot.Show();
        slot.SetName("", false).SetDescription("", false);
    }

    /// <summary>A slot for a pack: shown or hidden, with neither an item nor a price.</summary>
    public static void Clear(SimpleItemDisplayer? slot, bool show)
    {
        if (slot is null)
            return;
        slot.Owner.SetActive(show);
        slot.SetItem(null);
        slot.SetIcon("", false).SetAmount("", false).SetDescription("", false);
    }
}
