using System.Text.Json.Serialization;

namespace Voidlark.Data.Items;

/// <summary>The stack an inventory holds for one id.</summary>
public class ItemSlot : ItemStack
{
    public ItemSlot(int itemId, int amount) : base(itemId, amount) { }

    [JsonConstructor]
    private ItemSlot() { }

    /// <summary>Saturates at the ends of the range: a full purse stays full rather than wrapping to a debt.</summary>
    public void Stack(int amount) => this.amount = Saturated((long)this.amount + amount);

    public void Destack(int amount) => this.amount = Saturated((long)this.amount - amount);

    private static int Saturated(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
