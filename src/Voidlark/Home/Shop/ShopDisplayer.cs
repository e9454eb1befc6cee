using Voidlark.Data.Items;
using Voidlark.Data.Shop;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Items;

namespace Voidlark.Home.Shop;

/// <summary>
/// One section of the shop: the active packs of its table as selectable cards, in table order. Video packs are left
/// out of the list: each has a card of its own that keeps its daily cap, and a list card would pay one video after
/// another without end.
/// </summary>
public sealed class ShopDisplayer : Component
{
    public required ShopData centerPacks;
    public required SelectableItemCollectionDisplayer centerPackDisplayer;
    public string nameButtonTab = "";
    public string nameContentTab = "";

    /// <summary>Packs that the section shows on fixed cards of their own, kept out of the list.</summary>
    public int[] ownCards = [];

    private ItemStack[] centerItems = [];
    private Action<IItemInstance>? onBuy;

    public string NameButtonTab => nameButtonTab;
    public string NameContentTab => nameContentTab;

    public IReadOnlyList<ItemStack> Items => centerItems;

    public void Show()
    {
        centerItems = [.. centerPacks.GetPacks(false)
            .Where(pack => !pack.isVideoReward && !ownCards.Contains(pack.id))
            .Select(pack => new ItemStack(pack.id, 1))];
        centerPackDisplayer.OnSelect(OnPackSelected);
        centerPackDisplayer.SetItems(centerItems).SetCapacity(centerItems.Length);
        centerPackDisplayer.Show();
    }

    public ShopDisplayer OnBuy(Action<IItemInstance>? callback) => Chain.Store(this, ref onBuy, callback);

    public void OnPackSelected(SelectableItemDisplayer displayer)
    {
        if (displayer.Item is { } item)
            onBuy?.Invoke(item);
    }
}
