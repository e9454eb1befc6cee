namespace Voidlark.Data.Items;

/// <summary>An item as the views know it.</summary>
public partial interface IItem
{
    int Id { get; }

    string Name { get; }

    string Description { get; }

    /// <summary>The sprite name of its icon, such as "items#coin".</summary>
    string Icon { get; }
}
