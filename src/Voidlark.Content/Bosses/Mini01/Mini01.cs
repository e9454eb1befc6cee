using Voidlark.Attacks.Bosses;
using Voidlark.Attacks.Bosses.Mini01;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>Needle Wasp, the first mini-boss: one sting that streams at the ship, then fans three and five wide.</summary>
public static class Mini01
{
    private const string Sheet = "bosses/mini01";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart Gun { get; } = BossPart.On(Sheet, "gun", new(0, -0.92f), [new(0, -1.37f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        new("Needle Wasp", $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.72f), $"{Sheet}#engine", 3f,
            [Parts.Gun]);

    /// <summary>Its own shot, which no other fighter fires.</summary>
    private static Template<FrontBullet> Sting { get; } = BossBullets.Own("Mini01 Sting", BulletLooks.Sting, 0.09f);

    /// <summary>Its rounds: its own shot in red, with the hitbox of a plain round.</summary>
    private static Template<FrontBullet> RedSting { get; } = BossBullets.Own("Mini01 Red Sting", Family(DangerColour.Red), 0.09f);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static Sprite Family(DangerColour colour) => DangerColours.Struck(BulletLooks.Sting, DangerColour.Orange, colour);

    /// <summary>Easy, normal, hard: the sting's hit points, bullet speed and volleys.</summary>
    public static IReadOnlyList<(float Hp, float Speed, float Volleys, float Pause)> Tunings { get; } =
        [(2900, 3, 3, 1.9f), (3700, 3.5f, 4, 1.8f), (4100, 4, 5, 1.75f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = [.. Tunings.Select((tuning,
        i) => BossRig.Mini($"Mini01 {i + 1}",
        Look, [tuning.Hp], [new(0, 8.5f), new(0, 3.5f)], [new(-1.6f, 3.3f), new(1.6f, 3.3f)], (body, attack) =>
        [
            new MachineGunComponent
            {
                fireRate = tuning.Pause, attackData = attack, firePoint = body[Parts.Gun].Guns[0], bullet = Sting,
                speedBullet = tuning.Speed + 1, numberShot = tuning.Volleys * 2, deltaShot = 0.14f, delayShot = 0.4f,
            },
            new MiniBoss1Component2
            {
                fireRate = tuning.Pause, firePoint = body[Parts.Gun].Guns[0], bullet = RedSting, speedBullet = tuning.Speed,
                numberShot = tuning.Volleys, deltaShot = 0.4f, delayShot = 0.3f, spreadAngle = 22,
            },
            new MiniBoss1Component3
            {
                fireRate = tuning.Pause, firePoint = body[Parts.Gun].Guns[0], bullet = RedSting, speedBullet = tuning.Speed,
                numberShot = tuning.Volleys, deltaShot = 0.5f, delayShot = 0.3f, spreadAngle = 18,
            },
        ]))];

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini01", [Look], Templates);
}
