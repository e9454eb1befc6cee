using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;

namespace Voidlark.Meta.Actions;

/// <summary>
/// The benefits of sub-packs live only in memory, so each launch switches on again those of every sub-pack the player
/// has bought.
/// </summary>
public sealed class OwnedSubPackBenefits : Component
{
    protected override void OnWake() => Restore();

    public static void Restore()
    {
        foreach (var pack in ItemDatabase.GetAllPack().OfType<SubPack>())
        {
            if (PrefData.HasBuySubPack(pack.id))
                pack.ActiveBenefitAction(null, null);
        }
    }
}
