using Voidlark.Data.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Chests;

/// <summary>What a chest can hold, group by group, with each reward's chance.</summary>
public sealed class ChestTooltipPopup : BasePopup
{
    public required ChestDetailDisplayer displayer;

    public ChestTooltipPopup SetChest(IItemInstance? chest, bool show)
    {
        displayer.Owner.SetActive(show);
        if (show)
        {
            displayer.SetItem(chest);
            displayer.Show();
        }

        return this;
    }
}
