using Voidlark.Attacks;
using Voidlark.Attacks.Bosses.Boss08;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// Pyre Lantern, the eighth boss: a hanging lantern with a launcher on either side and a three-flamed wick beneath. It
/// fans down faster and faster, streams at the ship from every launcher barrel, and sweeps its wick from side to side.
/// </summary>
public static class Boss08
{
    private const string Sheet = "bosses/boss08";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart LauncherRight { get; } = BossPart.On(Sheet, "launcher-r", new(2.32f, -0.44f),
            [new(2.2f, -0.88f), new(2.44f, -0.88f)]);
        public static BossPart LauncherLeft { get; } = LauncherRight.Mirrored(Sheet, "launcher-l");
        public static BossPart Wick { get; } = BossPart.On(Sheet, "wick", new(0, -1.72f),
            [new(-0.22f, -2.14f), new(0, -2.14f), new(0.22f, -2.14f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Pyre Lantern", new(0, 0.5f), 5.6f, [Parts.LauncherRight, Parts.LauncherLeft, Parts.Wick]);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Boss08", "Lantern", BulletLooks.Lantern, DangerColour.Orange);

    private static Template<FrontBullet> Lantern { get; } = Family.Own(0.1f);

    private static Template<FrontBullet> MagentaLantern { get; } = Family.Rounds(DangerColour.Magenta);

    private static Template<FrontBullet> SmallLantern { get; } = Family.Darts(DangerColour.Orange);

    public const string StartClip = "Attack_Start";
    public const string FastClip = "Attack_Fast";
    public const string EndClip = "Attack_End";

    /// <summary>Easy, normal, hard.</summary>
    public static IReadOnlyList<Tuning> Tunings { get; } =
    [
        new([9650, 9650, 12150], Speed: 2.9f, Increase: 0.2f, Volleys: 4, Fans: 6, Fan: 4, Spread: 18, Sweep: 10, Rest: 1.3f),
        new([10000, 10000, 12750], Speed: 3.3f, Increase: 0.2f, Volleys: 12, Fans: 10, Fan: 7, Spread: 13, Sweep: 13, Rest: 0.55f),
        new([11200, 11200, 13800], Speed: 3.5f, Increase: 0.16f, Volleys: 22, Fans: 10, Fan: 8, Spread: 10.5f, Sweep: 13, Rest: 0.55f),
    ];

    /// <summary>One a difficulty, easy first.</summary>
    public static IReadOnlyList<Template<BossBase>> Templates { get; } =
        BossRig.Bosses("Boss08", Look, Tunings, tuning => tuning.PartHp, Move, Patterns);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Boss08", [Look], Templates);

    private static BossMove Move() => new()
    {
        pathAppear = [new(2.5f, 10.5f), new(-1, 6.5f), new(0, 2.2f)], appearDuration = 3.5f,
        positonMoves = [new(-0.6f, 2), new(0.6f, 2)], moveAroundDuratiion = 3.5f, moveAroundDelay = 1.5f,
    };

    private static IEnumerable<EnemyAttackComponent> Patterns(Tuning tuning, SceneObject root, BossBody body, BossAttack attack)
    {
        var (launcherRight, launcherLeft, wick) = (body[Parts.LauncherRight], body[Parts.LauncherLeft], body[Parts.Wick]);
        BossRig.Warning(body.Rig, StartClip, 1.2f, [.. body.Charges, body.CoreGlow]);
        BossRig.Warning(body.Rig, FastClip, 0.4f, body.CoreGlow);
        BossRig.Warning(body.Rig, EndClip, 0.7f, body.CoreGlow);
        var wickGuns = wick.Guns;
        // The lantern's own gun, which no hit takes off, keeps its bursts coming once the launchers are gone.
        var lanternGun = BossRig.At(root, "Lantern Gun", Look.CoreAt - new Vector2(0, 0.6f));
        SceneObject[] burstGuns = [.. launcherRight.Guns, .. launcherLeft.Guns, lanternGun];
        yield return new Boss8AttackComponent1
        {
            anims = [body.Rig], fireRate = tuning.Rest, firePoints = [wickGuns[1], launcherRight.Guns[0], launcherLeft.Guns[0]],
            bullet = SmallLantern, speedBullet = tuning.Speed - 0.8f, speedIncease = 0.3f, numberShot = tuning.Fans,
            numberBullet = tuning.Fan, spreadAngle = tuning.Spread, deltaShot = 0.55f,
        };
        yield return new Boss8AttackComponent2
        {
            anims = [body.Rig], fireRate = tuning.Rest, delayAttack = 0.2f, delayStartAttack = 1, delayEndAttack = 0.6f,
            attackData = attack, firePoints = burstGuns, bullet = Lantern, speedBullet = tuning.Speed - 0.4f,
            speedIncease = tuning.Increase, numberShot = tuning.Volleys, deltaShot = 0.35f,
        };
        yield return new Boss8AttackComponent3
        {
            anims = [body.Rig], influenceParts = [wick.Part], fireRate = tuning.Rest, delayStartAttack = 0.8f, delayEndAttack = 0.4f,
            firePoints = [wickGuns[0], wickGuns[2]], bullet = MagentaLantern, speedBullet = tuning.Speed, numberShot = tuning.Sweep,
            deltaShot = 0.1f, startAngle = 50, endAngle = -50, numberTurn = 2, deltaTurn = 0.45f,
        };
    }

    public sealed record Tuning(float[] PartHp, float Speed, float Increase, float Volleys, float Fans, int Fan, float Spread, int Sweep,
        float Rest);
}
