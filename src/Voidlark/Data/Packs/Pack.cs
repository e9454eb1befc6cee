using Voidlark.Data.Items;

namespace Voidlark.Data.Packs;

/// <summary>
/// A shop offer: stacks granted at once, paid with its price, with one rewarded video, or with nothing when it has no
/// in-game price.
/// </summary>
public class Pack : ItemConsume
{
    /// <summary>Listed by its shop section; an inactive pack shows only where all packs are asked for.</summary>
    public bool activeShow = true;

    /// <summary>A stable name of the offer; per-pack counters are kept under it.</summary>
    public string productId = "";

    public ItemStack[] rewards = [];

    /// <summary>Paid by one rewarded video instead of its price.</summary>
    public bool isVideoReward;

    public string bonusReferencePack = "";
    public string activeReferencePack = "";

    /// <summary>Screen names: where it is offered, the reward popup after a grant, the popup of a failed one.</summary>
    public string positionPanel = "";

    public string successPanel = "";
    public string failPanel = "";

    public bool Active => activeShow;
    public string ProductId => productId;
    public bool IsVideoReward => isVideoReward;
    public string PositionPanel => positionPanel;
    public string SuccessPanel => successPanel;
    public string FailPanel => failPanel;

    /// <summary>No in-game price: granted with nothing paid.</summary>
    public bool IsProductIAP => price.IsEmpty;

    public ItemStack[] GetRewards() => rewards;

    public int GetRewardCount() => rewards.Length;

    /// <summary>Everything one grant gives.</summary>
    public virtual int GetTotalRewardCount() => rewards.Length;

    public virtual IEnumerable<ItemStack> GetTotalRewards() => rewards;

    public virtual bool IsSaling() => false;
}
