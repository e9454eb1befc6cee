using Voidlark.Attacks.Shapes;

namespace Voidlark.Attacks.Bosses.Boss05;

/// <summary>Rings from every fire point, hidden ones too, whose base heading winds clockwise, almost stops and unwinds.</summary>
public class Boss5AttackComponent1 : FramedAttack
{
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public int numberDirection { get; set; }
    public int numberShot { get; set; }
    public float deltaShot { get; set; }

    /// <summary>The first and largest turn, in degrees.</summary>
    public float deltaAngle { get; set; }

    /// <summary>Shots that turn back.</summary>
    public int numberReturn { get; set; }

    protected override IEnumerable<Wait> Body()
    {
        var heading = Aim.Down;
        var steps = SpinBack.Steps(numberShot, numberReturn, deltaAngle);
        foreach (var wait in Volley.Run(numberShot, deltaShot, shot =>
        {
            heading = heading.Turned(steps[shot], Sense.Clockwise);
            foreach (var point in firePoints)
                Volley.Ring(bullet, point.Position, heading, numberDirection, speedBullet);
        }))
            yield return wait;
    }
}
