using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss01;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Cinderhold, the first boss: two twin-barrelled guns, one on each flank, and a core that rings. The right gun throws
/// three-way spreads and the left one streams, both at the spot the marker froze on; when both guns are gone it falls.
/// </summary>
public static class Boss01
{
    private const string Sheet = "bosses/boss01";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart GunRight { get; } = BossPart.On(Sheet, "gun-r", new(1.5f, 0.4f), [new(1.42f, -0.62f), new(1.58f, -0.62f)]);
        public static BossPart GunLeft { get; } = GunRight.Mirrored(Sheet, "gun-l");
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Cinderhold", new(0, 0.12f), 5.8f, [Parts.GunRight, Parts.GunLeft]);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss01", "Ember", BulletLooks.Ember, DangerColour.Orange);

    private static Template<FrontBullet> Ember { get; } = Family.Own(0.11f);

    private static Template<FrontBullet> RedEmber { get; } = Family.Rounds(DangerColour.Red);

    public const string RingClip = "Attack1";
    public const string SpreadClip = "Attack_Spread";
    public const string StreamClip = "Attack_Stream";

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([3400, 3400], SpreadSpeed: 3.2f, Spread: 16, SpreadVolleys: 3, StreamSpeed: 4, StreamVolleys: 6, Ring: 14, RingSpeed: 2.6f,
            Rest: 1.4f),
        new([4350, 4350], SpreadSpeed: 3.8f, Spread: 14, SpreadVolleys: 4, StreamSpeed: 4.6f, StreamVolleys: 8, Ring: 18, RingSpeed: 3f,
            Rest: 1.1f),
        new([5150, 5150], SpreadSpeed: 4.4f, Spread: 12, SpreadVolleys: 5, StreamSpeed: 5.2f, StreamVolleys: 10, Ring: 24, RingSpeed: 3.4f,
            Rest: 0.8f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss01", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss01", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(0, 9.5f), new(-0.8f, 6), new(0, 2.4f)], appearDuration = 3,
        positonMoves = [new(-0.6f, 2.2f), new(0, 2.6f), new(0.6f, 2.2f), new(0, 2.4f)], moveAroundDuratiion = 3.5f,
        moveAroundDelay = 1.5f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (right, left) = (body[Parts.GunRight], body[Parts.GunLeft]);
        BossRig.Warning(body.Rig, RingClip, 0.9f, body.CoreGlow);
        BossRig.Warning(body.Rig, SpreadClip, 0.5f, right.Charge);
        BossRig.Warning(body.Rig, StreamClip, 0.4f, left.Charge);
        var marker = root.Child("Marker");
        yield return new Boss1AttackComponent1
        {
            anims = [body.Rig], influenceParts = [right.Part], fireRate = tuning.Rest, delayAttack = 1.2f, delayPreAttack = 0.4f,
            weaponTarget = marker, attackData = attack, firePoint1 = right.Guns[0], firePoint2 = right.Guns[1],
            bullet = RedEmber, speedBullet = tuning.SpreadSpeed, spreadAngle = tuning.Spread, numberShot = tuning.SpreadVolleys,
            deltaShot = 0.45f,
        };
        yield return new Boss1AttackComponent2
        {
            anims = [body.Rig], influenceParts = [left.Part], fireRate = tuning.Rest, delayAttack = 1, delayPreAttack = 0.3f,
            weaponTarget = marker, attackData = attack, firePoint1 = left.Guns[0], firePoint2 = left.Guns[1],
            bullet = RedEmber, speedBullet = tuning.StreamSpeed, numberShot = tuning.StreamVolleys, deltaShot = 0.16f,
        };
        yield return new Boss1AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, attackAnim = RingClip, firePoint = body.Core,
            bullet = Ember, speedBullet = tuning.RingSpeed, numberDirection = tuning.Ring, delayAnim = 1,
        };
    }

    public sealed record Tuning(float[] PartHp, float SpreadSpeed, float Spread, float SpreadVolleys, float StreamSpeed,
        float StreamVolleys, int Ring, float RingSpeed, float Rest);
}
