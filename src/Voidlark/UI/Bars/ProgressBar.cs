using System.Globalization;
using Voidlark.Framework.Utilities;

namespace Voidlark.UI.Bars;

/// <summary>
/// A fill bar that tweens to a new share with its percentage: the leading fill jumps ahead linearly and the other
/// one catches up with the bar's easing and delay, so the trailing fill shows where the bar came from.
/// </summary>
public class ProgressBar : Component
{
    protected Tween? primaryTween;
    protected Tween? secondTween;
    protected Action<float>? onProgressChange;

    public Image? PrimaryBar { get; init; }
    public Image? SecondBar { get; init; }
    public Ease Ease { get; init; } = Ease.InSine;

    /// <summary>Seconds before the eased fill starts.</summary>
    public float Delay { get; init; }

    /// <summary>Share of the bar a second, which sets the duration; above 0.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The shortest (x) and longest (y) fill, in seconds.</summary>
    public Vector2 DurationLimit { get; init; } = new(0.2f, 1.5f);

    public Label? Title { get; init; }
    public Label? Content { get; init; }
    public bool ResetOnEnable { get; set; }

    /// <summary>Seconds for a change of the given size, within the limits.</summary>
    public float DurationFor(float change) => Math.Max(Math.Min(MathF.Abs(change) / Speed, DurationLimit.Y), DurationLimit.X);

    public virtual ProgressBar SetProgress(float progress, Action? onComplete) =>
        MoveTo(progress, PrimaryBar?.FillAmount ?? 0, progress, onComplete);

    /// <summary>
    /// Moves from where the bar stands to the target, both in the bar's own measure, taking as long as the distance
    /// asks: a rise eases the primary fill after the delay while the second keeps a straight pace, a fall the reverse.
    /// </summary>
    protected ProgressBar MoveTo(float progress, float current, float target, Action? onComplete)
    {
        var duration = DurationFor(target - current);
        return target >= current
            ? SetProgress(progress, Ease, Delay, Ease.Linear, 0, duration, onComplete)
            : SetProgress(progress, Ease.Linear, 0, Ease, Delay, duration, onComplete);
    }

    /// <summary>
    /// The primary fill moves on real time, so a bar on a popup over a frozen game still fills; without it the
    /// completion never comes.
    /// </summary>
    public virtual ProgressBar SetProgress(float progress, Ease primaryEase, float primaryDelay, Ease secondEase, float secondDelay,
        float duration, Action? onComplete)
    {
        progress = Math.Clamp(progress, 0, 1);
        if (PrimaryBar is { } primary)
        {
            primaryTween?.Kill();
            primaryTween = Tween.To(Owner, () => primary.FillAmount, value => primary.FillAmount = value, progress, duration)
                .Eased(primaryEase).Delayed(primaryDelay).InRealTime()
                .OnUpdate(() =>
                {
                    OnProgressChanged(primary.FillAmount);
                    onProgressChange?.Invoke(progress);
                })
                .OnComplete(onComplete);
        }

        if (SecondBar is { } second)
        {
            secondTween?.Kill();
            secondTween = Tween.To(Owner, () => second.FillAmount, value => second.FillAmount = value, progress, duration)
                .Eased(secondEase).Delayed(secondDelay);
        }

        return this;
    }

    public virtual ProgressBar SetPrimaryFillAmount(float amount)
    {
        PrimaryBar?.FillAmount = amount;
        return this;
    }

    public ProgressBar SetSecondFillAmount(float amount)
    {
        SecondBar?.FillAmount = amount;
        return this;
    }

    public ProgressBar SetPrimaryColor(Color color)
    {
        PrimaryBar?.Color = color;
        return this;
    }

    public ProgressBar SetSecondColor(Color color)
    {
        SecondBar?.Color = color;
        return this;
    }

    public ProgressBar SetPrimaryIcon(Sprite? icon, bool show) => SetIcon(PrimaryBar, icon, show);

    public ProgressBar SetSecondIcon(Sprite? icon, bool show) => SetIcon(SecondBar, icon, show);

    public ProgressBar SetTitle(string title, bool show) => SetText(Title, title, show);

    public ProgressBar SetContent(string content, bool show) => SetText(Content, content, show);

    public ProgressBar OnProgressChange(Action<float>? callback) => Chain.Store(this, ref onProgressChange, callback);

    public ProgressBar SetResetOnEnable(bool reset)
    {
        ResetOnEnable = reset;
        return this;
    }

    /// <summary>0.5 shows 50.00%.</summary>
    public virtual void OnProgressChanged(float progress) => Content?.Text = Percent(progress);

    public static string Percent(float share) => share.ToString("#0.00%", CultureInfo.InvariantCulture);

    public virtual void Reset()
    {
        SetPrimaryFillAmount(0);
        SetSecondFillAmount(0);
        SetTitle("", false);
        SetContent("00.00%", true);
        onProgressChange = null;
    }

    protected override void OnEnable()
    {
        if (ResetOnEnable)
            Reset();
    }

    /// <summary>A hidden bar drops its pending completion.</summary>
    protected override void OnDisable()
    {
        primaryTween?.Kill();
        secondTween?.Kill();
    }

    protected ProgressBar SetText(Label? label, string text, bool show)
    {
        Views.ShowText(label, text, show);
        return this;
    }

    private ProgressBar SetIcon(Image? image, Sprite? icon, bool show)
    {
        if (image is null)
            return this;
        image.Owner.SetActive(show);
        if (show)
            image.OverrideSprite = icon;
        return this;
    }
}
