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
        BossLook.On(Sheet, "Needle Wasp", new(0, 0.72f), 3f, [Parts.Gun]);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static BulletFamily Family { get; } = new("Mini01", "Sting", BulletLooks.Sting, DangerColour.Orange);

    private static Template<FrontBullet> Sting { get; } = Family.Own(0.09f);

    private static Template<FrontBullet> RedSting { get; } = Family.Rounds(DangerColour.Red);

    /// <summary>Easy, normal, hard: the sting's hit points, bullet speed and volleys.</summary>
    public static IReadOnlyList<(float Hp, float Speed, float Volleys, float Pause)> Tunings { get; } =
        [(2900, 3, 3, 1.9f), (3700, 3.5f, 4, 1.8f), (4100, 4, 5, 1.75f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini01", Look, Tunings,
        tuning => [tuning.Hp], [new(0, 8.5f), new(0, 3.5f)], [new(-1.6f, 3.3f), new(1.6f, 3.3f)], (tuning, body, attack) =>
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
        ]);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini01", [Look], Templates);
}
