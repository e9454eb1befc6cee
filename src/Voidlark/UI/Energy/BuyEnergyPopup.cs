using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Framework.Events;
using Voidlark.UI.Items;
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

    /// <summary>Said while the tank is below its cap.</summary>
    public const string ShortMessage = "Out of energy? Refuel and fly on.";

    /// <summary>Said once the tank is at or over its cap: energy bought then is kept over the cap.</summary>
    public const string FullMessage = "Your tank is full. Energy you add now is kept for the flights ahead.";

    public override string GetCurrentNameFrame() => NameFrame;

    /// <summary>The popup opens from the top bar at any time, so its words follow the tank rather than assume it empty.</summary>
    public void ShowTankState()
    {
        var energy = GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).Amount;
        SetMessage(energy >= GameConstant.MaxEnergy ? FullMessage : ShortMessage, true);
    }

    protected override bool ShowsBanner => true;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        ShowTankState();
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, ShowTankState);
        SimplePackDisplayer.SetItem(EnergyGemPack);
        SimplePackDisplayer.Show();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, ShowTankState);
    }
}
