/*
 * Lists the item database in a dropdown each time the popup shows, and on the OK button adds the
 * typed amount of the chosen item to the player's inventory. The dropdown gives back only a
 * position, so LoadItem builds names and ids in step and OnTakeGift turns the position into an id.
 */
using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;

namespace Voidlark.Meta.Cheats;

/// <summary>For testers: grants any amount of any item of the item database. A negative amount takes some away.</summary>
public sealed class CheatPopup : TweenFrame
{
    public const string NameFrame = "cheatPopup";

    public required Dropdown itemSelectDropdown;
    public required TextField itemAmountField;
    public required ButtonBase okButton;
    public ButtonBase? closeButton;

    /// <summary>
    /// Entry i here is the id of the item named at i in itemNames; filling or sorting one alone
    /// would grant the wrong item.
    /// </summary>
    public readonly List<int> itemIds = [];
    public readonly List<string> itemNames = [];

    public override string GetCurrentNameFrame() => NameFrame;

    public override Frame OnBack()
    {
        Hide(null, false);
        return this;
    }

    protected override void OnStart()
    {
        okButton.OnClick.Add(OnTakeGift);
        closeButton?.OnClick.Add(() => Hide(null, false));
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LoadItem();
    }

    public void LoadItem()
    {
        var items = ItemDatabase.Instance?.items ?? [];
        itemNames.Clear();
        itemIds.Clear();
        // Clear keeps the capacity, so taking the larger value avoids shrinking it: after 50
        // items, a load of 40 stays at 50.
        itemNames.Capacity = itemIds.Capacity = Math.Max(itemNames.Capacity, items.Length);
        foreach (var item in items)
        {
            itemNames.Add(string.Format(CultureInfo.InvariantCulture, "{0} (ID: {1})", item.Name, item.Id));
            itemIds.Add(item.Id);
        }

        itemSelectDropdown.SetOptions(itemNames);
    }

    /// <summary>Nothing happens without a chosen item, a whole number or an inventory.</summary>
    public void OnTakeGift()
    {
        var index = itemSelectDropdown.Value;
        if (index < 0 || index >= itemIds.Count)
            return;
        // "-5" passes and takes five away; "1.5", empty text or a number beyond int range stops
        // here.
        if (!int.TryParse(itemAmountField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return;
        if (GameResource.Instance.playerInventory is not { } inventory)
            return;
        inventory.Add([new ItemStack(itemIds[index], amount)]);
    }
}
