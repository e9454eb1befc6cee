using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Ships;
using Voidlark.UI;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// The detail of a drone. Drones are bought in table order whatever the campaign level: a drone can be bought once the
/// one before it is owned, and until then its description says what it waits for.
/// </summary>
public sealed class DetailDroneDisplayer : DetailShipDisplayer
{
    public Label? statusDronesDescription;
    public SimpleItemDisplayer? partDisplayerDrones;

    /// <summary>The first drone, or one whose predecessor in the table is owned.</summary>
    private bool PreviousOwned =>
        currentIndex == 0 || (currentIndex > 0 && currentIndex - 1 < ships.Length && ships[currentIndex - 1].IsUnlocked);

    protected override void OnCoinRefused() => Refuse(drone => drone.coinPrice);

    protected override void OnGemRefused() => Refuse(drone => drone.gemPrice);

    /// <summary>A drone waiting for the one before it says so in its own words, whichever button was pressed; else its price.</summary>
    private void Refuse(Func<Ship, ItemStack> price)
    {
        if (Item is not { } drone)
            return;
        if (PreviousOwned)
            Refusal.ShowShort(price(drone));
        else
            Refusal.Show(Refusal.LockedTitle, drone.Description);
    }

    public override void Show()
    {
        base.Show();
        if (Item is not { } drone)
        {
            ShowNothing();
            return;
        }

        var unlocked = drone.IsUnlocked;
        Views.ShowText(statusDronesDescription, unlocked ? "Upgrade" : "Unlock", true);
        var previousOwned = !unlocked && PreviousOwned;
        SetName(drone.Name, true);
        SetDescription("", false);
        UpdateCombatPower();
        SetLocked(!unlocked);
        SetCoinPrice(drone.coinPrice, !unlocked);
        SetGemPrice(drone.gemPrice, !unlocked);
        SetCoinRequireContent(drone.Description, !unlocked && !previousOwned);
        SetCoinButtonState(previousOwned && Holdings.Affords(drone.coinPrice), !unlocked);
        SetGemButtonState(previousOwned && Holdings.Affords(drone.gemPrice),
            !unlocked && (!drone.gemPrice.IsEmpty || drone.packPrice is not null));
        SetShipImage(drone, true);
        ShowStatsOrDot(drone, unlocked);
        if (partDisplayerDrones is { } parts)
        {
            parts.SetItem(new ItemStack(PartsId, Holdings.Owned(PartsId)));
            parts.Show();
            parts.SetName("", false).SetDescription("", false)
                .SetAmount(Holdings.Owned(PartsId).ToString("#,##0", CultureInfo.InvariantCulture), true);
        }
    }
}
