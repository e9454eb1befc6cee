using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Home.RedDots;

namespace Voidlark.UI.Items;

/// <summary>
/// Greys its button while the player holds less than the price, and looks again at every change of the inventory, so a
/// purchase that will be refused reads as such before the press, and one made payable meanwhile (in the shop, say)
/// lights up again. The press is left alone: the button's own action answers it.
/// </summary>
public sealed class PriceLook : Component
{
    private IItemInstance? watched;
    private bool? refused;

    public required ButtonBase Button { get; init; }

    /// <summary>
    /// Where to read the price at every step, for a list card that is bound to another item while it stays enabled;
    /// without it the price is the one last given to <see cref="Watch"/>.
    /// </summary>
    public Func<IItemInstance?>? Price { get; init; }

    /// <summary>No price, or an empty one, is never refused.</summary>
    public void Watch(IItemInstance? cost)
    {
        watched = cost;
        Check();
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, Check);
        refused = null;
        Check();
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, Check);

    protected override void OnUpdate()
    {
        if (Price is not null)
            Check();
    }

    private void Check()
    {
        var now = (Price?.Invoke() ?? watched) is { IsEmpty: false, Item: { } item } price && Holdings.Owned(item.Id) < price.Amount;
        if (now == refused)
            return;
        refused = now;
        Button.ShowRefused(now);
    }
}
