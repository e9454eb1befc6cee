namespace Voidlark.Combat.Enemies;

/// <summary>Pulses the shield picture in and out, half a second each way, while it is shown.</summary>
public sealed class EnemyShield : Component
{
    private const float PulseSeconds = 0.5f;

    private SpriteView? shieldSprite;
    private Tween? fadeTween;

    protected override void OnWake() => shieldSprite = Owner.Get<SpriteView>();

    protected override void OnEnable()
    {
        if (shieldSprite is null)
            return;
        shieldSprite.Color = Color.White with { A = 0 };
        fadeTween = shieldSprite.FadeTo(1, PulseSeconds).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
    }

    protected override void OnDisable() => fadeTween?.Kill();
}
