namespace Voidlark;

/// <summary>
/// Greys its button while the player holds less than the price, and looks again at every change of the inventory, so a
/// purchase that will be refused reads as such before the press, and one made payable meanwhile (in the shop, say)
/// lights up again. The press is left alone: the button's own action answers it.
/// </summary>
public sealed class PriceLook : Component
{
    private IItemInstance? price;

    public required ButtonBase Button { get; init; }

    /// <summary>No price, or an empty one, is never refused.</summary>
    public void Watch(IItemInstance? cost)
    {
        price = cost;
        Check();
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, Check);
        Check();
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, Check);

    private void Check() =>
        Button.ShowRefused(price is { IsEmpty: false, Item: { } item } && Holdings.Owned(item.Id) < price.Amount);
}
