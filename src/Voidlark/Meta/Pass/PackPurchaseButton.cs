using Voidlark.Data.Packs;
using Voidlark.Data.Save;
using Voidlark.Framework.Buttons;
using Voidlark.Home.Purchase;

namespace Voidlark.Meta.Pass;

/// <summary>A button that obtains one pack for its price, as the battle pass's season restart and premium lane are sold.</summary>
public sealed class PackPurchaseButton : Component
{
    public required ButtonBase Button { get; init; }
    public required Pack Pack { get; init; }

    protected override void OnStart() => Button.OnClick.Add(() => ShopHelper.Buy(Pack, SaveLoad.SaveAndFlush));
}
