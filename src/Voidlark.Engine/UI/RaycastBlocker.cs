namespace Voidlark.Engine;

/// <summary>
/// An invisible graphic that only takes the pointer, so nothing beneath it can be touched: a popup's backdrop, a loading cover.
/// </summary>
public sealed class RaycastBlocker : Graphic
{
}
