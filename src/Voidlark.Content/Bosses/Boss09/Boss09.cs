using Voidlark.Attacks.Bosses.Boss09;
using Voidlark.Combat;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Gallows Array, the ninth boss: a steel gantry that swings to face the ship, with a launcher at either end of its
/// beam, two lasers, two wing guns and a gun on its axis. The launchers throw seekers out sideways, the lasers close
/// in from the edges like a gate, the launcher rows fire mirrored pairs that open wider and wider closed by the wings,
/// and the axis streams along the gantry's aim as it turns. Guns about its core, beyond reach of a hit, fire narrower
/// pairs and a stream of their own until it falls.
/// </summary>
public static class Boss09
{
    private const string Sheet = "bosses/boss09";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart LauncherRight { get; } = BossPart.On(Sheet, "launcher-r", new(2.52f, 0.64f),
            [new(2.41f, 0.2f), new(2.63f, 0.2f)]);
        public static BossPart LauncherLeft { get; } = LauncherRight.Mirrored(Sheet, "launcher-l");
        public static BossPart LaserRight { get; } = BossPart.On(Sheet, "laser-r", new(1.1f, -0.96f), [new(1.1f, -1.47f)]);
        public static BossPart LaserLeft { get; } = LaserRight.Mirrored(Sheet, "laser-l");
        public static BossPart WingRight { get; } = BossPart.On(Sheet, "wing-r", new(1.9f, -1.32f),
            [new(1.84f, -1.88f), new(1.96f, -1.88f)]);
        public static BossPart WingLeft { get; } = WingRight.Mirrored(Sheet, "wing-l");
        public static BossPart Axis { get; } = BossPart.On(Sheet, "axis", new(0, -1.76f), [new(0, -2.24f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Gallows Array", new(0, 0.3f), 6f,
            [Parts.LauncherRight, Parts.LauncherLeft, Parts.LaserRight, Parts.LaserLeft, Parts.WingRight, Parts.WingLeft, Parts.Axis]) with
        { Effects = [$"{Sheet}#laser-beam"] };

    /// <summary>Its own shot, drawn in red, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss09", "Hook", BulletLooks.Hook, DangerColour.Red);

    private static Template<FrontBullet> Hook { get; } = Family.Own(0.1f);

    private static Template<FrontBullet> SmallHook { get; } = Family.Darts(DangerColour.Red);

    public const string OpenClip = "Attack_01_Open";
    public const string RowsClip = "Attack_02";

    private const float LaserLength = 14;

    /// <summary>Its own template, as the turning settings stay on the pooled copies.</summary>
    private static Template Seeker { get; } = BossBullets.Seeker("Boss09 Seeker", Family.In(DangerColour.Orange), turn: 2.2f, hold: 0.35f,
        life: 4.5f);

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new(2.75f, Speed: 2.9f, Seekers: 7, Sweep: 2.6f, Turns: 5, Widen: 7, Stream: 20, Pairs: 8, Rest: 0.95f),
        new(3.6f, Speed: 3.4f, Seekers: 12, Sweep: 1.8f, Turns: 10, Widen: 5, Stream: 70, Pairs: 8, Rest: 0.55f),
        new(4.6f, Speed: 3.3f, Seekers: 18, Sweep: 1.5f, Turns: 18, Widen: 5, Stream: 60, Pairs: 11, Rest: 0.55f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } = [.. Tunings.Select((tuning, i) => Build(tuning, i))];

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss09", [Look], Templates);

    private static Template<BossBase> Build(Tuning tuning, int difficulty) => new($"Boss09 {difficulty + 1}", root =>
    {
        // Six units wide with its launchers, it keeps to the middle, and as low as its lasers leave the hard fight fair.
        var move = root.Add(new BossMove
        {
            pathAppear = [new(0, 10.5f), new(0.4f, 6.5f), new(0, 2.6f)], appearDuration = 3.5f,
            positonMoves = [new(-0.4f, 2.6f), new(0.4f, 2.6f)], moveAroundDuratiion = 4, moveAroundDelay = 1.5f,
        });

        // The gantry turns its up axis to the ship, so its body hangs in a frame turned round: facing down while the
        // axis points down at a ship below, as it does from the start.
        (root.Tag, root.DrawOrder, root.Angle) = (CombatTags.Enemy, DrawOrders.Enemies, 180);
        var frame = root.Child("Frame", localAngle: 180);
        var body = BossRig.Build(frame, Look, move, [.. BaseHp.Select(hp => hp * tuning.Hp)], EnemyType.Boss);
        var (launcherRight, launcherLeft, axis) = (body[Parts.LauncherRight], body[Parts.LauncherLeft], body[Parts.Axis]);
        var (laserRight, laserLeft) = (body[Parts.LaserRight], body[Parts.LaserLeft]);
        var (wingRight, wingLeft) = (body[Parts.WingRight], body[Parts.WingLeft]);
        BossRig.Warning(body.Rig, OpenClip, 0.8f, launcherRight.Charge, launcherLeft.Charge);
        BossRig.Warning(body.Rig, RowsClip, 0.7f, launcherRight.Charge, launcherLeft.Charge, wingRight.Charge, wingLeft.Charge,
            axis.Charge);
        var boss = root.Add(new BossBase
        {
            type = EnemyType.Boss, nameBoss = Look.Name, parts = body.Parts, explosion = EnemyEffects.Explosion, dropBonus = true,
            percentBonus = 2,
        });
        // Quiet until the fly-in is over.
        var attack = new BossAttack
        {
            anims = [body.Rig], idleAnimtion = BossRig.Idle, delayStartAttack = move.delayAppear + move.appearDuration,
        };
        var (rightGuns, leftGuns) = (launcherRight.Guns, launcherLeft.Guns);
        CharacterBase[] launchers = [launcherRight.Part, launcherLeft.Part];
        attack.attackInfors.Add(root.Add(new Boss9AttackComponent1
        {
            anims = [body.Rig], influenceParts = launchers, fireRate = tuning.Rest, delayAttack = 0.8f, attackData = attack,
            firePointLeft = leftGuns[1], firePointRight = rightGuns[1], bullet = Seeker, speedBullet = tuning.Speed - 0.6f,
            numberShot = tuning.Seekers, deltaShot = 0.3f,
        }));

        // The gantry's own guns about its core, which no hit can take off, keep the fight pressing once its parts are
        // gone: narrower mirrored pairs than the launchers', and a stream down the axis from the core.
        SceneObject CoreGun(string name, float x, float y) => BossRig.At(frame, name, Look.CoreAt + new Vector2(x, y));
        SceneObject[] coreLefts = [CoreGun("Core Gun L1", -0.45f, -0.5f), CoreGun("Core Gun L2", -0.75f, -0.7f)];
        SceneObject[] coreRights = [CoreGun("Core Gun R1", 0.45f, -0.5f), CoreGun("Core Gun R2", 0.75f, -0.7f)];
        attack.attackInfors.Add(root.Add(new Boss9AttackComponent3
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.7f, bullet = SmallHook, speedBullet = tuning.Speed - 0.4f,
            numberShot = tuning.Turns, deltaShot = 0.35f, firePointLefts = Rows(coreLefts, 10), firePointRights = Rows(coreRights, 10),
            deltaBullet = 0.06f, deltaAngle = tuning.Widen + 1, firePointWingLeft = CoreGun("Core Wing L", -0.3f, -0.9f),
            firePointWingRight = CoreGun("Core Wing R", 0.3f, -0.9f), delayShotWing = 0.15f, wingAngle = 45,
        }));

        // The beams reach in from beyond the edges and close to run parallel to the gantry's aim, 2.2 apart.
        var (left, leftMuzzle) = Laser(laserLeft.Part.Owner, Parts.LaserLeft, -22);
        var (right, rightMuzzle) = Laser(laserRight.Part.Owner, Parts.LaserRight, 22);
        var beams = root.Add(new Boss9AttackComponent2
        {
            influenceParts = [laserRight.Part, laserLeft.Part], fireRate = tuning.Rest, delayAttack = 0.9f, attackData = attack,
            laserLeft = left, laserRight = right, muzzleLeft = leftMuzzle, muzzleRight = rightMuzzle, rotateAngle = 22,
            rotateDuration = tuning.Sweep,
        });
        attack.attackInfors.Add(beams);
        attack.attackInfors.Add(root.Add(new Boss9AttackComponent4
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.7f, attackData = attack, firePoint = CoreGun("Core Gun", 0, -0.6f),
            bullet = SmallHook, speedBullet = tuning.Speed, numberShot = tuning.Stream * 0.4f, deltaShot = 0.08f,
        }));
        attack.attackInfors.Add(root.Add(new Boss9AttackComponent3
        {
            anims = [body.Rig], influenceParts = [.. launchers, wingRight.Part, wingLeft.Part], fireRate = tuning.Rest, delayAttack = 0.7f,
            bullet = SmallHook, speedBullet = tuning.Speed, numberShot = tuning.Turns, deltaShot = 0.4f,
            firePointLefts = Rows(leftGuns, tuning.Pairs), firePointRights = Rows(rightGuns, tuning.Pairs), deltaBullet = 0.06f,
            deltaAngle = tuning.Widen, firePointWingLeft = wingLeft.Guns[0], firePointWingRight = wingRight.Guns[0], delayShotWing = 0.2f,
            wingAngle = 30,
        }));
        attack.attackInfors.Add(root.Add(new Boss9AttackComponent4
        {
            anims = [body.Rig], influenceParts = [axis.Part], fireRate = tuning.Rest, delayAttack = 0.7f, attackData = attack,
            firePoint = axis.Guns[0], bullet = Hook, speedBullet = tuning.Speed + 0.6f, numberShot = tuning.Stream, deltaShot = 0.1f,
        }));
        BossRig.Telegraph(body, attack, (beams, Guide(laserLeft.Part.Owner, Parts.LaserLeft, -22)),
            (beams, Guide(laserRight.Part.Owner, Parts.LaserRight, 22)));
        root.Add(attack);
        root.Add(EnemyGraphs.Turret());
        return boss;
    });

