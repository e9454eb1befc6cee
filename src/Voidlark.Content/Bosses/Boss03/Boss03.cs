using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss03;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Thornmother, the third boss: a thorned hull with a gun on each flank and one in its chin. The chin fans down while
/// the flanks stream, the flanks fire at the ship, and the chin throws rings.
/// </summary>
public static class Boss03
{
    private const string Sheet = "bosses/boss03";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart GunRight { get; } = BossPart.On(Sheet, "gun-r", new(1.96f, -0.24f), [new(1.96f, -0.96f)]);
        public static BossPart GunLeft { get; } = GunRight.Mirrored(Sheet, "gun-l");
        public static BossPart Chin { get; } = BossPart.On(Sheet, "chin", new(0, -1.18f), [new(0, -1.87f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Thornmother", new(0, 0.3f), 6f, [Parts.GunRight, Parts.GunLeft, Parts.Chin]);

    /// <summary>Its own shot, drawn in red, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss03", "Thorn", BulletLooks.Thorn, DangerColour.Red);

    private static Template<FrontBullet> Thorn { get; } = Family.Own(0.1f);

    private static Template<FrontBullet> SmallThorn { get; } = Family.Darts(DangerColour.Red);

    public const string StreamClip = "Attack3";
    public const string RingClip = "Attack2";
    public const string FanClip = "Attack_Fan";

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([4150, 4150, 5100], FanSpeed: 3, Spread: 20, FanVolleys: 5, AimSpeed: 3.6f, AimVolleys: 5, Ring: 14, Rings: 2, RingSpeed: 2.6f,
            Rest: 1.4f),
        new([5350, 5350, 6250], FanSpeed: 3.4f, Spread: 17, FanVolleys: 7, AimSpeed: 4.1f, AimVolleys: 7, Ring: 15, Rings: 3,
            RingSpeed: 2.9f, Rest: 1.04f),
        new([6150, 6150, 7800], FanSpeed: 3.8f, Spread: 14, FanVolleys: 8, AimSpeed: 4.6f, AimVolleys: 9, Ring: 16, Rings: 3,
            RingSpeed: 3.2f, Rest: 0.85f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss03", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss03", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(-2, 10), new(1, 6.5f), new(0, 2.5f)], appearDuration = 3,
        positonMoves = [new(-0.5f, 2.3f), new(0.5f, 2.7f), new(0.5f, 2.3f), new(-0.5f, 2.7f)], moveAroundDuratiion = 3,
        moveAroundDelay = 1.4f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (right, left, chin) = (body[Parts.GunRight], body[Parts.GunLeft], body[Parts.Chin]);
        BossRig.Warning(body.Rig, FanClip, 0.5f, body.Charges);
        BossRig.Warning(body.Rig, StreamClip, 0.6f, right.Charge, left.Charge);
        BossRig.Warning(body.Rig, RingClip, 0.8f, chin.Charge, body.CoreGlow);
        SceneObject[] flanks = [right.Guns[0], left.Guns[0]];
        yield return new Boss3AttackComponent1
        {
            anims = [body.Rig], influenceParts = body.Parts, fireRate = tuning.Rest, delayAttack = 0.6f, attackAnim = FanClip,
            bullet = SmallThorn, speedBullet = tuning.FanSpeed, numberShot = tuning.FanVolleys, deltaShot = 0.3f,
            firePointMid = chin.Guns[0], spreadAngle = tuning.Spread, firePoints = flanks,
        };
        yield return new Boss3AttackComponent2
        {
            anims = [body.Rig], influenceParts = [right.Part, left.Part], fireRate = tuning.Rest, delayAttack = 0.8f,
            attackData = attack, firePoints = flanks, bullet = SmallThorn, speedBullet = tuning.AimSpeed, numberShot = tuning.AimVolleys,
            deltaShot = 0.2f,
        };
        yield return new Boss3AttackComponent3
        {
            anims = [body.Rig], influenceParts = [chin.Part], fireRate = tuning.Rest, delayAttack = 0.7f,
            firePoints = [chin.Guns[0]], bullet = Thorn, speedBullet = tuning.RingSpeed, numberDirection = tuning.Ring,
            numberShot = tuning.Rings, deltaShot = 0.3f,
        };
    }

    public sealed record Tuning(float[] PartHp, float FanSpeed, float Spread, float FanVolleys, float AimSpeed, float AimVolleys, int Ring,
        int Rings, float RingSpeed, float Rest);
}
