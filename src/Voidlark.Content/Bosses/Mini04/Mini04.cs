using Voidlark.Attacks.Bosses.Mini04;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Content;

/// <summary>Quarry Maw, the fourth mini-boss: it hurls four boulders about itself, which hang a moment and then drop.</summary>
public static class Mini04
{
    private const string Sheet = "bosses/mini04";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart Gun { get; } = BossPart.On(Sheet, "gun", new(0, -0.62f), [new(0, -1.11f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Quarry Maw", new(0, 0.18f), 3.4f, [Parts.Gun]);

    private static Template Boulder { get; } = new("Mini04 Boulder", root =>
    {
        BossBullets.Shell(root, Sprite.Load(BulletLooks.Stone), 0.2f);

        // A boulder is drawn larger than a shot, so that it reads as the heavy thing it is while it hangs.
        root.LocalScale = new Vector2(1.6f);
        root.Add(new StoneBullet
        {
            targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, moveDuration = 0.7f, timeWait = 0.5f,
            moveAttackDuration = 2.6f,
        });
    });

    /// <summary>Easy, normal, hard: the maw's hit points, its volleys of four stones and the seconds between throws.</summary>
    public static IReadOnlyList<(float Hp, float Volleys, float Pause)> Tunings { get; } =
        [(5000, 4, 1.3f), (6300, 6, 0.95f), (7800, 7, 0.9f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini04", Look, Tunings,
        tuning => [tuning.Hp], [new(2, 8.5f), new(0, 3.4f)], [new(-1.2f, 3.6f), new(1.2f, 3.2f)], (tuning, body, _) =>
        [
            new MiniBoss4Component
            {
                fireRate = tuning.Pause, firePoint = body[Parts.Gun].Guns[0], bullet = Boulder, numberShot = tuning.Volleys,
                deltaShot = 1.1f, delayShot = 0.4f,
            },
        ]);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini04", [Look], Templates);
}
