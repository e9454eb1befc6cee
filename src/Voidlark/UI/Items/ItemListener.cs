using Voidlark.Data;
using Voidlark.Framework.Events;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Items;

/// <summary>Always shows the player's current amount of one item; it keeps its view current while hidden too.</summary>
public class ItemListener : Component
{
    private bool subscribed;

    /// <summary>The id of the item shown.</summary>
    public int ItemId { get; set; }

    public required ItemDisplayer Displayer { get; init; }

    public virtual void OnInventoryChanged() => Displayer.SetItem(GameResource.Instance.playerInventory.GetItem(ItemId)).Show();

    protected override void OnStart()
    {
        subscribed = true;
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, OnInventoryChanged);
        OnInventoryChanged();
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, OnInventoryChanged);
    }
}
