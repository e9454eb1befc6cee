using Voidlark.Data.Items;
using Voidlark.UI.Items;

namespace Voidlark.Meta.Packs;

/// <summary>The authored views of a card's rewards, one for each reward of its pack in order.</summary>
internal static class RewardSlots
{
    /// <summary>A count that differs from the views' is an authoring fault: the card keeps what it showed.</summary>
    public static void Fill(SimpleItemDisplayer[] views, ItemStack[] rewards, SceneObject card)
    {
        if (rewards.Length != views.Length)
        {
            Log.Error($"rewards not same displayer ({card.Name})");
            return;
        }

        for (var i = 0; i < rewards.Length; i++)
            views[i].SetIcon(rewards[i].Icon, true).SetAmount($"x{rewards[i].amount}", true);
    }
}
