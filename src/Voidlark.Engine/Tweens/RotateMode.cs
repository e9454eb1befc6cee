namespace Voidlark.Engine;

/// <summary>How a tween of an angle reads its end.</summary>
public enum RotateMode
{
    /// <summary>The end is an angle, reached the shorter way round.</summary>
    Shortest,

    /// <summary>The end is an angle, reached the long way when it lies more than a turn off.</summary>
    Full,

    /// <summary>The end is a turn added to the angle the tween starts from.</summary>
    Add,
}
