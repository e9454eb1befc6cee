using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Combat.Player.Effects;

/// <summary>
/// One ship's body in its super power and immortality: the wings while super power lasts, and a half-transparent
/// body for exactly the latest immortality granted. It sits on the ship's attacker, so it follows the ship only while
/// that ship is flown.
/// </summary>
public sealed class PlayerEffect : Component
{
    private const string ImmortalRoutine = "StopImmortalEffect";
    private static readonly Color Opaque = Color.White;
    private static readonly Color HalfSeen = Color.White.WithAlpha(0.5f);

    private Func<bool>? superPowerOver;

    public PlayerBase? player { get; set; }

    /// <summary>Hides itself, the way it is set to, once the ship's super power is over.</summary>
    public required AutoDestroy superEffectContainer { get; init; }

    public required ParticleEmitter wing1 { get; init; }
    public required ParticleEmitter wing2 { get; init; }
    /// <summary>The body in whichever skin it wears.</summary>
    public required IColored bodyPlane { get; init; }

    public void StartSuperPowerEffect(float duration)
    {
        if (!wing1.IsPlaying && !wing2.IsPlaying)
        {
            wing1.Duration = duration;
            wing2.Lifetime = duration - 1;
        }

        superEffectContainer.Owner.SetActive(true);
        wing1.Restart();
        wing2.Restart();
        superEffectContainer.StartAutoDestroy(superPowerOver ??= () => player is not { isSuperPower: true });
    }

    /// <summary>The 100 s immortality of a won game leaves the body opaque.</summary>
    public void StartImmortalEffect(float duration)
    {
        if (GameManager.IsState(GameState.Win))
            return;
        StopRoutines(ImmortalRoutine);
        StartRoutine(StopImmortalEffect(duration), ImmortalRoutine);
    }

    protected override void OnEnable()
    {
        if (player is null)
            return;
        player.onSuperPower += StartSuperPowerEffect;
        player.onImmortal += StartImmortalEffect;
    }

    // A change of ship switches this body off mid-routine; it must not stay half transparent for its next flight.
    protected override void OnDisable()
    {
        bodyPlane.Color = Opaque;
        if (player is null)
            return;
        player.onSuperPower -= StartSuperPowerEffect;
        player.onImmortal -= StartImmortalEffect;
    }

    private IEnumerable<Wait> StopImmortalEffect(float duration)
    {
        bodyPlane.Color = HalfSeen;
        yield return Wait.Seconds(duration);
        bodyPlane.Color = Opaque;
    }
}
