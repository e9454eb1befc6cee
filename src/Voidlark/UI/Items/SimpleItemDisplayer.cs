using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Ships;
using Voidlark.Framework.Widgets;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Items;

/// <summary>
/// One item: its name, description, icon and amount. Every element is optional, and a setter whose element is
/// absent does nothing; every setter answers the view, so calls chain.
/// </summary>
public class SimpleItemDisplayer : ItemDisplayer
{
    public Label? ItemName { get; init; }
    public Label? ItemDescription { get; init; }
    public Image? ItemIcon { get; init; }
    public Label? ItemAmount { get; init; }

    /// <summary>The box, in reference pixels, that the icon is fitted into with its proportions kept.</summary>
    public Vector2 PrefectSize { get; init; } = new(100, 100);

    public SimpleItemDisplayer SetName(string name, bool show) => Views.ShowText(this, ItemName, name, show);

    public SimpleItemDisplayer SetName(Color color)
    {
        ItemName?.Color = color;
        return this;
    }

    public SimpleItemDisplayer SetDescription(string content, bool show) => Views.ShowText(this, ItemDescription, content, show);

    /// <param name="icon">A sprite name, such as those of the item icons.</param>
    public SimpleItemDisplayer SetIcon(string icon, bool show) => Views.ShowIcon(this, ItemIcon, icon, show);

    public SimpleItemDisplayer SetIconPrefectSize(Vector2 prefectSize)
    {
        if (ItemIcon is { } image)
            UIHelper.SetPerfectSize(image, prefectSize);
        return this;
    }

    public SimpleItemDisplayer SetAmount(string amount, bool show) => Views.ShowText(this, ItemAmount, amount, show);

    public SimpleItemDisplayer SetAmount(Color color)
    {
        ItemAmount?.Color = color;
        return this;
    }

    public SimpleItemDisplayer AddAmountContent(string content)
    {
        ItemAmount?.Text += content;
        return this;
    }

    /// <summary>A ship reads "Unlock" whatever its amount; a negative amount shows nothing.</summary>
    public static string FormatAmount(IItemInstance instance) => instance.Item is Ship ? "Unlock"
        : instance.Amount < 0 ? ""
        : instance.Amount.ToString("#,##0", CultureInfo.CurrentCulture);

    public override void Show()
    {
        if (Item is not { } instance)
        {
            foreach (var element in (Graphic?[])[ItemName, ItemDescription, ItemIcon, ItemAmount])
                element?.Owner.SetActive(false);
            return;
        }

        var item = instance.Item;
        SetName(item?.Name ?? "", true);
        SetDescription(item?.Description ?? "", true);
        SetIcon(item?.Icon ?? "", true);
        SetIconPrefectSize(PrefectSize);
        SetAmount(FormatAmount(instance), true);
    }
}
