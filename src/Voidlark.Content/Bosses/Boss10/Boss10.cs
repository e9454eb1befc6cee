using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss10;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Halo Tyrant, the tenth boss: a crowned ring with an orb on either shoulder, two lower pods and a heart beneath. Its
/// crown looses rings that wheel about it as they spread, the heart sprays at the ship and sweeps, the orbs sweep small
/// fans across the field, and the pods sweep mirrored fans and fan down ever faster.
/// </summary>
public static class Boss10
{
    private const string Sheet = "bosses/boss10";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart OrbRight { get; } = BossPart.On(Sheet, "orb-r", new(1.61f, 1.01f), [new(1.55f, 0.29f), new(1.67f, 0.29f)]);
        public static BossPart OrbLeft { get; } = OrbRight.Mirrored(Sheet, "orb-l");
        public static BossPart LowerRight { get; } = BossPart.On(Sheet, "lower-r", new(1.61f, -1.01f), [new(1.61f, -1.73f)]);
        public static BossPart LowerLeft { get; } = LowerRight.Mirrored(Sheet, "lower-l");
        public static BossPart Heart { get; } = BossPart.On(Sheet, "heart", new(0, -1.08f), [new(0, -1.7f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Halo Tyrant", new(0, 0.12f), 5.8f,
            [Parts.OrbRight, Parts.OrbLeft, Parts.LowerRight, Parts.LowerLeft, Parts.Heart]);

    public const string RingClip = "Attack_01";
    public const string SprayClip = "Attack";

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss10", "Halo", BulletLooks.Halo, DangerColour.Orange);

    /// <summary>Its own template, as the turning settings stay on the pooled copies.</summary>
    private static Template Wheeler { get; } = BossBullets.Circler("Boss10 Wheeler", Family.In(DangerColour.Orange), 0.12f,
        acceleration: 0.5f);

    private static Template<FrontBullet> RedHalo { get; } = Family.Rounds(DangerColour.Red);

    private static Template<FrontBullet> SmallHalo { get; } = Family.Darts(DangerColour.Orange);

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new(5.71f, Speed: 3f, Ring: 15, Rings: 4, Spray: 16, Angle: 18, Sweep: 10, Fan: 5, Spread: 15, Rest: 0.78f),
        new(8.2f, Speed: 3.5f, Ring: 22, Rings: 6, Spray: 32, Angle: 24, Sweep: 16, Fan: 7, Spread: 12, Rest: 0.55f),
        new(10.2f, Speed: 3.7f, Ring: 22, Rings: 9, Spray: 50, Angle: 28, Sweep: 19, Fan: 7, Spread: 12, Rest: 0.55f),
    ];

    /// <summary>Orbs, lower pods, heart: the hit points that the tunings multiply.</summary>
    private static float[] BaseHp { get; } = [900, 900, 800, 800, 1300];

    /// <summary>One a difficulty, easy first, each quiet until its fly-in is over.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss10", Look, Tunings, tuning => [.. BaseHp.Select(hp => hp * tuning.Hp)], Move, Patterns, quietStart: true);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss10", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(2.5f, 10.5f), new(-1, 6.5f), new(0, 1.9f)], appearDuration = 3.5f,
        positonMoves = [new(-0.65f, 1.7f), new(0, 2), new(0.65f, 1.7f)], moveAroundDuratiion = 3.5f, moveAroundDelay = 1.5f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (orbRight, orbLeft, lowerRight, lowerLeft, heart) = (body[Parts.OrbRight], body[Parts.OrbLeft], body[Parts.LowerRight],
            body[Parts.LowerLeft], body[Parts.Heart]);
        BossRig.Warning(body.Rig, RingClip, 0.8f, [.. body.Charges, body.CoreGlow]);
        BossRig.Warning(body.Rig, SprayClip, 0.6f, heart.Charge);
        var centreGun = BossRig.At(root, "Crown Gun", Look.CoreAt);
        var heartGun = heart.Guns[0];
        SceneObject[] orbGuns = [orbRight.Guns[0], orbLeft.Guns[1]];
        SceneObject[] lowerGuns = [lowerRight.Guns[0], lowerLeft.Guns[0]];
        yield return new Boss10AttackComponent1
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, bullet = Wheeler, rotateSpeed = 24,
            speedBullet = tuning.Speed - 1.2f, numberShot = tuning.Rings, deltaShot = 0.6f, deltaRotateShot = 360f / tuning.Ring / 2,
            numberDirection = tuning.Ring, firePoint = centreGun,
        };
        yield return new Boss10AttackComponent2
        {
            anims = [body.Rig], influenceParts = [heart.Part], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack,
            firePoint = heartGun, bullet = SmallHalo, numberShot = tuning.Spray, deltaShot = 0.1f, maxAngle = tuning.Angle,
        };
        yield return new Boss10AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = orbGuns, bullet = RedHalo,
            speedBullet = tuning.Speed, numberShot = tuning.Sweep, deltaShot = 0.14f, startAngle = -50, endAngle = 50, deltaTurn = 0.4f,
            numberDirection = 3, deltaAngleDirection = 10,
        };
        yield return new Boss10AttackComponent4
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [.. lowerGuns, heartGun], bullet = SmallHalo,
            speedBullet = tuning.Speed - 0.8f, speedIncease = 0.3f, numberShot = 4, numberBullet = tuning.Fan, spreadAngle = tuning.Spread,
            deltaShot = 0.5f,
        };
        yield return new Boss10AttackComponent5
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = lowerGuns, bullet = RedHalo,
            speedBullet = tuning.Speed - 0.4f, numberShot = tuning.Sweep - 2, deltaShot = 0.18f, startAngle = 35, endAngle = -35,
            deltaTurn = 0.3f, numberDirection = 1, symmetry = true,
        };
        yield return new Boss10AttackComponent6
        {
            anims = [body.Rig], influenceParts = [heart.Part], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [heartGun],
            bullet = RedHalo, speedBullet = tuning.Speed, numberShot = tuning.Sweep + 2, deltaShot = 0.08f, startAngle = 60, endAngle = -60,
            numberTurn = 2, deltaTurn = 0.5f, numberDirection = 1,
        };
    }

    /// <param name="Hp">The factor on <see cref="BaseHp"/>.</param>
    public sealed record Tuning(float Hp, float Speed, int Ring, int Rings, float Spray, float Angle, int Sweep, int Fan, float Spread,
        float Rest);
}
