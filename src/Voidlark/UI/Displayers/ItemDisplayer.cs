using Voidlark.Data.Items;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A view of one item.</summary>
public abstract class ItemDisplayer : Displayer<IItemInstance>;
