namespace Voidlark.Combat.Player.Effects;

/// <summary>The shield bubble: it breathes in size and opacity and spins for as long as it is shown.</summary>
public sealed class PlayerShieldEffect : Component
{
    public required SpriteView sprite { get; init; }
    public float minScale { get; init; } = 0.2f;
    public float maxScale { get; init; } = 0.5f;

    /// <summary>Seconds to shrink from the largest scale to the smallest.</summary>
    public float inScaleDuration { get; init; } = 1;

    /// <summary>Seconds to grow back.</summary>
    public float outScaleDuration { get; init; } = 1;

    public float minAlpha { get; init; } = 0.3f;
    public float maxAlpha { get; init; } = 1;
    public float inAlphaDuration { get; init; } = 1;
    public float outAlphaDuration { get; init; } = 1;

    /// <summary>Degrees a step, so the spin follows the step rate: 180° a second at 60 steps.</summary>
    public float rotateSpeed { get; init; } = 3;

    public Tween? scaleSequence { get; private set; }
    public Tween? spriteSequence { get; private set; }

    public void StartShield()
    {
        scaleSequence?.Kill();
        spriteSequence?.Kill();
        Owner.LocalScale = new Vector2(minScale);
        sprite.Color = sprite.Color.WithAlpha(maxAlpha);
        Grow();
        Fade();
    }

    protected override void OnEnable() => StartShield();

    protected override void OnUpdate() => Owner.LocalAngle += rotateSpeed;

    protected override void OnDisable()
    {
        scaleSequence?.Kill();
        spriteSequence?.Kill();
    }

    private void Grow() => scaleSequence = Owner.ScaleTo(maxScale, outScaleDuration).Eased(Ease.Linear).OnComplete(Shrink);

    private void Shrink() => scaleSequence = Owner.ScaleTo(minScale, inScaleDuration).Eased(Ease.Linear).OnComplete(Grow);

    private void Fade() => spriteSequence = sprite.FadeTo(minAlpha, inAlphaDuration).Eased(Ease.Linear).OnComplete(Brighten);

    private void Brighten() => spriteSequence = sprite.FadeTo(maxAlpha, outAlphaDuration).Eased(Ease.Linear).OnComplete(Fade);
}
