using Voidlark.UI.Popups;

namespace Voidlark.Meta.Promotion;

/// <summary>The promotion offers: one card for each promoted app that still has an offer at its stage.</summary>
public sealed class PromotionAppPopup : BasePopup
{
    public const string NameFrame = "promotionAppPopup";

    public required Template<PromotionAppDisplayer> itemAppData;
    public required SceneObject itemContainer;

    /// <summary>What nothing to offer leaves showing, so the popup is never an empty frame.</summary>
    public SceneObject? emptyNote;

    /// <summary>The panel, which closes up to <see cref="emptyHeight"/> around the note when there is nothing to offer.</summary>
    public UIRect? panel;

    public float emptyHeight;

    private float fullHeight;

    public override string GetCurrentNameFrame() => NameFrame;

    public IEnumerable<PromotionAppDisplayer> Cards =>
        itemContainer.Children.Select(child => child.Get<PromotionAppDisplayer>()).OfType<PromotionAppDisplayer>();

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        foreach (var child in itemContainer.Children.ToArray())
            child.DestroyNow();
        foreach (var app in GetAppPromotion.Instance.listAppDataFull)
        {
            if (PromotionOffers.Stage(app) is not { } stage || PromotionOffers.Rewards(app, stage) is null)
                continue;
            itemAppData.Spawn(itemContainer).SetAppData(app, stage).Show();
        }

        var empty = !Cards.Any(card => card.Owner.ActiveSelf);
        emptyNote?.SetActive(empty);
        if (panel is null)
            return;
        fullHeight = fullHeight > 0 ? fullHeight : panel.SizeDelta.Y;
        panel.SizeDelta = panel.SizeDelta with { Y = empty && emptyHeight > 0 ? emptyHeight : fullHeight };
    }
}
