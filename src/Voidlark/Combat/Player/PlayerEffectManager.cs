using Voidlark.Combat.Player.Effects;

namespace Voidlark.Combat.Player;

/// <summary>
/// The ship's feedback pictures: the pick-up burst, the drone bursts, the extra-life marker, the shield bubble and the
/// blink of a revive, which it starts itself whenever the ship on its object comes back.
/// </summary>
public sealed class PlayerEffectManager : Component
{
    private PlayerBase? ship;

    /// <summary>Shown while the shield is up.</summary>
    public PlayerShieldEffect? shieldEffect { get; init; }

    public ParticleEmitter? pickupEffect { get; init; }
    public PlayerReviveFadeEffect? reviveEffect { get; init; }
    public ParticleEmitter? droneLeftEffect { get; init; }
    public ParticleEmitter? droneRightEffect { get; init; }
    public ParticleEmitter? droneLeftEffectDie { get; init; }
    public ParticleEmitter? droneRightEffectDie { get; init; }

    /// <summary>Shown while the extra-life start item is still to be used.</summary>
    public SceneObject? extraLifeEffect { get; init; }

    public void ActiveShield(bool active) => shieldEffect?.Owner.SetActive(active);

    public void ActiveExtraLife(bool active) => extraLifeEffect?.SetActive(active);

    public void ActivePickupEffect() => pickupEffect?.Restart();

    public void ActiveReviveEffect(float duration) => reviveEffect?.ActiveReviveFade(duration);

    public void ActiveDroneEffect(bool left, Vector2 position) => PlayAt(left ? droneLeftEffect : droneRightEffect, position);

    public void ActiveDroneEffectDie(bool left, Vector2 position) => PlayAt(left ? droneLeftEffectDie : droneRightEffectDie, position);

    // The ship switches itself back on before it tells of the revive, so this hears every one.
    protected override void OnEnable()
    {
        ship ??= Owner.Get<PlayerBase>();
        if (ship is not null)
            ship.onRevive += OnRevive;
    }

    protected override void OnDisable()
    {
        if (ship is not null)
            ship.onRevive -= OnRevive;
    }

    private void OnRevive() => ActiveReviveEffect(ship!.ImmortalCountdown);

    private static void PlayAt(ParticleEmitter? effect, Vector2 position)
    {
        if (effect is null)
            return;
        effect.Owner.Position = position;
        effect.Restart();
    }
}
