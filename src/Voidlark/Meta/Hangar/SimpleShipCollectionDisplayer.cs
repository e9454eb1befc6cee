using Voidlark.Data.Ships;
using Voidlark.UI.Displayers;

namespace Voidlark.Meta.Hangar;

/// <summary>The hangar's row of cards, with a marker drawn behind the chosen one.</summary>
public sealed class SimpleShipCollectionDisplayer : ShipCollectionDisplayer<SimpleShipDisplayer>
{
    public SceneObject? graphicSelect;
    public Action<SimpleShipDisplayer>? onSelect;

    public SimpleShipCollectionDisplayer OnSelect(Action<SimpleShipDisplayer>? callback)
    {
        onSelect = callback;
        SetGraphicSelectPosition(Owner, false);
        return this;
    }

    /// <summary>A shown marker becomes the first child of <paramref name="parent"/>, so the card draws over it.</summary>
    public SimpleShipCollectionDisplayer SetGraphicSelectPosition(SceneObject parent, bool show)
    {
        if (graphicSelect is null)
            return this;
        graphicSelect.SetActive(show);
        if (!show)
            return this;
        graphicSelect.SetParent(parent);
        graphicSelect.SiblingIndex = 0;
        // The marker frames the card it lies under.
        graphicSelect.Require<UIRect>().Fill();
        return this;
    }

    public override void SetupDisplayer(SimpleShipDisplayer? view, Ship? element)
    {
        base.SetupDisplayer(view, element);
        view.OrNull()?.OnSelect(OnDisplayerSelected);
    }

    public void OnDisplayerSelected(SimpleShipDisplayer card)
    {
        SetGraphicSelectPosition(card.Owner, true);
        onSelect?.Invoke(card);
    }

    /// <summary>An index outside the cards made so far does nothing.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= DisplayerCount || GetDisplayer(index) is not { } card)
            return;
        card.onSelect?.Invoke(card);
        if (card.Item is { } ship)
            card.shipNotification?.CheckToShow(ship);
    }
}
