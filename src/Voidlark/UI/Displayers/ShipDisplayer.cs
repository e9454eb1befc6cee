using Voidlark.Data.Ships;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A view of one ship or drone.</summary>
public abstract class ShipDisplayer : Displayer<Ship>
{
    /// <summary>The view's place in its list, written by the list before it sets the view up.</summary>
    public int Index { get; set; }
}
