using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Displayers;
using Voidlark.UI.Displayers;
using Voidlark.UI.Items;
using Voidlark.UI.Purchase;
using Voidlark.UI;

namespace Voidlark.Meta.Packs;

/// <summary>A coin pack's card: the coins it pays stand out, the other rewards are listed below them.</summary>
public sealed class SimplePackDisplayer_CoinCenter : SelectableItemDisplayer
{
    public required Pack Pack { get; init; }
    public required ButtonBase BtnPack { get; init; }
    public ItemCollectionDisplayer? RewardDisplayer { get; init; }
    public Label? TxtRewardCoinAmount { get; init; }
    public SceneObject? SaleObject { get; init; }

    protected override void OnEnable() => Show();

    public override void Show()
    {
        SetItem(new ItemStack(Pack.id, 1));
        base.Show();
        SetName(Pack.Name, true);
        BtnPack.OnClick.RemoveAll();
        BtnPack.OnClick.Add(OnPackSelected);
        var coins = Array.Find(Pack.rewards, reward => reward.item == GameConstant.CoinId);
        SetRewardCoinAmount(coins is null ? "0" : FormatAmount(coins), true);
        IItemInstance[] others = [.. Pack.rewards.Where(reward => reward.item != GameConstant.CoinId)];
        SetRewards(others, true);
        SaleObject?.SetActive(Pack.IsSaling());
    }

    public SimplePackDisplayer_CoinCenter SetRewardCoinAmount(string content, bool show)
    {
        Views.ShowText(TxtRewardCoinAmount, content, show);
        return this;
    }

    public SimplePackDisplayer_CoinCenter SetRewards(IItemInstance[] rewards, bool show)
    {
        Views.ShowList(RewardDisplayer, rewards, show);
        return this;
    }

    public void OnPackSelected() => ShopHelper.Buy(Pack, null);
}

/// <summary>The legendary pack's card: its title and its sale badge over the authored art.</summary>
public sealed class SimplePackDisplayer_Legendary : Component
{
    public Pack? Pack { get; init; }
    public required ButtonBase BtnPack { get; init; }
    public Label? TxtTittle { get; init; }
    public SceneObject? SaleObject { get; init; }

    protected override void OnEnable() => Show();

    public void Show()
    {
        if (Pack is null)
            return;
        Views.ShowText(TxtTittle, Pack.Name, true);
        BtnPack.OnClick.RemoveAll();
        BtnPack.OnClick.Add(OnPackSelected);
        SaleObject?.SetActive(Pack.IsSaling());
    }

    public void OnPackSelected()
    {
        if (Pack is not null)
            ShopHelper.Buy(Pack, null);
    }
}

/// <summary>A supply pack's card: one authored view for each reward, in the pack's order.</summary>
public class SimplePackDisplayer_Supply : Component
{
    public Pack? Pack { get; init; }
    public required ButtonBase BtnPack { get; init; }
    public Label? TxtTittle { get; init; }
    public SceneObject? SaleObject { get; init; }
    public required SimpleItemDisplayer[] ItemDisplayers { get; init; }

    public string PackName => Pack?.Name ?? "";

    protected override void OnEnable() => Show();

    public void Show()
    {
        if (Pack is null)
            return;
        Views.ShowText(TxtTittle, Pack.Name, true);
        BtnPack.OnClick.RemoveAll();
        BtnPack.OnClick.Add(OnPackSelected);
        SetRewards(Pack.rewards);
        SaleObject?.SetActive(Pack.IsSaling());
    }

    public void SetRewards(ItemStack[] rewards) => RewardSlots.Fill(ItemDisplayers, rewards, Owner);

    public void OnPackSelected()
    {
        if (Pack is not null)
            ShopHelper.Buy(Pack, OnCompeleAction);
    }

    /// <summary>Runs once the pack is granted, before the reward popup opens.</summary>
    public virtual void OnCompeleAction() { }
}

/// <summary>A daily pack's card: once taken it is gone until the daily reset.</summary>
public sealed class SimplePackDisplayer_DailyPack : SimplePackDisplayer_Supply
{
    public override void OnCompeleAction()
    {
        PrefSaver.instance.SetBoolWithKey(PackName, false);
        Owner.SetActive(false);
    }
}
