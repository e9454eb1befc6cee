using Voidlark.Data.Items;

namespace Voidlark.Framework.Displayers;

/// <summary>A view of one item.</summary>
public abstract class ItemDisplayer : Displayer<IItemInstance>;
