namespace Voidlark;

/// <summary>An item as the views know it.</summary>
public partial interface IItem;
