using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss12;
using Voidlark.Attacks.Spawner;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;
using Voidlark.Framework.Widgets;

namespace Voidlark.Content;

/// <summary>
/// Ashen Crown, the twelfth and last boss: a throne of wings, shoulders and pods under a crown of blades. The crown
/// sprays at the ship and swings a speeding fan, the throne looses wheeling rings, the shoulders fire parallel fans at
/// the ship, the pods fan down ever faster, the wings and pods stream at it faster volley by volley, the wings follow
/// the ship shot by shot, and the throne lobs orbs at the ship that burst into rings of rice.
/// </summary>
public static class Boss12
{
    private const string Sheet = "bosses/boss12";

    /// <summary>The crown of flame that turns behind the throne, in a frame of its own about the core.</summary>
    public const string Corona = $"{Sheet}#corona";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart WingRight { get; } = BossPart.On(Sheet, "wing-r", new(2.4f, -0.4f), [new(2.4f, -1.12f)]);
        public static BossPart WingLeft { get; } = WingRight.Mirrored(Sheet, "wing-l");
        public static BossPart ShoulderRight { get; } = BossPart.On(Sheet, "shoulder-r", new(1.32f, 0.24f),
            [new(1.25f, -0.56f), new(1.39f, -0.56f)]);
        public static BossPart ShoulderLeft { get; } = ShoulderRight.Mirrored(Sheet, "shoulder-l");
        public static BossPart PodRight { get; } = BossPart.On(Sheet, "pod-r", new(1.1f, -1.5f), [new(1f, -1.88f), new(1.2f, -1.88f)]);
        public static BossPart PodLeft { get; } = PodRight.Mirrored(Sheet, "pod-l");
        public static BossPart Crown { get; } = BossPart.On(Sheet, "crown", new(0, -1.92f), [new(0, -2.44f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Ashen Crown", new(0, 0.7f), 6f,
            [Parts.WingRight, Parts.WingLeft, Parts.ShoulderRight, Parts.ShoulderLeft, Parts.PodRight, Parts.PodLeft, Parts.Crown]) with
        { Effects = [Corona] };

    /// <summary>Its own shot, drawn in red, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss12", "Crown", BulletLooks.Crown, DangerColour.Red);

    private static Template<FrontBullet> Crown { get; } = Family.Own(0.16f);

    /// <summary>
    /// Its rounds: its own shot in magenta, with the hitbox of a plain round. Not orange, which would draw a gold star
    /// as like the power-up as a bullet can be.
    /// </summary>
    private static Template<FrontBullet> MagentaCrown { get; } = Family.Rounds(DangerColour.Magenta);

    private static Template<FrontBullet> SmallCrown { get; } = Family.Darts(DangerColour.Red);

    public const string RingClip = "Attack_02";
    public const string SprayClip = "Attack_03";
    public const string FanClip = "Attack_04";
    public const string StreamClip = "Attack3";
    public const string IdleClip = "Idle_01";

    /// <summary>Its own template, as the turning settings stay on the pooled copies.</summary>
    private static Template Wheeler { get; } = BossBullets.Circler("Boss12 Wheeler", Family.In(DangerColour.Magenta), 0.12f,
        acceleration: 0.6f);

    /// <summary>A slow orb, in the throne's orange, that bursts into a ring of its small crowns.</summary>
    private static Template Burster { get; } = new("Boss12 Burster", root =>
    {
        BossBullets.Shell(root, Sprite.Load(BulletLooks.SplitOrb).Recolor(("#violet", "#orange"), ("#b040ff", "#ff8a14")), 0.16f);
        root.Add(new PreFrontBullet
        {
            targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, bullet = SmallCrown, damaRatio = 1,
        });
    });

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new(7.15f, Speed: 3f, Spray: 20, Angle: 18, Ring: 16, Rings: 5, Fan: 5, Spread: 15, Volleys: 6, Swing: 16, Rest: 0.8f),
        new(9.5f, Speed: 3.7f, Spray: 44, Angle: 26, Ring: 22, Rings: 7, Fan: 9, Spread: 10, Volleys: 12, Swing: 30, Rest: 0.55f),
        new(11f, Speed: 3.9f, Spray: 70, Angle: 30, Ring: 26, Rings: 13, Fan: 11, Spread: 9.5f, Volleys: 18, Swing: 40, Rest: 0.55f),
    ];

    /// <summary>Wings, shoulders, pods, crown: the hit points that the tunings multiply.</summary>
    private static float[] BaseHp { get; } = [700, 700, 650, 650, 600, 600, 1100];

    /// <summary>One a difficulty, easy first, each quiet until its fly-in is over.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss12", Look, Tunings, tuning => [.. BaseHp.Select(hp => hp * tuning.Hp)], Move, Patterns, quietStart: true);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss12", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(-2.5f, 10.5f), new(1.5f, 6.5f), new(0, 2.1f)], appearDuration = 4,
        positonMoves = [new(-0.55f, 1.9f), new(0.55f, 1.9f)], moveAroundDuratiion = 4, moveAroundDelay = 1.5f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        // The last boss is the grandest: behind everything it has, a crown of flame turns about its core.
        var corona = BossRig.At(root, "Corona", Look.CoreAt);
        corona.SiblingIndex = 0;
        corona.Add(new SpriteView(Sprite.Load(Corona)) { Blend = Blend.Additive, Color = Color.White with { A = 0.7f } });
        corona.LocalScale = new Vector2(1.3f);
        corona.Add(new AutoRotater { RotateSpeed = 10 });
        var (wingRight, wingLeft, shoulderRight, shoulderLeft, podRight, podLeft, crown) = (body[Parts.WingRight], body[Parts.WingLeft],
            body[Parts.ShoulderRight], body[Parts.ShoulderLeft], body[Parts.PodRight], body[Parts.PodLeft], body[Parts.Crown]);
        BossRig.Warning(body.Rig, RingClip, 0.8f, body.CoreGlow, shoulderRight.Charge, shoulderLeft.Charge);
        BossRig.Warning(body.Rig, SprayClip, 0.6f, crown.Charge);
        BossRig.Warning(body.Rig, FanClip, 0.7f, podRight.Charge, podLeft.Charge);
        BossRig.Warning(body.Rig, StreamClip, 0.6f, wingRight.Charge, wingLeft.Charge, podRight.Charge, podLeft.Charge);
        BossRig.Warning(body.Rig, IdleClip, 0.6f, wingRight.Charge, wingLeft.Charge);
        var throneGun = BossRig.At(root, "Throne Gun", Look.CoreAt);
        var crownGun = crown.Guns[0];
        SceneObject[] wingGuns = [wingRight.Guns[0], wingLeft.Guns[0]];
        SceneObject[] shoulderGuns = [shoulderRight.Guns[0], shoulderLeft.Guns[1]];
        SceneObject[] podGuns = [podRight.Guns[0], podLeft.Guns[1]];
        yield return new Boss12AttackComponent1
        {
            anims = [body.Rig], influenceParts = [crown.Part], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack,
            firePoint = crownGun, bullet = SmallCrown, numberShot = tuning.Spray, deltaShot = 0.1f, maxAngle = tuning.Angle,
        };
        yield return new Boss12AttackComponent2
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, bullet = Wheeler, rotateSpeed = 22,
            speedBullet = tuning.Speed - 1.2f, numberShot = tuning.Rings, deltaShot = 0.6f, deltaRotateShot = 360f / tuning.Ring / 2,
            numberDirection = tuning.Ring, firePoint = throneGun,
        };
        yield return new Boss12AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack, firePoints = shoulderGuns,
            bullet = MagentaCrown, speedBullet = tuning.Speed - 0.6f, speedIncease = 0.3f, numberShot = 3, numberBullet = tuning.Fan,
            spreadAngle = tuning.Spread, deltaShot = 0.5f,
        };
        yield return new Boss12AttackComponent4
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = podGuns, bullet = SmallCrown,
            speedBullet = tuning.Speed - 0.8f, speedIncease = 0.3f, numberShot = 4, numberBullet = tuning.Fan,
            spreadAngle = tuning.Spread + 4, deltaShot = 0.5f,
        };
        yield return new Boss12AttackComponent5
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack, firePoints = [.. wingGuns, .. podGuns],
            bullet = SmallCrown, speedBullet = tuning.Speed - 0.4f, speedIncease = 0.25f, numberShot = tuning.Volleys, deltaShot = 0.35f,
        };
        yield return new Boss12AttackComponent6
        {
            anims = [body.Rig], influenceParts = [crown.Part], fireRate = tuning.Rest, delayAttack = 0.6f, firePoints = [crownGun],
            bullet = MagentaCrown, speedBullet = tuning.Speed - 0.8f, speedIncease = 0.08f, numberShot = tuning.Swing,
            numberBullet = tuning.Fan, spreadAngle = tuning.Spread + 6, deltaShot = 0.25f, moveAngle = 35, deltaMoveAngle = 12,
        };
        yield return new Boss12AttackComponent7
        {
            anims = [body.Rig], influenceParts = [wingRight.Part, wingLeft.Part], fireRate = tuning.Rest, delayAttack = 0.6f,
            attackData = attack, firePoints = wingGuns, bullet = Crown, speedBullet = tuning.Speed - 0.6f, numberShot = tuning.Volleys - 1,
            deltaShot = 0.45f,
        };
        // The throne lobs bursting orbs at the ship; their pieces fan out from world up, so the lower ones scatter
        // outward and down around where the ship was.
        yield return new BulletSpawner
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.6f, attackData = attack, targetCharacter = true,
            firePoint = throneGun, bulletTemplate = Burster, preBullet = true, bulletSpeed = tuning.Speed - 1, bulletLevel = 2,
            bulletDeltaEuler = 40, concurrentBullet = 3, concurrentBulletDelta = 0.7f, deltaTimeFire = 0.6f,
            speedPreBullet = tuning.Speed - 0.8f, deltaEulPre = 360f / tuning.Ring, bulletCountPre = tuning.Ring, fireMinTimePre = 1.6f,
            fireMaxTimePre = 2,
        };
    }

    /// <param name="Hp">The factor on <see cref="BaseHp"/>.</param>
    public sealed record Tuning(float Hp, float Speed, float Spray, float Angle, int Ring, int Rings, int Fan, float Spread, float Volleys,
        float Swing, float Rest);
}
