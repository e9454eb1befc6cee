using Voidlark.Data.Items;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Transitions;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Items;

/// <summary>A list in which one row is chosen; the selection marker moves under the chosen row, behind its content.</summary>
public class SelectableItemCollectionDisplayer : ItemCollectionDisplayer<SelectableItemDisplayer>
{
    private Action<SelectableItemDisplayer>? onSelect;

    public SceneObject? GraphicSelect { get; init; }

    public SelectableItemCollectionDisplayer SetGraphicSelectPosition(SceneObject parent, Vector2 position, bool show)
    {
        if (GraphicSelect is not { } marker)
            return this;
        marker.SetActive(show);
        if (!show)
            return this;
        marker.SetParent(parent);
        marker.SiblingIndex = 0;
        // A marker laid out by the interface covers the row; the layout owns its position.
        if (marker.Get<UIRect>() is { } rect)
            rect.Fill();
        else
            marker.Position = position;
        return this;
    }

    /// <summary>An offered choice pulses; otherwise the marker stands still and opaque.</summary>
    public SelectableItemCollectionDisplayer SetGraphicSelectState(bool interactable)
    {
        var marker = GraphicSelect ?? throw new InvalidOperationException($"{Owner.Name} has no selection marker.");
        var animation = marker.Get<TweenAnimation>();
        if (interactable)
        {
            animation?.Play();
            return this;
        }

        animation?.Stop();
        if (marker.Get<Image>() is { } image)
            GeneralHelper.ChangeAlpha(image, 1);
        return this;
    }

    public SelectableItemCollectionDisplayer OnSelect(Action<SelectableItemDisplayer>? callback)
    {
        onSelect = callback;
        SetGraphicSelectPosition(Owner, Vector2.Zero, false);
        return this;
    }

    public override void SetupDisplayer(SelectableItemDisplayer? view, IItemInstance? element)
    {
        base.SetupDisplayer(view, element);
        view.OrNull()?.OnSelect(OnDisplayerSelected);
    }

    public virtual void OnDisplayerSelected(SelectableItemDisplayer row)
    {
        SetGraphicSelectPosition(row.Owner, row.Owner.Position, true);
        onSelect?.Invoke(row);
    }
}
