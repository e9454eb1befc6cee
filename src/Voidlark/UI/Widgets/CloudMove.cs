namespace Voidlark.UI.Widgets;

/// <summary>Slides a decoration from where it is authored to the left end, then again from the start, for ever.</summary>
public sealed class CloudMove : Component
{
    public required UIRect MyTransform { get; init; }

    /// <summary>The anchored x where a pass ends.</summary>
    public float LeftEndPosition { get; init; }

    /// <summary>Reference pixels a second.</summary>
    public float Speed { get; init; } = 20;

    /// <summary>Seconds before the first pass.</summary>
    public float Delay { get; init; }

    protected override void OnStart()
    {
        var start = MyTransform.AnchoredPosition.X;
        var length = Speed > 0 ? (start - LeftEndPosition) / Speed : 0;
        if (length <= 0)
            return;
        Tween.Run(Owner, length, t => MyTransform.AnchoredPosition = MyTransform.AnchoredPosition with { X = float.Lerp(start, LeftEndPosition, t) })
            .Eased(Ease.Linear).Delayed(Delay).Looped();
    }
}
