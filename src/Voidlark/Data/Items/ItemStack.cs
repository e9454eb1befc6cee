using System.Text.Json.Serialization;

namespace Voidlark.Data.Items;

/// <summary>
/// An amount of an item: a price, a reward, a drop. Stacks are shared by reference: those inside the tables belong to
/// them and must not be changed, so code that needs a stack of its own makes a new one. In JSON only the id and the
/// amount are written.
/// </summary>
public class ItemStack : IItemInstance, IItem
{
    /// <summary>No item; what lookups that find nothing return. Never change it.</summary>
    public static readonly ItemStack Empty = new(0, 0);

    /// <summary>The item's id; 0 for none.</summary>
    public int item;

    public int amount;

    public ItemStack(int itemId, int amount)
    {
        item = itemId;
        this.amount = amount;
    }

    [JsonConstructor]
    protected ItemStack() { }

    /// <summary>The table's item, or null when the item database has none of this id.</summary>
    public virtual IItem? Item => ItemDatabase.TryGetItem(item, out var found) ? found : null;

    public virtual int Amount
    {
        get => amount;
        set => amount = value;
    }

    public virtual bool IsEmpty => item == 0 || amount <= 0;

    public virtual int Id => item;

    public virtual string Name => Item?.Name ?? "";

    public virtual string Description => Item?.Description ?? "";

    public virtual string Icon => Item?.Icon ?? "";

    public override string ToString() => $"{amount} x {item}";
}
