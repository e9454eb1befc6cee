namespace Voidlark.Framework.Utilities;

public static class LayerMaskHelper
{
    /// <summary>Only the low five bits of the layer count, as in a shift of a 32-bit mask.</summary>
    public static bool HasLayer(int mask, int layer) => (mask & (1 << layer)) != 0;
}
