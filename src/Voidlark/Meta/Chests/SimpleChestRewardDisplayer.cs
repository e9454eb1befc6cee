/*
 * Draws a single reward from the item set on it: Show fills the icon, the chance and the amount,
 * or hides all three when the reward leads to no item.
 */
using System.Globalization;
using Voidlark.Data.Chests;
using Voidlark.Framework.Displayers;
using Voidlark.Framework.Widgets;
using Voidlark.UI;

namespace Voidlark.Meta.Chests;

/// <summary>One reward of a chest group: its item's icon and its chance, as a percentage with two decimals.</summary>
public sealed class SimpleChestRewardDisplayer : Displayer<ItemChest.Reward>
{
    public Image? itemIcon;
    public Label? itemChance;

    /// <summary>Tells apart rewards of one item, such as two heaps of coins.</summary>
    public Label? itemAmount;

    /// <summary>
    /// Kept so that each Show can size the icon again; a new value set here takes effect at the
    /// next Show, while SetIconPrefectSize applies it at once.
    /// </summary>
    public Vector2 PrefectSize { get; set; } = new(100, 100);

    public SimpleChestRewardDisplayer SetIcon(string icon, bool show) => Views.ShowIcon(this, itemIcon, icon, show);

    public SimpleChestRewardDisplayer SetChance(string text, bool show) => Views.ShowText(this, itemChance, text, show);

    public SimpleChestRewardDisplayer SetChance(Color color)
    {
        itemChance?.Color = color;
        return this;
    }

    public SimpleChestRewardDisplayer SetIconPrefectSize(Vector2 size)
    {
        PrefectSize = size;
        if (itemIcon is { } image)
            UIHelper.SetPerfectSize(image, size);
        return this;
    }

    public override void Show()
    {
        // Covers both a reward without a stack and a stack whose item is not found.
        if (Item.item?.Item is not { } item)
        {
            SetIcon("", false).SetChance("", false);
            Views.ShowText(itemAmount, "", false);
            return;
        }

        SetIcon(item.Icon, true).SetIconPrefectSize(PrefectSize);
        // The chance is a fraction of one, since the P format multiplies by 100: 0.125 reads
        // "12.50 %".
        SetChance(Item.chance.ToString("P", CultureInfo.InvariantCulture), true);
        // Thousands are grouped, so 12500 reads "12,500", and zero still shows as "0".
        Views.ShowText(itemAmount, Item.item.amount.ToString("#,##0", CultureInfo.InvariantCulture), true);
    }
}
