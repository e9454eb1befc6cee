using System.Text.Json.Serialization;

namespace Voidlark;

/// <summary>The stack an inventory holds for one id.</summary>
public class ItemSlot : ItemStack
{
    public ItemSlot(int itemId, int amount) : base(itemId, amount) { }

    [JsonConstructor]
    private ItemSlot() { }

    public void Stack(int amount) => this.amount += amount;

    public void Destack(int amount) => this.amount -= amount;
}
