using Voidlark.UI.Displayers;

namespace Voidlark.UI.Items;

/// <summary>A plain list of items: one row for each, as many rows as its capacity.</summary>
public class SimpleItemCollectionDisplayer : ItemCollectionDisplayer<SimpleItemDisplayer>;
