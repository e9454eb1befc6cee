namespace Voidlark.Combat.Special;

/// <summary>A mover of its own object at a speed, which can be held still.</summary>
public abstract class BaseMove : Component
{
    /// <summary>World units a second.</summary>
    public float speed { get; set; }

    public bool pause { get; set; }
}
