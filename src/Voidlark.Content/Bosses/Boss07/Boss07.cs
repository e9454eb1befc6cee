using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss07;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Ash Bastion, the seventh boss: a fortress between two towers with a gate beneath. The towers fire level rows at the
/// ship, straight and seeking, and rain rows down beside the gate's swaying stream; the gate sprays, and the keep rings.
/// </summary>
public static class Boss07
{
    private const string Sheet = "bosses/boss07";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart TowerRight { get; } = BossPart.On(Sheet, "tower-r", new(2.38f, 0.26f),
            [new(2.29f, -0.8f), new(2.47f, -0.8f)]);
        public static BossPart TowerLeft { get; } = TowerRight.Mirrored(Sheet, "tower-l");
        public static BossPart Gate { get; } = BossPart.On(Sheet, "gate", new(0, -1.28f), [new(0, -1.96f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Ash Bastion", new(0, 0.2f), 5.8f, [Parts.TowerRight, Parts.TowerLeft, Parts.Gate]);

    /// <summary>Its own shot, drawn in red, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss07", "Ingot", BulletLooks.Ingot, DangerColour.Red);

    private static Template<FrontBullet> Ingot { get; } = Family.Own(0.11f);

    private static Template<FrontBullet> MagentaIngot { get; } = Family.Rounds(DangerColour.Magenta);

    private static Template<FrontBullet> SmallIngot { get; } = Family.Darts(DangerColour.Red);

    public const string RowsClip = "Attack_01";
    public const string SprayClip = "Attack _01";
    public const string RainClip = "Attack_03";
    public const string RingClip = "Attack2";

    /// <summary>Its own template, as the turning settings stay on the pooled copies.</summary>
    private static Template Seeker { get; } = BossBullets.Seeker("Boss07 Seeker", Family.In(DangerColour.Magenta), turn: 1.5f, hold: 0.7f,
        life: 4);

    /// <summary>Its own template, as the sway stays on the pooled copies.</summary>
    private static Template Swayer { get; } = BossBullets.Swayer("Boss07 Swayer", Family.In(DangerColour.Red), 0.07f, amplitude: 0.6f,
        cyclesPerSecond: 0.9f);

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([7150, 7150, 9050], Speed: 2.9f, Row: 3, Volleys: 5, Spray: 20, Angle: 18, Ring: 14, Rings: 3, Rest: 1.05f),
        new([7900, 7900, 10000], Speed: 3.4f, Row: 5, Volleys: 8, Spray: 36, Angle: 24, Ring: 18, Rings: 4, Rest: 0.55f),
        new([9800, 9800, 13100], Speed: 3.8f, Row: 7, Volleys: 10, Spray: 44, Angle: 28, Ring: 22, Rings: 5, Rest: 0.55f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss07", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss07", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(0, 10.5f), new(0, 6), new(0, 2.6f)], appearDuration = 4,
        positonMoves = [new(-0.6f, 2.5f), new(0.6f, 2.5f)], moveAroundDuratiion = 5, moveAroundDelay = 2,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (towerRight, towerLeft, gate) = (body[Parts.TowerRight], body[Parts.TowerLeft], body[Parts.Gate]);
        BossRig.Warning(body.Rig, RowsClip, 0.7f, towerRight.Charge, towerLeft.Charge);
        BossRig.Warning(body.Rig, SprayClip, 0.7f, gate.Charge);
        BossRig.Warning(body.Rig, RainClip, 0.9f, [.. body.Charges]);
        BossRig.Warning(body.Rig, RingClip, 0.6f, body.CoreGlow);
        var gateGun = gate.Guns[0];
        var (rightGuns, leftGuns) = (towerRight.Guns, towerLeft.Guns);
        CharacterBase[] towers = [towerRight.Part, towerLeft.Part];
        var keepGun = BossRig.At(root, "Keep Gun", Look.CoreAt);
        yield return new Boss7AttackComponent1
        {
            anims = [body.Rig], influenceParts = towers, fireRate = tuning.Rest, delayAttack = 0.7f, attackData = attack,
            firePoint1 = rightGuns[0], firePoint2 = leftGuns[0], bullet = SmallIngot, speedBullet = tuning.Speed,
            numberBullet = tuning.Row, distanceBullet = 0.4f, numberShot = tuning.Volleys, deltaShot = 0.45f,
        };
        yield return new Boss7AttackComponent2
        {
            anims = [body.Rig], influenceParts = towers, fireRate = tuning.Rest, delayAttack = 0.7f, attackData = attack,
            firePoint1 = rightGuns[1], firePoint2 = leftGuns[1], bullet = Seeker, speedBullet = tuning.Speed - 1,
            numberBullet = 2, distanceBullet = 0.5f, numberShot = tuning.Volleys - 1, deltaShot = 0.6f,
        };
        yield return new Boss7AttackComponent3
        {
            anims = [body.Rig], influenceParts = [gate.Part], fireRate = tuning.Rest, delayAttack = 0.7f, attackData = attack,
            firePoint = gateGun, bullet = MagentaIngot, numberShot = tuning.Spray, deltaShot = 0.08f, maxAngle = tuning.Angle,
        };
        yield return new Boss7AttackComponent4
        {
            anims = [body.Rig], influenceParts = [.. towers, gate.Part], fireRate = tuning.Rest, delayAttack = 0.9f,
            delayShot1 = 0, firePoint1 = rightGuns[0], firePoint2 = leftGuns[0], bullet1 = SmallIngot, speedBullet1 = tuning.Speed,
            numberBullet1 = 2, distanceBullet1 = 0.6f, numberShot1 = tuning.Volleys + 2, deltaShot1 = 0.5f,
            delayShot2 = 0.4f, firePoint3 = gateGun, bullet2 = Swayer, speedBullet2 = tuning.Speed - 0.6f,
            numberShot2 = (int)tuning.Volleys + 2, deltaShot2 = 0.45f, numberBullet2 = 2, distanceBullet2 = 0.9f, attackAnim = RainClip,
        };
        yield return new Boss7AttackComponent5
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [keepGun], bullet = Ingot,
            speedBullet = tuning.Speed - 0.8f, numberDirection = tuning.Ring, numberShot = tuning.Rings, deltaShot = 0.5f,
            attackAnim = RingClip,
        };
    }

    public sealed record Tuning(float[] PartHp, float Speed, int Row, float Volleys, float Spray, float Angle, int Ring, int Rings,
        float Rest);
}
