using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss02;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Vesper Loom, the second boss: a wide loom with a gun under each wing and a keel between them. The wings rain
/// straight down, the three guns fan in turn, and whatever is left of them streams at the ship ever faster.
/// </summary>
public static class Boss02
{
    private const string Sheet = "bosses/boss02";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart GunRight { get; } = BossPart.On(Sheet, "gun-r", new(2.22f, -0.6f), [new(2.22f, -1.32f)]);
        public static BossPart GunLeft { get; } = GunRight.Mirrored(Sheet, "gun-l");
        public static BossPart Keel { get; } = BossPart.On(Sheet, "keel", new(0, -1.18f), [new(0, -1.96f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Vesper Loom", new(0, 0.2f), 5.8f, [Parts.GunRight, Parts.GunLeft, Parts.Keel]);

    /// <summary>Its own shot, drawn in magenta, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss02", "Shuttle", BulletLooks.Shuttle, DangerColour.Magenta);

    private static Template<FrontBullet> Shuttle { get; } = Family.Own(0.09f);

    private static Template<FrontBullet> OrangeShuttle { get; } = Family.Rounds(DangerColour.Orange);

    private static Template<FrontBullet> SmallShuttle { get; } = Family.Darts(DangerColour.Magenta);

    public static readonly string[] FanClips = ["Attack2_1", "Attack2_2", "Attack2_3"];
    public const string StreamClip = "Attack3";

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([2600, 2600, 3350], RainSpeed: 3, RainVolleys: 9, Fan: 5, FanSpread: 18, FanSpeed: 3, FanVolleys: 3, AimSpeed: 3,
            AimIncrease: 0.12f, AimVolleys: 9, Rest: 1.05f),
        new([3350, 3350, 4250], RainSpeed: 3.5f, RainVolleys: 14, Fan: 7, FanSpread: 15, FanSpeed: 3.4f, FanVolleys: 4, AimSpeed: 3.4f,
            AimIncrease: 0.15f, AimVolleys: 13, Rest: 0.7f),
        new([4050, 4050, 5050], RainSpeed: 4, RainVolleys: 24, Fan: 11, FanSpread: 11, FanSpeed: 3.8f, FanVolleys: 5, AimSpeed: 3.8f,
            AimIncrease: 0.15f, AimVolleys: 19, Rest: 0.55f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss02", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss02", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(0, 10), new(1, 6.5f), new(0, 2.2f)], appearDuration = 3,
        positonMoves = [new(0.5f, 2), new(-0.5f, 2), new(0, 2.4f)], moveAroundDuratiion = 4, moveAroundDelay = 1.2f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (right, left, keel) = (body[Parts.GunRight], body[Parts.GunLeft], body[Parts.Keel]);
        BuiltPart[] turns = [right, keel, left];
        for (var t = 0; t < turns.Length; t++)
            BossRig.Warning(body.Rig, FanClips[t], 0.5f, turns[t].Charge);
        BossRig.Warning(body.Rig, StreamClip, 0.7f, [body.CoreGlow, .. body.Charges]);
        var wings = new[] { right.Guns[0], left.Guns[0] };
        yield return new Boss2AttackComponent1
        {
            anims = [body.Rig], influenceParts = [right.Part, left.Part], fireRate = tuning.Rest, delayAttack = 0.5f,
            firePoints = wings, bullet = SmallShuttle, speedBullet = tuning.RainSpeed, numberShot = tuning.RainVolleys, deltaShot = 0.3f,
        };
        yield return new Boss2AttackComponent2
        {
            anims = [body.Rig], influenceParts = body.Parts, fireRate = tuning.Rest, delayAttack = 0.4f,
            firePoints = [.. turns.Select(part => part.Guns[0])], attackAnims = FanClips, numberShot = tuning.FanVolleys,
            deltaShot = 0.5f, deltaTurnShot = 0.4f, bullet = OrangeShuttle, speedBullet = tuning.FanSpeed, spreadAngle = tuning.FanSpread,
            numberBullet = tuning.Fan,
        };
        yield return new Boss2AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.7f, attackData = attack,
            firePoints = [.. body.Guns.Select(guns => guns[0])], bullet = Shuttle,
            speedBullet = tuning.AimSpeed, speedIncease = tuning.AimIncrease, numberShot = tuning.AimVolleys, deltaShot = 0.35f,
        };
    }

    public sealed record Tuning(float[] PartHp, float RainSpeed, float RainVolleys, int Fan, float FanSpread, float FanSpeed,
        int FanVolleys, float AimSpeed, float AimIncrease, float AimVolleys, float Rest);
}
