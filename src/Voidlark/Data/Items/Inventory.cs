using Voidlark.Data.Save;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Items;

/// <summary>
/// Amounts held, by item id, in the order the ids were first added; that order is the order they are saved in. Ids are
/// never dropped, so a spent item keeps a slot at 0. There is no floor: removing more than is held goes below 0, and
/// callers test the amount before they pay.
/// </summary>
public class Inventory : DataAsset, ISaveable
{
    private readonly OrderedDictionary<int, ItemSlot> itemDictionary = [];

    /// <summary>Adds each stack whose id the item database knows; repeated ids add up.</summary>
    public virtual void Add(ItemStack[] items) => AddInitialize(items);

    /// <summary>Subtracts each stack that has a slot, whatever the item database holds.</summary>
    public virtual void Remove(ItemStack[] items)
    {
        foreach (var stack in items)
        {
            if (itemDictionary.TryGetValue(stack.item, out var slot))
                slot.Destack(stack.amount);
        }
    }

    /// <summary>Adds as <see cref="Add"/> does, but tells nobody: for loading and for the grants made at start-up.</summary>
    public void AddInitialize(ItemStack[] items)
    {
        foreach (var stack in items)
        {
            if (!ItemDatabase.Constains(stack.item))
                continue;
            if (itemDictionary.TryGetValue(stack.item, out var slot))
                slot.Stack(stack.amount);
            else
                itemDictionary.Add(stack.item, new ItemSlot(stack.item, stack.amount));
        }
    }

    /// <summary>Holds exactly the stacks given that are not empty, whatever the item database holds.</summary>
    public void Initialize(ItemStack[] items)
    {
        itemDictionary.Clear();
        foreach (var stack in items.Where(stack => !stack.IsEmpty))
        {
            if (itemDictionary.TryGetValue(stack.item, out var slot))
                slot.Stack(stack.amount);
            else
                itemDictionary.Add(stack.item, new ItemSlot(stack.item, stack.amount));
        }
    }

    /// <summary>The slot itself, or a stack of 0 that belongs to nobody.</summary>
    public ItemStack GetItem(int id) => itemDictionary.TryGetValue(id, out var slot) ? slot : new ItemStack(id, 0);

    public IEnumerable<ItemStack> GetAllItem() => itemDictionary.Values;

    public virtual string SaveToJson()
    {
        var data = new SaveData(itemDictionary.Count);
        var index = 0;
        foreach (var slot in itemDictionary.Values)
            data.items[index++] = slot;
        return PlainPrefs.ToJson(data);
    }

    /// <summary>
    /// Adds what was saved to what is held; an empty text adds nothing. A saved amount below 0 is a damaged entry (no
    /// balance can be spent below nothing) and loads as 0, with a warning.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not an inventory.</exception>
    public virtual void LoadFormJson(string json)
    {
        if (PlainPrefs.FromJson<SaveData>(json) is not { items: { } saved })
            return;
        foreach (var slot in saved)
        {
            if (slot is null)
                continue;
            if (slot.amount < 0)
            {
                Log.Warning($"[SAVE] The saved amount of item {slot.item} is {slot.amount}; it loads as 0.");
                slot.amount = 0;
            }

            AddInitialize([slot]);
        }
    }

    public sealed class SaveData
    {
        // Always written; a text without it is some other record, not an empty one.
        [System.Text.Json.Serialization.JsonRequired]
        public ItemSlot[] items;

        public SaveData(int capacity) => items = new ItemSlot[capacity];

        [System.Text.Json.Serialization.JsonConstructor]
        private SaveData() => items = [];
    }
}
