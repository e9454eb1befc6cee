namespace Voidlark.Data.Items;

/// <summary>Anything the player can own, pay, win or be shown as a reward, as authored in the item database.</summary>
public class Item : DataAsset, IItem
{
    /// <summary>A sprite name.</summary>
    public string icon = "";

    public int id = 1;
    public ItemType type;
    public string displayName = "";
    public string description = "";

    /// <summary>What the item costs in another item; empty when it has no in-game price.</summary>
    public ItemStack price = new(0, 0);

    public virtual int Id => id;

    public virtual string Name => displayName;

    public virtual string Description => description;

    public virtual string Icon => icon;

    public ItemType Type => type;

    public ItemStack Price => price;
}
