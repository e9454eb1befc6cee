using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Content;

/// <summary>The bursts of the enemy side: deaths, the strike of an enemy bullet and the warp of a teleporting enemy.</summary>
public static class EnemyEffects
{
    /// <summary>A smoky blast with sparks thrown out of it.</summary>
    public static Template Explosion { get; } = new("Enemy Explosion", root =>
    {
        root.DrawOrder = DrawOrders.Effects;
        root.Add(new ParticleEmitter(Sprite.Load(EffectLooks.Explosion[2]))
        {
            Blend = Blend.Normal, Burst = 2, Lifetime = (0.35f, 0.5f), Size = (0.9f, 1.3f), Growth = 1.6f, Angle = (0, 360),
            Spin = (-90, 90),
        });
        root.Child("Sparks").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Spark))
        {
            Burst = 14, Lifetime = (0.25f, 0.4f), Speed = (3, 7), Size = (0.15f, 0.3f), FacesDirection = true, Drag = 3,
            StartColor = Color.Hex(0xFFB040), EndColor = Color.Hex(0xFF3050, 0),
        });
        Pooled(root, 0.6f);
    });

    /// <summary>An enemy bullet striking the ship or a shield.</summary>
    public static Template BulletHit { get; } = new("Enemy Bullet Hit", root =>
    {
        root.DrawOrder = DrawOrders.Effects;
        root.Add(new ParticleEmitter(Sprite.Load(EffectLooks.Hit)) { Burst = 1, Lifetime = 0.2f, Size = 0.5f, Growth = 1.8f });
        Pooled(root, 0.25f);
    });

    /// <summary>Opens where a teleporting enemy is about to step out.</summary>
    public static Template Appear { get; } = new("Enemy Appear", root =>
    {
        root.DrawOrder = DrawOrders.Effects;
        root.Add(new ParticleEmitter(Sprite.Load(EffectLooks.EnemyWarp))
        {
            Burst = 1, Lifetime = 0.35f, Size = 1.4f, Growth = 0.3f, FadeIn = 0.3f,
        });
        Pooled(root, 0.4f);
    });

    private static void Pooled(SceneObject root, float seconds) =>
        root.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Pool, TimeLife = seconds, ActiveOnEnable = true });
}
