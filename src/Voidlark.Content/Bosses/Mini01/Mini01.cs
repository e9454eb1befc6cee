using Voidlark.Attacks.Bosses;
using Voidlark.Attacks.Bosses.Mini01;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>Needle Wasp, the first mini-boss: one sting that streams at the ship, then fans three and five wide.</summary>
public static class Mini01
{
    /// <summary>Its own shot, which no other fighter fires.</summary>
    private static Template<FrontBullet> Sting { get; } = BossBullets.Own("Mini01 Sting", BulletLooks.Sting, 0.09f);

    /// <summary>Its rounds: its own shot in red, with the hitbox of a plain round.</summary>
    private static Template<FrontBullet> RedSting { get; } = BossBullets.Own("Mini01 Red Sting", Family(DangerColour.Red), 0.09f);

    /// <summary>Its own shot, drawn in orange, struck in one of the danger colours: every bullet it fires is of this family.</summary>
    private static Sprite Family(DangerColour colour) => DangerColours.Struck(BulletLooks.Sting, DangerColour.Orange, colour);

    /// <summary>Easy, normal, hard: the sting's hit points, bullet speed and volleys.</summary>
    public static IReadOnlyList<(float Hp, float Speed, float Volleys)> Tunings { get; } = [(2900, 3, 3), (4000, 3.5f, 4), (4500, 4, 5)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = [.. Tunings.Select((tuning, i) => BossRig.Mini($"Mini01 {i + 1}",
        BossLooks.Mini01.Look, [tuning.Hp], [new(0, 8.5f), new(0, 3.5f)], [new(-1.6f, 3.3f), new(1.6f, 3.3f)], (body, attack) =>
        [
            new MachineGunComponent
            {
                fireRate = 1.2f, attackData = attack, firePoint = body.Guns[0][0], bullet = Sting,
                speedBullet = tuning.Speed + 1, numberShot = tuning.Volleys * 2, deltaShot = 0.14f, delayShot = 0.4f,
            },
            new MiniBoss1Component2
            {
                fireRate = 1.2f, firePoint = body.Guns[0][0], bullet = RedSting, speedBullet = tuning.Speed,
                numberShot = tuning.Volleys, deltaShot = 0.4f, delayShot = 0.3f, spreadAngle = 22,
            },
            new MiniBoss1Component3
            {
                fireRate = 1.2f, firePoint = body.Guns[0][0], bullet = RedSting, speedBullet = tuning.Speed,
                numberShot = tuning.Volleys, deltaShot = 0.5f, delayShot = 0.3f, spreadAngle = 18,
            },
        ]))];
}
