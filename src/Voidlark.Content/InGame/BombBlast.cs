using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Content;

/// <summary>
/// One blast of the bomb item: a fireball that swells and fades inside its shock wave, back to the pool in under a second.
/// </summary>
public static class BombBlast
{
    public static readonly Template Template = new("Bomb Blast", root =>
    {
        root.Add(new ParticleEmitter(Sprite.Load(EffectLooks.Bomb))
        {
            Blend = Blend.Normal, Burst = 1, Duration = 0.1f, Lifetime = 0.6f, Size = 2.4f, Growth = 1.4f, Spin = (-40, 40),
        });
        root.Child("Wave")
            .Add(new ParticleEmitter(Sprite.Load(EffectLooks.BombWave))
            {
                Burst = 1, Duration = 0.1f, Lifetime = 0.5f, Size = 1, Growth = 4, StartColor = new Color(1, 0.8f, 0.5f),
            });
        root.Child("Sparks").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Spark))
        {
            Burst = 16, Duration = 0.1f, Lifetime = (0.3f, 0.6f), Speed = (3, 7), Drag = 3, Size = (0.1f, 0.2f), FacesDirection = true,
            StartColor = new Color(1, 0.75f, 0.35f),
        });
        root.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Pool, TimeLife = 0.8f, ActiveOnEnable = true });
    });
}
