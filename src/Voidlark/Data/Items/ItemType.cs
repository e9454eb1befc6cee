namespace Voidlark.Data.Items;

/// <summary>How analytics files an item; only items of a kind are reported when they change hands.</summary>
public enum ItemType
{
    None = 0,
    Booter = 1,
    Ticker = 2,
}
