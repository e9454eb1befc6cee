namespace Voidlark.Engine;

/// <summary>Room kept free inside a layout's edges, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Padding(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public float Along(int axis) => axis == 0 ? Left + Right : Top + Bottom;

    /// <summary>From the left, or from the top.</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;
}
