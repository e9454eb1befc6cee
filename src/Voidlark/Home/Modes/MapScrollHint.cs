using Voidlark.Data.Progress;

namespace Voidlark.Home.Modes;

/// <summary>
/// The campaign map's note that it scrolls. It shows only until the player first drags the map: a veteran who knows
/// has no use for it, so once dragged it is gone for good, on this showing and every later one.
/// </summary>
public sealed class MapScrollHint : Component
{
    public ScrollView? Scroll { get; init; }

    protected override void OnEnable()
    {
        if (PrefData.HasScrolledMap)
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Scroll is not { IsDragging: true })
            return;
        PrefData.HasScrolledMap = true;
        Owner.SetActive(false);
    }
}
