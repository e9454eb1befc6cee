namespace Voidlark;

/// <summary>A view of one item.</summary>
public abstract class ItemDisplayer : Displayer<IItemInstance>;
