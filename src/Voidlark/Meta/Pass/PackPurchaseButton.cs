using Voidlark.Data.Packs;
using Voidlark.Data.Save;
using Voidlark.Framework.Buttons;
using Voidlark.UI.Items;
using Voidlark.UI.Purchase;

namespace Voidlark.Meta.Pass;

/// <summary>
/// A button that obtains one pack for its price, as the battle pass's season restart and premium lane are sold. Short of
/// the price it looks refused before the press, and the press still reaches the purchase, which says what is missing.
/// </summary>
public sealed class PackPurchaseButton : Component
{
    public required ButtonBase Button { get; init; }
    public required Pack Pack { get; init; }
    public PriceLook? Look { get; init; }

    protected override void OnStart()
    {
        Button.OnClick.Add(() => ShopHelper.Buy(Pack, SaveLoad.SaveAndFlush));
        Look?.Watch(Pack.price);
    }
}
