using System.Globalization;
using Voidlark.Framework.Utilities;

namespace Voidlark.UI.Bars;

/// <summary>A bar that fills several times over one range, labelled with the pass it is on ("x2").</summary>
public class ProgressLayer : ProgressBar
{
    private Action<int>? onLayerChange;

    /// <summary>How many times the bar fills over the range 0 to 1.</summary>
    public int Layer { get; init; } = 1;

    public Label? LayerContent { get; init; }

    public float ProgressPerLayer => 1f / Layer;

    /// <summary>The pass shown, from 1; a change tells the bar and then its owner.</summary>
    public int CurrentLayer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnCurrentLayerChanged(value);
            onLayerChange?.Invoke(field);
        }
    } = 1;

    public ProgressLayer OnLayerChange(Action<int>? callback) => Chain.Store(this, ref onLayerChange, callback);

    public ProgressLayer SetLayerContent(string content, bool show)
    {
        SetText(LayerContent, content, show);
        return this;
    }

    public virtual void OnCurrentLayerChanged(int value) => LayerContent?.Text = Label(CurrentLayer);

    public static string Label(int pass) => string.Format(CultureInfo.InvariantCulture, "x{0}", pass);

    public override void Reset()
    {
        LayerContent?.Text = Label(1);
        CurrentLayer = 1;
        base.Reset();
    }

    /// <summary>Measured in passes: the bar stands at its fill plus the passes behind it.</summary>
    public override ProgressBar SetProgress(float progress, Action? onComplete) =>
        MoveTo(progress, (PrimaryBar?.FillAmount ?? 0) + (CurrentLayer - 1), Layer * progress, onComplete);

    /// <summary>Both fills run on game time here, and a whole number of passes shows an empty bar with that pass's label.</summary>
    public override ProgressBar SetProgress(float progress, Ease primaryEase, float primaryDelay, Ease secondEase, float secondDelay,
        float duration, Action? onComplete)
    {
        var target = Layer * progress;
        if (PrimaryBar is { } primary)
        {
            primaryTween?.Kill();
            var value = primary.FillAmount + (CurrentLayer - 1);
            primaryTween = Tween.To(Owner, () => value, passes =>
            {
                value = passes;
                primary.FillAmount = passes % 1;
                OnProgressChanged(passes / Layer);
                onProgressChange?.Invoke(passes / Layer);
                CurrentLayer = (int)MathF.Ceiling(passes);
            }, target, duration).Eased(primaryEase).Delayed(primaryDelay).OnComplete(onComplete);
        }

        if (SecondBar is { } second)
        {
            secondTween?.Kill();
            var value = second.FillAmount + (CurrentLayer - 1);
            secondTween = Tween.To(Owner, () => value, passes =>
            {
                value = passes;
                second.FillAmount = passes % 1;
            }, target, duration).Eased(secondEase).Delayed(secondDelay);
        }

        return this;
    }
}
