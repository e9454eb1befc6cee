using Voidlark.Attacks.Bosses.Mini03;
using Voidlark.Combat.Bosses;

namespace Voidlark.Content;

/// <summary>Seeker Moth, the third mini-boss: twin feelers that loose slow seekers, which bend toward the ship after a moment.</summary>
public static class Mini03
{
    private const string Sheet = "bosses/mini03";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart Gun { get; } = BossPart.On(Sheet, "gun", new(0, -0.46f), [new(-0.11f, -0.87f), new(0.11f, -0.87f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Seeker Moth", new(0, 0.52f), 3.4f, [Parts.Gun]);

    /// <summary>Its own template, as its turning settings stay on the pooled copies.</summary>
    private static Template Seeker { get; } = BossBullets.Seeker("Mini03 Seeker", Sprite.Load(BulletLooks.Moth), turn: 2.4f, hold: 0.5f,
        life: 4);

    /// <summary>Easy, normal, hard: the gun's hit points, the seekers' speed, their number and the seconds between streams.</summary>
    public static IReadOnlyList<(float Hp, float Speed, float Volleys, float Pause)> Tunings { get; } =
        [(4500, 2.2f, 8, 0.85f), (5300, 2.4f, 14, 0.55f), (6700, 2.5f, 16, 0.55f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini03", Look, Tunings,
        tuning => [tuning.Hp], [new(-2, 8.5f), new(0, 3.6f)], [new(1.4f, 3.2f), new(-1.4f, 3.2f)], (tuning, body, attack) =>
        [
            new MiniBoss3Component
            {
                fireRate = tuning.Pause, attackData = attack, firePoint = body[Parts.Gun].Guns[0], bullet = Seeker,
                speedBullet = tuning.Speed, numberShot = tuning.Volleys, deltaShot = 0.35f, delayShot = 0.5f,
            },
        ]);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini03", [Look], Templates);
}
