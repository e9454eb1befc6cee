using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses;

/// <summary>
/// Level rows of bullets about two fire points, in whole pairs, flying in parallel along the aims from the points taken
/// once after the lead-in; the rows follow the points as they move, and the attack clip loops under them.
/// </summary>
public abstract class ParallelRows : FramedAttack
{
    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject firePoint1 { get; init; }
    public required SceneObject firePoint2 { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }

    /// <summary>Bullets a fire point and volley; only whole pairs fire.</summary>
    public int numberBullet { get; set; }

    public float distanceBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    protected override Framing Framing => Framing.LeadInLooped;

    /// <summary>One bullet of a row, with the ship as it was when the aims were taken.</summary>
    protected abstract void Fire(Vector2 position, Vector2 aim, SceneObject? ship);

    protected override IEnumerable<Wait> Body()
    {
        var ship = Target(attackData);
        var aim1 = ship is null ? Aim.Down : ship.Position - firePoint1.Position;
        var aim2 = ship is null ? Aim.Down : ship.Position - firePoint2.Position;
        return Volley.Run(numberShot, deltaShot, _ =>
        {
            Row(firePoint1.Position, aim1, ship);
            Row(firePoint2.Position, aim2, ship);
        });
    }

    private void Row(Vector2 centre, Vector2 aim, SceneObject? ship)
    {
        for (var i = 0; i < Rows.Count(numberBullet); i++)
            Fire(centre + Rows.OffsetAt(i, distanceBullet), aim, ship);
    }
}
