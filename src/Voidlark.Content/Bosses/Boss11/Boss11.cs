using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss11;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Nightbloom, the eleventh boss: a dark flower of two upper petals and two thorns about a heart. The heart sprays at
/// the ship and swings a speeding fan from side to side, the bloom looses wheeling rings, the thorns and the petals fan
/// down ever faster, and the petals sweep across the field.
/// </summary>
public static class Boss11
{
    private const string Sheet = "bosses/boss11";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart PetalRight { get; } = BossPart.On(Sheet, "petal-r", new(0.7f, 0.7f), [new(1.6f, 0.8f)]);
        public static BossPart PetalLeft { get; } = PetalRight.Mirrored(Sheet, "petal-l");
        public static BossPart ThornRight { get; } = BossPart.On(Sheet, "thorn-r", new(0.7f, -0.5f), [new(1.9f, -1.8f)]);
        public static BossPart ThornLeft { get; } = ThornRight.Mirrored(Sheet, "thorn-l");
        public static BossPart Heart { get; } = BossPart.On(Sheet, "heart", new(0, -1.1f), [new(0, -1.72f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Nightbloom", new(0, 0.12f), 5.8f,
            [Parts.PetalRight, Parts.PetalLeft, Parts.ThornRight, Parts.ThornLeft, Parts.Heart]);

    public const string IdleClip = "Idle_01";
    public const string RingClip = "Attack_01";
    public const string SwingClip = "Attack_03";

    /// <summary>Degrees a second that its blossoms turn as they fly, which no other fighter's shots do.</summary>
    private const float Spin = 240;

    /// <summary>Its own shot, drawn in magenta, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss11", "Petal", BulletLooks.Petal, DangerColour.Magenta);

    /// <summary>Its own template, as the turning settings stay on the pooled copies.</summary>
    private static Template Wheeler { get; } = BossBullets.Circler("Boss11 Wheeler", Family.In(DangerColour.Magenta), 0.12f,
        acceleration: 0.6f, spin: Spin);

    private static Template<FrontBullet> RedPetal { get; } = Family.Rounds(DangerColour.Red, Spin);

    /// <summary>Its darts and grains: its own shot with the hitbox of a needle, turning the other way.</summary>
    private static Template<FrontBullet> SmallPetal { get; } = Family.Darts(DangerColour.Magenta, -Spin);

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new(5.52f, Speed: 3f, Spray: 18, Angle: 18, Ring: 17, Rings: 5, Fan: 4, Spread: 17, Sweep: 12, Swing: 11, Rest: 0.9f),
        new(7.2f, Speed: 3.6f, Spray: 44, Angle: 24, Ring: 24, Rings: 7, Fan: 7, Spread: 12, Sweep: 17, Swing: 28, Rest: 0.55f),
        new(8.4f, Speed: 3.8f, Spray: 58, Angle: 28, Ring: 24, Rings: 10, Fan: 7, Spread: 12, Sweep: 20, Swing: 36, Rest: 0.55f),
    ];

    /// <summary>Petals, thorns, heart: the hit points that the tunings multiply.</summary>
    private static float[] BaseHp { get; } = [950, 950, 850, 850, 1400];

    /// <summary>One a difficulty, easy first, each quiet until its fly-in is over.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss11", Look, Tunings, tuning => [.. BaseHp.Select(hp => hp * tuning.Hp)], Move, Patterns, quietStart: true);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss11", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(0, 10.5f), new(-1.5f, 6.5f), new(0, 2.2f)], appearDuration = 3.5f,
        positonMoves = [new(0.6f, 2), new(-0.6f, 2)], moveAroundDuratiion = 4, moveAroundDelay = 1.5f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (petalRight, petalLeft, thornRight, thornLeft, heart) = (body[Parts.PetalRight], body[Parts.PetalLeft], body[Parts.ThornRight],
            body[Parts.ThornLeft], body[Parts.Heart]);
        BossRig.Warning(body.Rig, IdleClip, 0.7f, heart.Charge, thornRight.Charge, thornLeft.Charge);
        BossRig.Warning(body.Rig, RingClip, 0.8f, [.. body.Charges, body.CoreGlow]);
        BossRig.Warning(body.Rig, SwingClip, 0.6f, heart.Charge, body.CoreGlow);
        var centreGun = BossRig.At(root, "Bloom Gun", Look.CoreAt);
        var heartGun = heart.Guns[0];
        SceneObject[] petalGuns = [petalRight.Guns[0], petalLeft.Guns[0]];
        SceneObject[] thornGuns = [thornRight.Guns[0], thornLeft.Guns[0]];
        yield return new Boss11AttackComponent1
        {
            anims = [body.Rig], influenceParts = [heart.Part], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack,
            firePoint = heartGun, bullet = SmallPetal, numberShot = tuning.Spray, deltaShot = 0.1f, maxAngle = tuning.Angle,
        };
        yield return new Boss11AttackComponent2
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, bullet = Wheeler, rotateSpeed = -20,
            speedBullet = tuning.Speed - 1.2f, numberShot = tuning.Rings, deltaShot = 0.6f, deltaRotateShot = 360f / tuning.Ring / 2,
            numberDirection = tuning.Ring, firePoint = centreGun,
        };
        yield return new Boss11AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = thornGuns, bullet = SmallPetal,
            speedBullet = tuning.Speed - 0.8f, speedIncease = 0.3f, numberShot = 4, numberBullet = tuning.Fan, spreadAngle = tuning.Spread,
            deltaShot = 0.5f,
        };
        yield return new Boss11AttackComponent4
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = petalGuns, bullet = RedPetal,
            speedBullet = tuning.Speed, numberShot = tuning.Sweep, deltaShot = 0.12f, startAngle = 45, endAngle = -45, numberTurn = 2,
            deltaTurn = 0.4f, numberDirection = 1,
        };
        yield return new Boss11AttackComponent5
        {
            anims = [body.Rig], influenceParts = [heart.Part], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [heartGun],
            bullet = RedPetal, speedBullet = tuning.Speed - 0.8f, speedIncease = 0.08f, numberShot = tuning.Swing,
            numberBullet = tuning.Fan, spreadAngle = tuning.Spread + 6, deltaShot = 0.25f, moveAngle = 30, deltaMoveAngle = 10,
        };
        yield return new Boss11AttackComponent6
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = petalGuns, bullet = SmallPetal,
            speedBullet = tuning.Speed - 0.6f, speedIncease = 0.25f, numberShot = 3, numberBullet = tuning.Fan,
            spreadAngle = tuning.Spread + 4, deltaShot = 0.55f,
        };
    }

    /// <param name="Hp">The factor on <see cref="BaseHp"/>.</param>
    public sealed record Tuning(float Hp, float Speed, float Spray, float Angle, int Ring, int Rings, int Fan, float Spread, int Sweep,
        float Swing, float Rest);
}