    /// <summary>
    /// Launchers, lasers, wings, axis: the hit points that the tunings multiply. The lasers are the weak point: shot off
    /// early, they leave a fight of bullets, which the launchers and the axis, the toughest, keep up to the end rather
    /// than leave the ship alone with the beams.
    /// </summary>
    private static float[] BaseHp { get; } = [1000, 1000, 450, 450, 1000, 1000, 1100];

    /// <summary>The guns of a row taken in turn, <paramref name="pairs"/> times in all: the pairs of one turn of the rows.</summary>
    private static SceneObject[] Rows(SceneObject[] guns, int pairs) => [.. Enumerable.Range(0, pairs).Select(i => guns[i % guns.Length])];

    /// <summary>
    /// A hidden beam from the part's muzzle, harmful to the ship, turned <paramref name="angle"/> degrees anticlockwise
    /// at rest.
    /// </summary>
    private static (SceneObject Laser, ParticleEmitter Muzzle) Laser(SceneObject part, BossPart piece, float angle)
    {
        var laser = BossRig.At(part, "Laser", piece.Muzzles[0] - piece.Mount).Hidden();
        (laser.LocalAngle, laser.DrawOrder) = (angle, DrawOrders.EnemyBullets);
        var beam = BossRig.At(laser, "Beam", new Vector2(0, -LaserLength / 2));
        beam.LocalScale = new Vector2(1, LaserLength);
        beam.Tag = CombatTags.EnemyBullet;
        beam.Add(new SpriteView(Sprite.Load($"{Sheet}#laser-beam")) { Blend = Blend.Additive });
        beam.Add(new BoxCollider(0.14f, 1));
        var muzzle = laser.Add(new ParticleEmitter(Sprite.Load(EffectLooks.BeamMuzzle))
        {
            PlayOnEnable = false, Loop = true, Rate = 24, Duration = 1, Lifetime = 0.25f, Speed = (0.4f, 1.2f), Size = (0.3f, 0.55f),
            Growth = 0.5f, StartColor = new Color(1f, 0.55f, 0.85f),
        });
        return (laser, muzzle);
    }

    /// <summary>A dashed line, unseen but in the beams' warning, along where the part's laser will first lie.</summary>
    private static SceneObject Guide(SceneObject part, BossPart piece, float angle)
    {
        var guide = BossRig.At(part, "Laser Guide", piece.Muzzles[0] - piece.Mount);
        (guide.LocalAngle, guide.DrawOrder) = (angle, DrawOrders.EnemyBullets);
        var line = BossRig.At(guide, "Line", new Vector2(0, -LaserLength / 2));
        line.LocalScale = new Vector2(1, LaserLength);
        line.Add(new SpriteView(Sprite.Load($"{Sheet}#laser-guide")) { Color = Color.White with { A = 0 } });
        return line;
    }

    /// <param name="Hp">The factor on <see cref="BaseHp"/>.</param>
    /// <param name="Pairs">The pairs of one turn of the launchers' rows.</param>
    public sealed record Tuning(float Hp, float Speed, float Seekers, float Sweep, int Turns, float Widen, float Stream, int Pairs,
        float Rest);
}
