/*
 * Relays the presses on chest cards to whoever opened the list. The page stores its three
 * callbacks here first, then sets the items and shows the list, and SetupDisplayer wires each
 * card.
 */
using Voidlark.Data.Items;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;

namespace Voidlark.Meta.Chests;

/// <summary>The chest cards of the chest page; each card's presses reach the page through the list.</summary>
public sealed class SimpleChestCollectionDisplayer : ItemCollectionDisplayer<SimpleChestDisplayer>
{
    private Action<SimpleChestDisplayer>? onOpen;
    private Action<SimpleChestDisplayer>? onBuy;
    private Action<SimpleChestDisplayer>? onInfo;

    public SimpleChestCollectionDisplayer OnOpen(Action<SimpleChestDisplayer>? callback) => Chain.Store(this, ref onOpen, callback);

    public SimpleChestCollectionDisplayer OnBuy(Action<SimpleChestDisplayer>? callback) => Chain.Store(this, ref onBuy, callback);

    public SimpleChestCollectionDisplayer OnInfo(Action<SimpleChestDisplayer>? callback) => Chain.Store(this, ref onInfo, callback);

    public override void SetupDisplayer(SimpleChestDisplayer? view, IItemInstance? element)
    {
        if (view.OrNull() is not { } card)
            return;
        // Each lambda reads its field when the press comes, not now, so a callback replaced later
        // still reaches cards already wired, and a null one makes the press do nothing.
        card.OnOpen(chest => onOpen?.Invoke(chest)).OnBuy(chest => onBuy?.Invoke(chest)).OnInfo(chest => onInfo?.Invoke(chest));
        base.SetupDisplayer(card, element);
    }
}
