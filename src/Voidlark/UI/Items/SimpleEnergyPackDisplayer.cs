using Voidlark.Data.Constants;
using Voidlark.Data.Packs;
using Voidlark.Data.Timers;
using Voidlark.UI.Purchase;

namespace Voidlark.UI.Items;

/// <summary>
/// The energy pack for gems, at most ten purchases a day. Shown by itself, never in a list: a list replaces the
/// card's selection and so its cap.
/// </summary>
public sealed class SimpleEnergyPackDisplayer : SimplePackDisplayer
{
    public Label? RemainCount { get; init; }

    public override void Show()
    {
        base.Show();
        OnSelect(OnDisplayerSelected);
        UpdateFreeVideoCount();
    }

    public void UpdateFreeVideoCount()
    {
        var count = PrefSaver.instance.EnergyGemPackCount;
        Views.ShowText(RemainCount, "Remain Today: " + (GameConstant.EnergyGemPackMaxDaily - count), true);
        SetSelectButtonState(count < GameConstant.EnergyGemPackMaxDaily, true);
    }

    public void OnDisplayerSelected(SelectableItemDisplayer displayer)
    {
        // The cap is the button's: it takes no press once the day's purchases are spent.
        if (Item?.Item is Pack pack)
            ShopHelper.Buy(pack, OnBuySuccess);
    }

    public void OnBuySuccess()
    {
        PrefSaver.instance.EnergyGemPackCount += 1;
        UpdateFreeVideoCount();
    }
}
