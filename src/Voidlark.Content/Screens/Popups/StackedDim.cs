using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;

namespace Voidlark.Content;

/// <summary>
/// Deepens a popup's backdrop while it stands over another popup of its layer, as a start popup opened by a result's
/// replay does, so the panel left below reads as put away rather than as edges sticking out behind this one. The
/// backdrop's fades are set afresh at each showing, before they play.
/// </summary>
public sealed class StackedDim : Component
{
    /// <summary>The backdrop's alpha over another popup; over the game or a page it keeps the theme's dim.</summary>
    public const float StackedAlpha = 0.94f;

    public required TweenAlpha FadeIn { get; init; }
    public required TweenAlpha FadeOut { get; init; }

    protected override void OnEnable()
    {
        var alpha = IsOverPopup() ? StackedAlpha : Theme.Dim.A;
        FadeIn.To = alpha;
        FadeOut.From = alpha;
    }

    private bool IsOverPopup()
    {
        if (Owner.GetInParents<Frame>() is not { Hud: { } layer } frame)
            return false;
        return layer.GetActiveFrames()
            .Any(other => other != frame && other.Owner.ActiveSelf && other.Owner.FindChild("Backdrop") is not null);
    }
}
