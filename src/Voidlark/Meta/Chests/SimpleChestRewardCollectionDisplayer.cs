/*
 * Lists the rewards of one group, an entry for each. The owner sets the items and the capacity and
 * then calls Show, which has Rows run SetupDisplayer on entries spawned from the template.
 */
using Voidlark.Data.Chests;
using Voidlark.Framework.Displayers;

namespace Voidlark.Meta.Chests;

/// <summary>One reward group of a chest: each reward's picture and chance, in a frame that marks an epic group.</summary>
public sealed class SimpleChestRewardCollectionDisplayer : CollectionDisplayer<ItemChest.Reward>
{
    private DisplayerRows<SimpleChestRewardDisplayer>? displayers;

    public required ITemplate<SimpleChestRewardDisplayer> entryTemplate;
    public required SceneObject layout;
    public Image? slotImage;

    public override int DisplayerCount => Rows.Count;

    /// <summary>
    /// Built on first use, because a field initializer cannot refer to the instance method
    /// CreateDisplayer.
    /// </summary>
    private DisplayerRows<SimpleChestRewardDisplayer> Rows => displayers ??= new DisplayerRows<SimpleChestRewardDisplayer>(CreateDisplayer);

    public SimpleChestRewardDisplayer? GetDisplayer(int index) => Rows.At(index);

    public IEnumerable<SimpleChestRewardDisplayer> GetAllDisplayer() => Rows.All();

    public SimpleChestRewardDisplayer CreateDisplayer() => entryTemplate.Spawn(layout);

    /// <summary>Null gives the frame its own picture back.</summary>
    public SimpleChestRewardCollectionDisplayer SetSlotIcon(Sprite? sprite)
    {
        // Only the override changes, so the frame's own picture survives. A row reused for a plain
        // group after an epic one must be passed null, or it keeps the epic frame.
        if (slotImage is { } frame)
            frame.OverrideSprite = sprite;
        return this;
    }

    public override void Show() => Rows.Show(() => Capacity, (entry, index) => SetupDisplayer(entry, GetItem(index)));

    public void SetupDisplayer(SimpleChestRewardDisplayer entry, ItemChest.Reward reward)
    {
        // The reward is set first because the entry's Show reads it.
        entry.SetItem(reward);
        entry.Show();
    }
}
