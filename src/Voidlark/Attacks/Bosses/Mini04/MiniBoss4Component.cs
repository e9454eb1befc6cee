using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Mini04;

/// <summary>Four stones a volley, thrown to random spots above and below the thrower on either side, where they fall.</summary>
public sealed class MiniBoss4Component : EnemyAttackComponent
{
    private const float Edge = 3.5f;

    public required SceneObject firePoint { get; init; }
    public required Template bullet { get; init; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }
    public float delayShot { get; set; }

    /// <summary>Upper left, lower left, upper right, lower right; x drawn before y.</summary>
    public static Vector2 Spot(int stone, Vector2 thrower)
    {
        var x = stone < 2 ? Rng.Gameplay.Range(-Edge, thrower.X - 1) : Rng.Gameplay.Range(thrower.X + 1, Edge);
        var y = stone % 2 == 0 ? Rng.Gameplay.Range(thrower.Y + 0.5f, thrower.Y + 2) : Rng.Gameplay.Range(thrower.Y - 0.5f, thrower.Y - 2);
        return new Vector2(x, y);
    }

    public override void Attacking() => StartRoutine(AfterLeadIn(delayShot, Shots));

    private IEnumerable<Wait> Shots() => Volley.Run(numberShot, deltaShot, _ =>
    {
        for (var stone = 0; stone < 4; stone++)
            EnemyShots.Get<StoneBullet>(bullet, firePoint.Position).Shoot(Spot(stone, Owner.Position));
    });
}
