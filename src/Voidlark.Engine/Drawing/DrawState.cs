namespace Voidlark.Engine;

/// <summary>What an object's drawing inherits from its ancestors.</summary>
public struct DrawState
{
    public int Order;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint;

    /// <summary>How far sprites are bleached towards white, from 0 to 1.</summary>
    public float Flash;

    /// <summary>Added to world positions to reach view space; zero where the camera is ignored.</summary>
    public Vector2 Shift;

    /// <summary>In view space.</summary>
    public Rect? Clip;

    /// <summary>Maps an object's local space to view space.</summary>
    public readonly Matrix3x2 ToView(SceneObject target)
    {
        var matrix = target.Matrix;
        matrix.Translation += Shift;
        return matrix;
    }
}
