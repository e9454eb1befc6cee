namespace Voidlark.Content;

/// <summary>
/// The soft shadow a popup's panel casts on the dimmed screen. It lies between the backdrop and the panel and follows
/// the panel's place, size, scale and fade, so it stays true while the panel springs in or fits its content. The edge
/// of a card on the page below that ends just outside the panel falls in it, so two frames never read edge over edge.
/// </summary>
public sealed class PanelHalo : Component
{
    /// <summary>How far the shadow reaches past the panel's edges, in reference pixels: the art's fade band.</summary>
    public const float Reach = 40;

    public required UIRect Panel { get; init; }

    public static void Add(SceneObject root, SceneObject panel)
    {
        var halo = root.Box("Halo", Vector2.Zero).Owner;
        var group = halo.Add<UIGroup>();
        halo.Add(new Image(UIArt.Halo) { Type = ImageType.Sliced, RaycastTarget = false });
        halo.Add(new PanelHalo { Panel = panel.Require<UIRect>() });
        group.BlocksRaycasts = false;
        halo.SiblingIndex = panel.SiblingIndex;
    }

    protected override void OnLateUpdate()
    {
        var rect = Owner.Require<UIRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Panel.AnchorMin, Panel.AnchorMax, Panel.Pivot);
        rect.SizeDelta = Panel.SizeDelta + new Vector2(2 * Reach);
        rect.AnchoredPosition = Panel.AnchoredPosition;
        Owner.LocalScale = Panel.Owner.LocalScale;
        Owner.Require<UIGroup>().Alpha = Panel.Owner.Get<UIGroup>()?.Alpha ?? 1;
    }
}
