namespace Voidlark.Content;

/// <summary>Trident Ray, the sixth mini-boss: a ray with a three-pronged sting that fans three wide straight down.</summary>
public static class Mini06
{
    /// <summary>Easy, normal, hard: the sting's hit points, bullet speed and volleys.</summary>
    public static IReadOnlyList<(float Hp, float Speed, float Volleys)> Tunings { get; } = [(6250, 3, 4), (7000, 3.4f, 5), (8150, 3.8f, 7)];

    public static IReadOnlyList<Template<MiniBossBase>> Templates { get; } = [.. Tunings.Select((tuning, i) => BossRig.Mini($"Mini06 {i + 1}",
        BossLooks.Mini06.Look, [tuning.Hp], [new(-2, 8.5f), new(0, 3.5f)], [new(1.5f, 3.3f), new(-1.5f, 3.3f)], (body, _) =>
        [
            new MiniBoss6Component
            {
                fireRate = 1.1f, firePoint = body.Guns[0][1], bullet = BossBullets.Rice, speedBullet = tuning.Speed,
                numberShot = tuning.Volleys, deltaShot = 0.35f, delayShot = 0.3f, spreadAngle = 24,
            },
        ]))];
}
