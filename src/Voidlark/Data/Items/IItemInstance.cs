namespace Voidlark.Data.Items;

/// <summary>An amount of an item: every price, reward, drop and inventory entry that a view shows.</summary>
public partial interface IItemInstance
{
    IItem? Item { get; }

    int Amount { get; }

    bool IsEmpty { get; }
}
