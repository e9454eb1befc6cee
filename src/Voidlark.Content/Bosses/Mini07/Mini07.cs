using Voidlark.Attacks.Bosses.Mini07;
using Voidlark.Combat.Bosses;

namespace Voidlark.Content;

/// <summary>
/// Whirl Warden, the seventh mini-boss: a spinning hub between two guns. The hub sweeps wheeling bullets across the
/// field and fans down ever-quickening bullets, one gun fans down wheeling bullets and the other streams at the ship.
/// </summary>
public static class Mini07
{
    private const string Sheet = "bosses/mini07";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart GunRight { get; } = BossPart.On(Sheet, "gun-r", new(1.28f, -1.24f), [new(1.28f, -1.64f)]);
        public static BossPart GunLeft { get; } = GunRight.Mirrored(Sheet, "gun-l");
        public static BossPart Hub { get; } = BossPart.On(Sheet, "hub", new(0, -0.64f), [new(0, -1.03f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Whirl Warden", new(0, 0), 3.4f, [Parts.GunRight, Parts.GunLeft, Parts.Hub]);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Mini07", "Pinwheel", BulletLooks.Pinwheel, DangerColour.Orange);

    /// <summary>Each pattern its own template, as their turning and speeding settings stay on the pooled copies.</summary>
    private static Template SweepWheeler { get; } = BossBullets.Circler("Mini07 Sweep Wheeler", Family.In(DangerColour.Magenta), 0.12f,
        acceleration: 0.4f);

    private static Template FanWheeler { get; } = BossBullets.Circler("Mini07 Fan Wheeler", Family.In(DangerColour.Red), 0.12f,
        acceleration: 0.4f);

    private static Template Dart { get; } = BossBullets.Own("Mini07 Dart", Family.In(DangerColour.Orange), 0.07f);

    private static Template Quickener { get; } = BossBullets.Own("Mini07 Quickener", BulletLooks.Pinwheel, 0.09f);

    /// <summary>Easy, normal, hard: the guns' and the hub's hit points, the bullets' speed and volleys.</summary>
    public static IReadOnlyList<(float Hp, float Speed, int Volleys, float Pause)> Tunings { get; } =
        [(3800, 2, 5, 0.85f), (4350, 2.4f, 7, 0.6f), (5700, 2.6f, 11, 0.55f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini07", Look, Tunings,
        tuning => [tuning.Hp, tuning.Hp, tuning.Hp * 1.4f], [new(0, 8.5f), new(0, 3.6f)], [new(-1.2f, 3.4f), new(1.2f, 3.4f)],
        (tuning, body, attack) =>
        [
            new MiniBoss7Component1
            {
                influenceParts = [body[Parts.Hub].Part], fireRate = tuning.Pause, delayAttack = 0.4f, bullet = SweepWheeler,
                rotateSpeed = 30, speedBullet = tuning.Speed, numberShot = tuning.Volleys * 2 + 1, deltaShot = 0.12f, startAngle = -60,
                endAngle = 60, firePoint = body[Parts.Hub].Guns[0],
            },
            new MiniBoss7Component2
            {
                influenceParts = [body[Parts.GunRight].Part], fireRate = tuning.Pause, delayAttack = 0.4f, bullet = FanWheeler,
                rotateSpeed = -25, speedBullet = tuning.Speed, numberShot = tuning.Volleys, deltaShot = 0.5f, numberBullet = 3,
                spreadAngle = 25, firePoint = body[Parts.GunRight].Guns[0],
            },
            new MiniBoss7Component3
            {
                influenceParts = [body[Parts.GunLeft].Part], fireRate = tuning.Pause, attackData = attack,
                firePoint = body[Parts.GunLeft].Guns[0], bullet = Dart, speedBullet = tuning.Speed, accelerationSpeedBullet = 2,
                numberShot = tuning.Volleys * 2, deltaShot = 0.15f, delayShot = 0.4f,
            },
            new MiniBoss7Component4
            {
                influenceParts = [body[Parts.Hub].Part], fireRate = tuning.Pause, firePoint = body[Parts.Hub].Guns[0], bullet = Quickener,
                speedBullet = tuning.Speed - 0.6f, accelerationSpeedBullet = 1.5f, numberShot = tuning.Volleys, deltaShot = 0.45f,
                delayShot = 0.3f, spreadAngle = 22,
            },
        ]);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini07", [Look], Templates);
}
