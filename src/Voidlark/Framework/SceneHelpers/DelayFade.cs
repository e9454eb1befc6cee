namespace Voidlark.Framework.SceneHelpers;

/// <summary>Shows its sprite opaque at every enable, then fades it out after a delay.</summary>
public sealed class DelayFade : Component
{
    private SpriteView? render;
    private Tween? fade;

    /// <summary>Game seconds.</summary>
    public float DelayTime { get; set; } = 5;

    public float FadeDuration { get; set; } = 0.3f;

    protected override void OnWake() => render = Owner.Get<SpriteView>();

    protected override void OnEnable()
    {
        if (render is null)
            return;
        render.Color = Color.White;
        fade = render.FadeTo(0, FadeDuration).Delayed(DelayTime).Eased(Ease.Linear);
    }

    /// <summary>Leaves the sprite as faded as it got.</summary>
    protected override void OnDisable() => fade?.Kill();
}
