namespace Voidlark.Engine;

/// <summary>An object that a rig animates: its authored pose, and the sum of what the playing clips add to it.</summary>
internal sealed class Bone(SceneObject target)
{
    private readonly Vector2 restPosition = target.LocalPosition;
    private readonly Vector2 restScale = target.LocalScale;
    private readonly float restAngle = target.LocalAngle;
    private readonly IColored? colored = target.Get<IColored>();
    private Vector2 offset;
    private Vector2 growth;
    private float angle;
    private float alpha;

    public SceneObject Target => target;
    public float RestAlpha { get; } = target.Get<IColored>()?.Color.A ?? 1;

    /// <summary>The rig leaves all other properties to the game.</summary>
    public BoneProperty Animated { get; set; }

    public void Add(BoneProperty property, Vector2 amount)
    {
        switch (property)
        {
            case BoneProperty.Offset: offset += amount; break;
            case BoneProperty.Growth: growth += amount; break;
            case BoneProperty.Angle: angle += amount.X; break;
            case BoneProperty.Alpha: alpha += amount.X; break;
        }
    }

    // Masks, not HasFlag, which boxes in a debug build.
    public void Apply()
    {
        if ((Animated & BoneProperty.Offset) != 0)
            target.LocalPosition = restPosition + offset;
        if ((Animated & BoneProperty.Growth) != 0)
            target.LocalScale = restScale * (Vector2.One + growth);
        if ((Animated & BoneProperty.Angle) != 0)
            target.LocalAngle = restAngle + angle;
        if ((Animated & BoneProperty.Alpha) != 0 && colored is not null)
            colored.Color = colored.Color.WithAlpha(Math.Clamp(RestAlpha + alpha, 0, 1));
        (offset, growth, angle, alpha) = (default, default, 0, 0);
    }
}

[Flags]
internal enum BoneProperty
{
    Offset = 1,
    Growth = 2,
    Angle = 4,
    Alpha = 8,
}
