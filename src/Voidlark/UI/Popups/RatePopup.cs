using Voidlark.Framework.Screens;
using Voidlark.Framework.Utilities;

namespace Voidlark.UI.Popups;

/// <summary>
/// Asks for a rating with a row of stars set by a slider. It can be confirmed only after a moment, and the back key
/// leaves it open.
/// </summary>
public class RatePopup : ConfirmPopup
{
    public const float ConfirmDelay = 1.5f;
    public const float CaptionFade = 0.5f;

    private Action<int>? onRate;
    private Routine? delay;

    public Slider? Slider { get; init; }
    public IReadOnlyList<Image> Stars { get; init; } = [];
    public Sprite? StarFilled { get; init; }

    /// <summary>Each star's own, unfilled picture, taken before the first rating.</summary>
    private Sprite?[]? starSprites;

    public RatePopup OnRate(Action<int>? action) => Chain.Store(this, ref onRate, action);

    /// <summary>Fills the first <paramref name="star"/> stars and reports the count.</summary>
    public void Rate(int star)
    {
        starSprites ??= [.. Stars.Select(image => image.Sprite)];
        for (var index = 0; index < Stars.Count; index++)
        {
            Stars[index].Owner.SetActive(true);
            Stars[index].Sprite = index < star ? StarFilled : starSprites[index];
        }

        onRate?.Invoke(star);
    }

    /// <summary>The slider's value, 0 to 1, as a count of stars from 1 to all of them.</summary>
    public static int StarsFor(float value, int count) =>
        count <= 0 ? 0 : Math.Clamp((int)MathF.Ceiling(value / (1f / count)), 1, count);

    /// <summary>The confirm button takes no press, and its caption is clear, for that many seconds of real time.</summary>
    public RatePopup StartDelayNoThanks(float delayTime)
    {
        ConfirmButton?.SetState(false);
        ConfirmText?.Alpha = 0;
        delay?.Stop();
        delay = After(Wait.RealSeconds(delayTime), () =>
        {
            ConfirmButton?.SetState(true);
            ConfirmText?.FadeTo(1, CaptionFade).InRealTime();
        });
        return this;
    }

    public override Frame OnBack() => this;

    protected override void OnStart()
    {
        base.OnStart();
        Slider?.OnValueChanged.Add(value => Rate(StarsFor(value, Stars.Count)));
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        StartDelayNoThanks(ConfirmDelay);
    }
}
