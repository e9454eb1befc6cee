using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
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

    public SimplePackDisplayer_CoinCenter SetRewardCoinAmount(string content, bool show) =>
        Views.ShowText(this, TxtRewardCoinAmount, content, show);

    public SimplePackDisplayer_CoinCenter SetRewards(IItemInstance[] rewards, bool show)
    {
        Views.ShowList(RewardDisplayer, rewards, show);
        return this;
    }

    public void OnPackSelected() => ShopHelper.Buy(Pack, null);
}

/// <summary>
/// What the legendary and supply cards share: a pack held directly, its title, its buy button and its sale badge,
/// drawn afresh whenever the card is enabled.
/// </summary>
public abstract class FixedPackCard : Component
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
        ShowContents(Pack);
        SaleObject?.SetActive(Pack.IsSaling());
    }

    public void OnPackSelected()
    {
        if (Pack is not null && CanBuy())
            ShopHelper.Buy(Pack, OnBought);
    }

    /// <summary>Whether the pack is still for sale on this card.</summary>
    protected virtual bool CanBuy() => true;

    /// <summary>What the card shows of the pack besides its title; nothing unless a card says so.</summary>
    protected virtual void ShowContents(Pack pack) { }

    /// <summary>Runs once the pack is granted, before the reward popup opens.</summary>
    protected virtual void OnBought() { }
}

/// <summary>The legendary pack's card: its title and its sale badge over the authored art.</summary>
public sealed class SimplePackDisplayer_Legendary : FixedPackCard;

/// <summary>
/// A charter's card. A charter is bought once and lasts for good, so once it is owned the card says so in place of its
/// price and offers nothing more to pay for.
/// </summary>
public sealed class CharterCard : FixedPackCard
{
    /// <summary>The buy button with the price inside it.</summary>
    public required SceneObject Offer { get; init; }

    public required SceneObject OwnedMark { get; init; }

    public bool Owned => Pack is not null && PrefData.HasBuySubPack(Pack.id);

    protected override void ShowContents(Pack pack)
    {
        Offer.SetActive(!Owned);
        OwnedMark.SetActive(Owned);
    }

    protected override bool CanBuy() => !Owned;

    protected override void OnBought() => Show();
}

/// <summary>A supply pack's card: one authored view for each reward, in the pack's order.</summary>
public class SimplePackDisplayer_Supply : FixedPackCard
{
    public required SimpleItemDisplayer[] ItemDisplayers { get; init; }

    public string PackName => Pack?.Name ?? "";

    public void SetRewards(ItemStack[] rewards) => RewardSlots.Fill(ItemDisplayers, rewards, Owner);

    /// <summary>Runs once the pack is granted, before the reward popup opens.</summary>
    public virtual void OnCompeleAction() { }

    protected override void ShowContents(Pack pack) => SetRewards(pack.rewards);

    protected override void OnBought() => OnCompeleAction();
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
