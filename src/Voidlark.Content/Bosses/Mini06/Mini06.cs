using Voidlark.Attacks.Bosses.Mini06;
using Voidlark.Attacks.Spawner;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Content;

/// <summary>
/// Trident Ray, the sixth mini-boss: a ray with a three-pronged sting. The sting fans three wide straight down, its
/// outer prongs throw boomerangs that swing out and come back up past it, and its middle prong lets zig-zagging drifters
/// fall across the ship's lane.
/// </summary>
public static class Mini06
{
    private const string Sheet = "bosses/mini06";

    /// <summary>Its pieces that can be shot off, named for what they are, which tells how each moves.</summary>
    public static class Parts
    {
        public static BossPart Gun { get; } = BossPart.On(Sheet, "gun", new(0, -0.6f),
            [new(-0.12f, -1.26f), new(0, -1.26f), new(0.12f, -1.26f)]);
    }

    /// <summary>Its pictures, from its own sheet, with its parts in the order of their hit points.</summary>
    public static BossLook Look { get; } =
        BossLook.On(Sheet, "Trident Ray", new(0, 0.52f), 3.4f, [Parts.Gun]);

    /// <summary>Its own shot, which no other fighter fires.</summary>
    private static Template<FrontBullet> Trident { get; } = BossBullets.Own("Mini06 Trident", BulletLooks.Trident, 0.09f);

    /// <summary>Degrees a boomerang veers out before it swings back; the spawners hand the same figure to every copy.</summary>
    private const float BoomerangVeer = 24;

    /// <summary>Each spawner its own template, as the boomerang's settings stay on the pooled copies.</summary>
    private static Template RightBoomerang { get; } = Boomerang("Mini06 Right Boomerang");

    private static Template LeftBoomerang { get; } = Boomerang("Mini06 Left Boomerang");

    private static Template Drifter { get; } = new("Mini06 Drifter", root =>
    {
        BossBullets.Shell(root, Sprite.Load(BulletLooks.ZigZag), 0.11f);
        root.Add(new BulletBase { targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit });
        root.Add(new MoveTowardZiczac { speed = 1.6f, randomRange = 1.4f });
    });

    /// <summary>Easy, normal, hard: the sting's hit points, bullet speed, volleys, and boomerangs and drifters a throw.</summary>
    public static IReadOnlyList<(float Hp, float Speed, float Volleys, int Throw, float Pause)> Tunings { get; } =
        [(6800, 3, 7, 3, 0.8f), (7650, 3.4f, 11, 5, 0.6f), (10000, 3.8f, 14, 6, 0.55f)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = BossRig.Minis("Mini06", Look, Tunings,
        tuning => [tuning.Hp], [new(-2, 8.5f), new(0, 3.5f)], [new(1.5f, 3.3f), new(-1.5f, 3.3f)], (tuning, body, _) =>
        [
            new MiniBoss6Component
            {
                fireRate = tuning.Pause, firePoint = body[Parts.Gun].Guns[1], bullet = Trident, speedBullet = tuning.Speed,
                numberShot = tuning.Volleys, deltaShot = 0.35f, delayShot = 0.3f, spreadAngle = 24,
            },
            Throw(body[Parts.Gun].Guns[2], RightBoomerang, tuning.Speed - 0.6f, tuning.Throw, tuning.Pause, outward: 1),
            Throw(body[Parts.Gun].Guns[0], LeftBoomerang, tuning.Speed - 0.6f, tuning.Throw, tuning.Pause, outward: -1),
            new BulletSpawner
            {
                fireRate = tuning.Pause, delayAttack = 0.3f, bulletTemplate = Drifter, firePoint = body[Parts.Gun].Guns[1],
                concurrentBullet = tuning.Throw + 1, concurrentBulletDelta = 0.45f, deltaTimeFire = 0.6f,
            },
        ]);

    /// <summary>How waves and level tables name it, and what they bring in.</summary>
    public static Fighter Fighter { get; } = new("Mini06", [Look], Templates);

    /// <summary>
    /// Boomerangs from one outer prong, a volley a little further out each time; <paramref name="outward"/> 1 throws to
    /// +x and swings them back anticlockwise, -1 mirrors it.
    /// </summary>
    private static BulletSpawner Throw(SceneObject prong, Template boomerang, float speed, int volleys, float pause, int outward) => new()
    {
        fireRate = pause, delayAttack = 0.3f, bulletTemplate = boomerang, firePoint = prong, moveTypeBullet = BulletTypeMove.Boomerang,
        bulletSpeed = speed, addRotateEul = 20 * outward, concurrentBullet = volleys, concurrentBulletDelta = 0.4f,
        concurrentBulletDeltaEuler = 12 * outward, deltaTimeFire = 0.8f, deltaEulerBoo = BoomerangVeer, deltaEulerMultiplyBoo = -outward,
        rotateSpeedBoo = 0.6f,
    };

    private static Template Boomerang(string name) => new(name, root =>
    {
        BossBullets.Shell(root, Sprite.Load(BulletLooks.Boomerang), 0.13f);
        root.Add(new Boomerang
        {
            targetTypes = [TargetType.Player], damage = 1, explosion = EnemyEffects.BulletHit, deltaEuler = BoomerangVeer,
        });
    });
}
