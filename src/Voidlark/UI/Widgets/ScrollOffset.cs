namespace Voidlark.UI.Widgets;

/// <summary>Scrolls an image's picture upwards endlessly, such as a streaming backdrop; x stays as authored.</summary>
public sealed class ScrollOffset : Component
{
    private Image? target;

    /// <summary>Picture heights a second.</summary>
    public float Speed { get; init; } = 1;

    protected override void OnWake() => target = Owner.Get<Image>();

    protected override void OnUpdate()
    {
        if (target is null)
            return;
        target.TextureOffset = target.TextureOffset with { Y = target.TextureOffset.Y + Speed * Time.Delta };
    }
}
