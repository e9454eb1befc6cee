namespace Voidlark;

/// <summary>The ship's feedback pictures: the pick-up burst, the drone bursts, the extra-life marker and the shield bubble.</summary>
public sealed class PlayerEffectManager : Component
{
    /// <summary>Shown while the shield is up.</summary>
    public SceneObject? shieldEffect { get; init; }

    public ParticleEmitter? pickupEffect { get; init; }
    public ParticleEmitter? droneLeftEffect { get; init; }
    public ParticleEmitter? droneRightEffect { get; init; }
    public ParticleEmitter? droneLeftEffectDie { get; init; }
    public ParticleEmitter? droneRightEffectDie { get; init; }

    /// <summary>Shown while the extra-life start item is still to be used.</summary>
    public SceneObject? extraLifeEffect { get; init; }

    public void ActiveShield(bool active) => shieldEffect?.SetActive(active);

    public void ActiveExtraLife(bool active) => extraLifeEffect?.SetActive(active);

    public void ActivePickupEffect() => pickupEffect?.Restart();

    public void ActiveDroneEffect(bool left, Vector2 position) => PlayAt(left ? droneLeftEffect : droneRightEffect, position);

    public void ActiveDroneEffectDie(bool left, Vector2 position) => PlayAt(left ? droneLeftEffectDie : droneRightEffectDie, position);

    private static void PlayAt(ParticleEmitter? effect, Vector2 position)
    {
        if (effect is null)
            return;
        effect.Owner.Position = position;
        effect.Restart();
    }
}
