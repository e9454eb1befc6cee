namespace Voidlark;

/// <summary>
/// One rung of the revive ladder as its popup shows it: the message, whether a video continues the game and how many
/// videos are still asked for, and whether the price in <see cref="Price"/> can be paid instead.
/// </summary>
public sealed record ReviveOffer(int Rung, string Message, bool OffersVideo, int Videos, bool OffersPay, ItemStack Price)
{
    /// <summary>The gem offer of the third rung has a popup of its own.</summary>
    public bool IsGemOffer => Price.item == GameConstant.GemId;
}
