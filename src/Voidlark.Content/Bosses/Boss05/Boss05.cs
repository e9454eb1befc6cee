using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss05;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Spindle Queen, the fifth boss: a spinning body on two arms and two legs with a needle beneath. The needle winds a
/// ring out and back and drops a swaying stream, the arms fire at the ship shot after shot, the legs sweep and fan
/// down, and the core opens its fans wider and wider.
/// </summary>
public static class Boss05
{
    private const string Sheet = "bosses/boss05";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart ArmRight { get; } = BossPart.On(Sheet, "arm-r", new(1.15f, 0.8f), [new(1.08f, 0), new(1.21f, 0)]);
        public static BossPart ArmLeft { get; } = ArmRight.Mirrored(Sheet, "arm-l");
        public static BossPart LegRight { get; } = BossPart.On(Sheet, "leg-r", new(1.16f, -0.78f), [new(1.16f, -1.38f)]);
        public static BossPart LegLeft { get; } = LegRight.Mirrored(Sheet, "leg-l");
        public static BossPart Needle { get; } = BossPart.On(Sheet, "needle", new(0, -1.96f), [new(0, -2.52f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Spindle Queen", new(0, 0), 5.8f, [Parts.ArmRight, Parts.ArmLeft, Parts.LegRight, Parts.LegLeft, Parts.Needle]);

    /// <summary>Its own shot, drawn in magenta, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss05", "Bead", BulletLooks.Bead, DangerColour.Magenta);

    private static Template<FrontBullet> Bead { get; } = Family.Own(0.11f);

    private static Template<FrontBullet> OrangeBead { get; } = Family.Rounds(DangerColour.Orange);

    private static Template<FrontBullet> SmallBead { get; } = Family.Darts(DangerColour.Magenta);

    public const string StartClip = "Attack_Start";
    public const string FastClip = "Attack_Fast";
    public const string EndClip = "Attack_End";
    public const string SlowClip = "Attack_Slow";

    /// <summary>Its own template, as the sway stays on the pooled copies.</summary>
    private static Template Swayer { get; } = BossBullets.Swayer("Boss05 Swayer", Family.In(DangerColour.Orange), 0.07f, amplitude: 0.9f,
        cyclesPerSecond: 0.7f);

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([3450, 3450, 2950, 2950, 4300], Speed: 2.8f, Ring: 10, Spins: 7, Volleys: 4, Fan: 3, Spread: 18, Rest: 1.4f),
        new([4500, 4500, 3850, 3850, 5400], Speed: 3.2f, Ring: 12, Spins: 9, Volleys: 6, Fan: 5, Spread: 15, Rest: 0.99f),
        new([5200, 5200, 4300, 4300, 6600], Speed: 3.6f, Ring: 16, Spins: 11, Volleys: 8, Fan: 7, Spread: 12, Rest: 0.69f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss05", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss05", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(0, 10.5f), new(1.2f, 6.5f), new(0, 2f)], appearDuration = 3.5f,
        positonMoves = [new(-0.6f, 1.8f), new(0, 2.1f), new(0.6f, 1.8f)], moveAroundDuratiion = 3.5f, moveAroundDelay = 1.5f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (armRight, armLeft, legRight, legLeft, needle) = (body[Parts.ArmRight], body[Parts.ArmLeft], body[Parts.LegRight],
            body[Parts.LegLeft], body[Parts.Needle]);
        BossRig.Warning(body.Rig, StartClip, 1.2f, [.. body.Charges, body.CoreGlow]);
        BossRig.Warning(body.Rig, FastClip, 0.35f, body.CoreGlow);
        BossRig.Warning(body.Rig, EndClip, 0.7f, body.CoreGlow);
        BossRig.Warning(body.Rig, SlowClip, 1.1f, body.CoreGlow);
        var needleGun = needle.Guns[0];
        SceneObject[] armGuns = [.. armRight.Guns, .. armLeft.Guns];
        SceneObject[] legGuns = [legRight.Guns[0], legLeft.Guns[0]];
        var coreGun = BossRig.At(root, "Core Gun", new Vector2(0, -0.4f));
        yield return new Boss5AttackComponent1
        {
            anims = [body.Rig], influenceParts = [needle.Part], fireRate = tuning.Rest, delayStartAttack = 0.7f, delayEndAttack = 0.4f,
            firePoints = [needleGun], bullet = OrangeBead, speedBullet = tuning.Speed - 0.6f, numberDirection = tuning.Ring,
            numberShot = tuning.Spins, numberReturn = tuning.Spins / 2, deltaAngle = 9, deltaShot = 0.32f,
        };
        yield return new Boss5AttackComponent2
        {
            anims = [body.Rig], influenceParts = [armRight.Part, armLeft.Part], fireRate = tuning.Rest, delayStartAttack = 0.7f,
            delayEndAttack = 0.3f, attackData = attack, firePoints = armGuns, bullet = SmallBead, speedBullet = tuning.Speed,
            numberShot = tuning.Volleys, deltaShot = 0.4f,
        };
        yield return new Boss5AttackComponent3
        {
            anims = [body.Rig], influenceParts = [legRight.Part, legLeft.Part], fireRate = tuning.Rest, delayStartAttack = 0.7f,
            delayEndAttack = 0.3f, firePoints = legGuns, bullet = OrangeBead, speedBullet = tuning.Speed, numberShot = 7,
            deltaShot = 0.12f, startAngle = -40, endAngle = 40, numberTurn = 2, deltaTurn = 0.5f,
        };
        yield return new Boss5AttackComponent4
        {
            anims = [body.Rig], fireRate = tuning.Rest, firePoints = [.. legGuns, needleGun], bullet = SmallBead,
            speedBullet = tuning.Speed - 0.8f, speedIncease = 0.3f, numberShot = 4, numberBullet = tuning.Fan, spreadAngle = tuning.Spread,
            deltaShot = 0.5f,
        };
        yield return new Boss5AttackComponent5
        {
            anims = [body.Rig], influenceParts = [needle.Part], fireRate = tuning.Rest, firePoint = needleGun, bullet = Swayer,
            speedBullet = tuning.Speed - 0.4f, numberShot = (int)tuning.Volleys * 2, deltaShot = 0.18f,
        };
        yield return new Boss5AttackComponent6
        {
            anims = [body.Rig], fireRate = tuning.Rest, attackData = attack, firePoint = coreGun, bullet = Bead,
            speedBullet = tuning.Speed - 0.6f, deltaShot = 0.45f, spreadAngle1 = tuning.Spread, numberShot2 = 2,
            numberBullet2 = tuning.Fan + 2, spreadAngle2 = tuning.Spread * 0.8f,
        };
    }

    public sealed record Tuning(float[] PartHp, float Speed, int Ring, int Spins, float Volleys, int Fan, float Spread, float Rest);
}
