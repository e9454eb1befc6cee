using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Ships;
using Voidlark.Framework.Widgets;
using Voidlark.UI.Displayers;
using Voidlark.UI.Items;
using Voidlark.UI;

namespace Voidlark.Home.Spin;

/// <summary>A segment of the reward wheel: the item it gives and the wedge behind it.</summary>
public sealed class SpinItemDisplayer : Component
{
    public ItemDisplayer? rewardDisplayer;

    public Image? background;

    public Image? Background => background;

    public SpinItemDisplayer SetReward(IItemInstance reward, bool show)
    {
        Views.ShowView(rewardDisplayer, reward, show);
        return this;
    }

    public SpinItemDisplayer SetBackgroundAlpha(float alpha)
    {
        background?.Color = background.Color with { A = alpha };
        return this;
    }
}

/// <summary>A segment of the multiplier wheel.</summary>
public sealed class SpinBonusDisplayer : Component
{
    public Image? background;

    public Label? contentText;

    public SpinBonusDisplayer SetContent(string content, bool show) => Views.ShowText(this, contentText, content, show);

    public SpinBonusDisplayer SetBackgroundAlpha(float alpha, bool show)
    {
        if (background is null)
            return this;
        background.Owner.SetActive(show);
        if (show)
            background.Color = background.Color with { A = alpha };
        return this;
    }
}

/// <summary>
/// The item inside a reward segment. A single item that is neither a gem nor a ship's try-out shows large and alone,
/// without its amount.
/// </summary>
public sealed class SimpleSpinItemDisplayer : SimpleItemDisplayer
{
    public Image? AloneItemIcon { get; init; }

    public override void Show()
    {
        base.Show();
        if (Item is not { } instance)
            return;
        var alone = instance.Amount <= 1 && instance.Item is not ItemShipConsume && instance.Item?.Id != GameConstant.GemId;
        SetIcon("", !alone);
        if (AloneItemIcon is { } large)
        {
            large.Owner.SetActive(alone);
            if (alone && instance.Item?.Icon is { Length: > 0 } icon)
                large.OverrideSprite = Sprite.Load(icon);
            UIHelper.SetPerfectSize(large, PrefectSize);
        }

        var amount = instance.Item is Ship ? "Unlock" : instance.Amount < 0 ? ""
            : "x" + instance.Amount.ToString("#,##0", System.Globalization.CultureInfo.CurrentCulture);
        SetAmount(amount, instance.Item is Ship || !alone);
    }
}
