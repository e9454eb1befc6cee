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
    /// <summary>
    /// After the pack's own description: the day's count is this card's alone, so a cell bought in the shop leaves its
    /// "Remain Today" as it was, and the card says so.
    /// </summary>
    public const string CapNote = "Ten a day from this card.";

    public Label? RemainCount { get; init; }

    public override void Show()
    {
        base.Show();
        if (Item?.Item is Pack shown)
            SetDescription($"{shown.Description} {CapNote}", true);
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
