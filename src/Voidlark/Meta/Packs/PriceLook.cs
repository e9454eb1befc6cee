namespace Voidlark;

/// <summary>
/// Greys a buy button's face while the player holds less than its price, so that a press that will be refused reads
/// as such before it is made, as the hangar's and the chests' buttons do. The press itself still goes through, to the
/// message that says what is missing.
/// </summary>
public sealed class PriceLook : Component
{
    public required ButtonBase Button { get; init; }

    /// <summary>Read every step: a list card is bound to another pack while it stays enabled.</summary>
    public required Func<ItemStack?> Price { get; init; }

    private bool? refused;

    protected override void OnUpdate()
    {
        var now = Price() is { IsEmpty: false } price && !Holdings.Affords(price);
        if (now == refused || Button.Background is not { } face)
            return;
        refused = now;
        UIHelper.SetGray(face, now, isMask: false);
    }
}
