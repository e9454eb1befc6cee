namespace Voidlark.Engine;

/// <summary>Tints, fades or flashes a whole subtree. Add it before any drawable on its own object that it should affect.</summary>
public sealed class Tint : Drawable, IColored
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How far the subtree's sprites are bleached towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    protected internal override void Bequeath(ref DrawState state)
    {
        state.Tint *= Color;
        state.Flash = Math.Max(state.Flash, Flash);
    }
}
