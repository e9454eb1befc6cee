using Voidlark.Combat;
using Voidlark.Combat.Player;
using Voidlark.Framework.Events;
using Voidlark.Framework.Pooling;

namespace Voidlark.InGame.Drops;

/// <summary>
/// A pick-up in play. The ship's pick-up box claims it; the catcher below the field takes it unclaimed. Either way it
/// goes back to the pool once, however many contacts the same step brings.
/// </summary>
public abstract class ItemIngameController : Component
{
    private bool gone;

    public abstract void Claim(PlayerBase player);

    /// <summary>Tells the tutorial and returns the pick-up to the pool; the component itself stays for the next use.</summary>
    public new void Destroy()
    {
        if (gone)
            return;
        gone = true;
        EventDispatcher.Instance.Dispatch(EventKey.OnDropItemDestroy);
        PoolManager.Recycle(Owner);
    }

    protected override void OnEnable() => gone = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (gone)
            return;
        if (other.Owner.Tag == CombatTags.HitBoxItemPlayer && other.Owner.Get<PlayerHitBoxItem>() is { } box)
        {
            Claim(box.player);
            Destroy();
        }
        else if (other.Owner.Tag == CombatTags.Finish)
        {
            Destroy();
        }
    }
}
