using Voidlark.Data.Items;
using Voidlark.Meta.Packs;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Energy;

/// <summary>
/// Energy when the player is short of it: the energy pack for gems, ten a day, and the energy video card. A purchase
/// leaves the popup open.
/// </summary>
public sealed class BuyEnergyPopup : BasePopup
{
    public const string NameFrame = "buyEnergyMenu";

    public required SimpleEnergyPackDisplayer SimplePackDisplayer { get; init; }
    public required ItemStack EnergyGemPack { get; init; }

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        Banner.Show();
        SimplePackDisplayer.SetItem(EnergyGemPack);
        SimplePackDisplayer.Show();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        Banner.Hide();
    }
}
