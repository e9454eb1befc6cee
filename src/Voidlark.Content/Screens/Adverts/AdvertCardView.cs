using Voidlark.Services.Adverts.House;

namespace Voidlark.Content;

/// <summary>
/// Keeps an advert card's look in step with it: the card springs in, the ship hovers and its engines pulse, the
/// countdown runs, and the close button shows once the card may be closed. All of it on real time, like the card.
/// </summary>
public sealed class AdvertCardView : Component
{
    /// <summary>Seconds that the card takes to spring in.</summary>
    private const float Entrance = 0.3f;

    public required AdvertCard Card { get; init; }
    public required SceneObject Panel { get; init; }
    public required UIRect Ship { get; init; }
    public required Image Glow { get; init; }
    public required Image Stars { get; init; }
    public required Label Status { get; init; }
    public required Image? Countdown { get; init; }
    public required Button Close { get; init; }

    protected override void OnWake()
    {
        Close.OnClick.AddAuthored(Card.Close);
        Show();
    }

    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        var time = Card.Elapsed;
        var entered = Ease.OutBack.At(Math.Min(1, time / Entrance));
        Panel.LocalScale = new Vector2(0.85f + 0.15f * entered);
        Ship.AnchoredPosition = new Vector2(12 * MathF.Sin(time * 1.1f), 10 * MathF.Sin(time * 2.2f));
        Ship.Owner.LocalAngle = 3 * MathF.Sin(time * 1.3f);
        Glow.Alpha = 0.65f + 0.35f * MathF.Sin(time * 9);
        Stars.TextureOffset = new Vector2(0, time * 0.08f);

        Close.Owner.SetActive(Card.CanClose);
        Countdown?.FillAmount = Card.Progress;
        Status.Text = Card.Kind == AdvertCard.AdvertKind.Rewarded
            ? Card.IsWatched ? "Reward earned!" : $"Reward in {Card.SecondsLeft} s"
            : Card.CanClose ? "Thanks for flying with us" : "You can close this in a moment";
    }
}
