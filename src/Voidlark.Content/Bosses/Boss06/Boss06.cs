using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss06;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Brass Leviathan, the sixth boss: a broad hull with a fin on either side and a mouth beneath. The mouth sprays at
/// the ship and winds a ring out and back, the fins sweep, fan down and loose seekers, and the core's fan sways from
/// side to side.
/// </summary>
public static class Boss06
{
    private const string Sheet = "bosses/boss06";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart FinRight { get; } = BossPart.On(Sheet, "fin-r", new(1.9f, -0.34f), [new(1.9f, -1.02f)]);
        public static BossPart FinLeft { get; } = FinRight.Mirrored(Sheet, "fin-l");
        public static BossPart Mouth { get; } = BossPart.On(Sheet, "mouth", new(0, -2.06f), [new(0, -2.5f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Brass Leviathan", new(0, 0.9f), 5.6f, [Parts.FinRight, Parts.FinLeft, Parts.Mouth]);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss06", "Rivet", BulletLooks.Rivet, DangerColour.Orange);

    private static Template<FrontBullet> Rivet { get; } = Family.Own(0.12f);

    private static Template<FrontBullet> MagentaRivet { get; } = Family.Rounds(DangerColour.Magenta);

    private static Template<FrontBullet> SmallRivet { get; } = Family.Darts(DangerColour.Orange);

    public const string AttackClip = "Attack";

    /// <summary>Its own template, as the turning settings stay on the pooled copies.</summary>
    private static Template Seeker { get; } = BossBullets.Seeker("Boss06 Seeker", Family.In(DangerColour.Magenta), turn: 1.8f, hold: 0.6f,
        life: 4.5f);

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([6850, 6850, 9000], Speed: 2.8f, Spray: 10, Angle: 16, Ring: 10, Fan: 3, Spread: 18, Seekers: 2, Rest: 1.5f),
        new([8400, 8400, 10750], Speed: 3.2f, Spray: 14, Angle: 20, Ring: 13, Fan: 5, Spread: 15, Seekers: 3, Rest: 0.96f),
        new([9400, 9400, 12000], Speed: 3.6f, Spray: 18, Angle: 24, Ring: 14, Fan: 6, Spread: 12, Seekers: 4, Rest: 0.66f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss06", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss06", [Look], Templates);

    // The stop is found from the view: 2.7 below its top leaves the hull clear of the edge and the ship room below.
    private static BossMove Move() => new Boss06Move
    {
        pathAppear = [new(-3, 10.5f), new(1.5f, 6.5f), new(0, 2.1f)], appearDuration = 3.5f, belowTop = 4.3f,
        positonMoves = [new(-0.7f, 1.9f), new(0.7f, 1.9f)], moveAroundDuratiion = 4, moveAroundDelay = 2,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (finRight, finLeft, mouth) = (body[Parts.FinRight], body[Parts.FinLeft], body[Parts.Mouth]);
        BossRig.Warning(body.Rig, AttackClip, 0.8f, [.. body.Charges, body.CoreGlow]);
        var mouthGun = mouth.Guns[0];
        SceneObject[] finGuns = [finRight.Guns[0], finLeft.Guns[0]];
        var coreGun = BossRig.At(root, "Core Gun", Look.CoreAt + new Vector2(0, -0.5f));
        yield return new Boss6AttackComponent1
        {
            anims = [body.Rig], influenceParts = [mouth.Part], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack,
            firePoint = mouthGun, bullet = SmallRivet, numberShot = tuning.Spray, deltaShot = 0.1f, maxAngle = tuning.Angle,
        };
        yield return new Boss6AttackComponent2
        {
            anims = [body.Rig], influenceParts = [finRight.Part, finLeft.Part], fireRate = tuning.Rest, delayAttack = 0.6f,
            firePoints = finGuns, bullet = MagentaRivet, speedBullet = tuning.Speed, numberShot = 8, deltaShot = 0.1f,
            startAngle = -45, endAngle = 45, numberTurn = 2, deltaTurn = 0.4f,
        };
        yield return new Boss6AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [.. finGuns, mouthGun], bullet = SmallRivet,
            speedBullet = tuning.Speed - 0.8f, speedIncease = 0.3f, numberShot = 4, numberBullet = tuning.Fan, spreadAngle = tuning.Spread,
            deltaShot = 0.5f,
        };
        yield return new Boss6AttackComponent4
        {
            anims = [body.Rig], influenceParts = [finRight.Part, finLeft.Part], fireRate = tuning.Rest, delayAttack = 0.6f,
            attackData = attack, firePoints = finGuns, bullet = Seeker, speedBullet = tuning.Speed - 0.8f, numberShot = tuning.Seekers,
            deltaShot = 0.6f,
        };
        yield return new Boss6AttackComponent5
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [coreGun], bullet = MagentaRivet,
            speedBullet = tuning.Speed - 0.6f, speedIncease = 0.1f, numberShot = 6, numberBullet = tuning.Fan,
            spreadAngle = tuning.Spread + 4, deltaShot = 0.4f, startAngle = -15, endAngle = 15,
        };
        yield return new Boss6AttackComponent6
        {
            anims = [body.Rig], influenceParts = [mouth.Part], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [mouthGun],
            bullet = Rivet, speedBullet = tuning.Speed - 0.8f, numberDirection = tuning.Ring, numberShot = 9, numberReturn = 4,
            deltaAngle = 8, deltaShot = 0.35f,
        };
    }

    public sealed record Tuning(float[] PartHp, float Speed, float Spray, float Angle, int Ring, int Fan, float Spread, float Seekers,
        float Rest);
}
