using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss04;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Hollow Watcher, the fourth boss: a great eye over a jaw, with a hand on either side. Its hands and jaw fan in turn,
/// its eye and hand mark the ship before a speeding stream, the eye stares a stream after the ship, the jaw rings and
/// fans, and the eye rings last of all.
/// </summary>
public static class Boss04
{
    private const string Sheet = "bosses/boss04";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart Eye { get; } = BossPart.On(Sheet, "eye", new(0, 0.86f), [new(0, 0.72f)]);
        public static BossPart HandRight { get; } = BossPart.On(Sheet, "hand-r", new(2.36f, -1f), [new(2.36f, -1.4f)]);
        public static BossPart HandLeft { get; } = HandRight.Mirrored(Sheet, "hand-l");
        public static BossPart Jaw { get; } = BossPart.On(Sheet, "jaw", new(0, -1.4f), [new(0, -2.02f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Hollow Watcher", new(0, -0.4f), 6f, [Parts.Eye, Parts.HandRight, Parts.HandLeft, Parts.Jaw]);

    /// <summary>Its own shot, drawn in magenta, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss04", "Eye", BulletLooks.Eye, DangerColour.Magenta);

    private static Template<FrontBullet> Eye { get; } = Family.Own(0.11f);

    private static Template<FrontBullet> RedEye { get; } = Family.Rounds(DangerColour.Red);

    private static Template<FrontBullet> SmallEye { get; } = Family.Darts(DangerColour.Magenta);

    public static readonly string[] FanClips = ["Attack2_1", "Attack2_2", "Attack2_3"];
    public const string MarkClip = "Attack3";
    public const string StareClip = "Attack_2";
    public const string RingFanClip = "Attack_3";
    public const string EyeRingClip = "Attack_Eye";

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([4200, 3350, 3350, 4200], Speed: 3, Increase: 0.25f, Volleys: 7, Fan: 5, Spread: 16, Ring: 12, Rest: 1f),
        new([5100, 4100, 4100, 5100], Speed: 3.4f, Increase: 0.3f, Volleys: 8, Fan: 7, Spread: 14, Ring: 18, Rest: 0.95f),
        new([6450, 5200, 5200, 6450], Speed: 3.8f, Increase: 0.35f, Volleys: 10, Fan: 9, Spread: 12, Ring: 24, Rest: 0.66f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss04", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss04", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(0, 10.5f), new(0, 6), new(0, 2.6f)], appearDuration = 3.5f,
        positonMoves = [new(-0.5f, 2.4f), new(0.5f, 2.4f)], moveAroundDuratiion = 4, moveAroundDelay = 2,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (eye, right, left, jaw) = (body[Parts.Eye], body[Parts.HandRight], body[Parts.HandLeft], body[Parts.Jaw]);
        BuiltPart[] turns = [right, jaw, left];
        for (var t = 0; t < turns.Length; t++)
            BossRig.Warning(body.Rig, FanClips[t], 0.5f, turns[t].Charge);
        BossRig.Warning(body.Rig, MarkClip, 0.8f, eye.Charge, right.Charge, left.Charge);
        BossRig.Warning(body.Rig, StareClip, 0.9f, eye.Charge);
        BossRig.Warning(body.Rig, RingFanClip, 0.6f, jaw.Charge, right.Charge, left.Charge);
        BossRig.Warning(body.Rig, EyeRingClip, 0.7f, eye.Charge, body.CoreGlow);
        var eyeMarker = BossRig.At(root, "Eye Target", Parts.Eye.Muzzles[0] + new Vector2(0, -2));
        var handMarker = BossRig.At(root, "Hand Target", Parts.HandRight.Muzzles[0] + new Vector2(0, -2));
        var eyeGun = eye.Guns[0];
        SceneObject[] hands = [right.Guns[0], left.Guns[0]];
        yield return new Boss4AttackComponent1
        {
            anims = [body.Rig], influenceParts = [right.Part, jaw.Part, left.Part], fireRate = tuning.Rest, delayAttack = 0.4f,
            firePoints = [.. turns.Select(part => part.Guns[0])], attackAnims = FanClips, numberShot = 2, deltaShot = 0.45f,
            deltaTurnShot = 0.3f, bullet = RedEye, speedBullet = tuning.Speed, spreadAngle = tuning.Spread, numberBullet = tuning.Fan,
        };
        yield return new Boss4AttackComponent2
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 1, eyeWeaponTarget = eyeMarker, handWeaponTarget = handMarker,
            attackData = attack, firePoints = [eyeGun, .. hands], bullet = RedEye, speedBullet = tuning.Speed,
            speedIncease = tuning.Increase, numberShot = tuning.Volleys, deltaShot = 0.3f, attackAnim = MarkClip,
        };
        yield return new Boss4AttackComponent3
        {
            anims = [body.Rig], influenceParts = [eye.Part], fireRate = tuning.Rest, delayAttack = 0.9f, eyeWeaponTarget = eyeMarker,
            attackData = attack, firePoints = [eyeGun], bullet = RedEye, speedBullet = tuning.Speed, numberShot = tuning.Volleys,
            deltaShot = 0.35f, attackAnim = StareClip,
        };
        yield return new Boss4AttackComponent4
        {
            anims = [body.Rig], influenceParts = [jaw.Part, right.Part, left.Part], fireRate = tuning.Rest, delayAttack = 0.6f,
            attackData = attack, firePointMid = jaw.Guns[0], firePoints = hands, bullet = SmallEye, speedBullet = tuning.Speed - 0.4f,
            numberDirection = tuning.Ring, numberShot = 3, deltaShot = 0.5f, numberBullet = 3, spreadAngle = tuning.Spread,
            attackAnim = RingFanClip,
        };
        yield return new Boss4AttackComponent5
        {
            anims = [body.Rig], influenceParts = [eye.Part], fireRate = tuning.Rest, delayAttack = 0.7f, firePoints = [eyeGun],
            bullet = Eye, speedBullet = tuning.Speed - 0.6f, numberDirection = tuning.Ring, numberShot = 3, deltaShot = 0.6f,
            attackAnim = EyeRingClip,
        };
    }

    public sealed record Tuning(float[] PartHp, float Speed, float Increase, float Volleys, int Fan, float Spread, int Ring, float Rest);
}
