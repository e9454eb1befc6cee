using Voidlark.Data.Constants;
using Voidlark.Data.Items;

namespace Voidlark.InGame.Flow;

/// <summary>
/// One rung of the revive ladder as its popup shows it: the message, whether a video continues the game and how many
/// videos are still asked for, and whether the price (an amount of coins or gems) can be paid instead.
/// </summary>
public sealed record ReviveOffer(int Rung, string Message, bool OffersVideo, int Videos, bool OffersPay, int PriceItem, int PriceAmount)
{
    public ItemStack Price => new(PriceItem, PriceAmount);

    /// <summary>The gem offer of the third rung has a popup of its own.</summary>
    public bool IsGemOffer => PriceItem == GameConstant.GemId;
}
