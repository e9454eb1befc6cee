namespace Voidlark;

/// <summary>
/// Small fans from each shown fire point whose centre steps anticlockwise from the start angle to the end one, turn
/// after turn, each fan mirrored straight back with <see cref="symmetry"/>. A fan has (n − 1) / 2 side pairs, turned
/// anticlockwise, then clockwise.
/// </summary>
public class Boss10AttackComponent3 : FramedAttack
{
    public Boss10AttackComponent3() => attackAnim = "Attack_01";

    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Shots a turn; a single shot holds the start angle.</summary>
    public int numberShot { get; set; }

    public float deltaShot { get; set; }
    public float startAngle { get; set; }
    public float endAngle { get; set; }
    public int numberTurn { get; set; } = 1;

    /// <summary>The pause after each turn, the last one too.</summary>
    public float deltaTurn { get; set; }

    public int numberDirection { get; set; }
    public float deltaAngleDirection { get; set; }

    /// <summary>Every bullet also has its twin flying the opposite way.</summary>
    public bool symmetry { get; set; }

    protected override Framing Framing => Framing.LeadInLooped;

    protected override IEnumerable<Wait> Body()
    {
        for (var turn = 0; turn < numberTurn; turn++)
        {
            foreach (var wait in Volleys.Run(numberShot, Wait.Seconds(deltaShot), Shot, pauseAfterLast: true))
                yield return wait;
            yield return Wait.Seconds(deltaTurn);
        }
    }

    private void Shot(int shot)
    {
        var main = Sweep.At(shot, numberShot, startAngle, endAngle);
        foreach (var point in firePoints)
        {
            if (!point.IsActive)
                continue;
            Volley.Fan(bullet, point.Position, main, numberDirection - 1, deltaAngleDirection, speedBullet, Sense.Anticlockwise);
            if (symmetry)
                Volley.Fan(bullet, point.Position, -main, numberDirection - 1, deltaAngleDirection, speedBullet, Sense.Anticlockwise);
        }
    }
}
