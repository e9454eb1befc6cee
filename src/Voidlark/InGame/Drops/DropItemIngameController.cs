namespace Voidlark.InGame.Drops;

/// <summary>A pick-up that falls along its own down axis while its two rings spin.</summary>
public abstract class DropItemIngameController : ItemIngameController
{
    /// <summary>World units a second.</summary>
    public float speed { get; set; }

    public SceneObject? inCircle { get; init; }

    public SceneObject? outCircle { get; init; }

    /// <summary>Degrees a frame, not a second.</summary>
    public float inRotateSpeed { get; init; } = 10;

    public float outRotateSpeed { get; init; } = 40;

    protected override void OnUpdate()
    {
        Owner.LocalPosition += Vector2.Transform(new Vector2(0, -speed * Time.Delta),
            Matrix3x2.CreateRotation(Owner.LocalAngle * MathF.PI / 180));
        if (inCircle is not null)
            inCircle.LocalAngle += inRotateSpeed;
        if (outCircle is not null)
            outCircle.LocalAngle += outRotateSpeed;
    }
}
