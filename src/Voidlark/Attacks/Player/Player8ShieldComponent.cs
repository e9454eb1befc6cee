using Voidlark.Framework.Utilities;
using Voidlark.InGame.StartItems;

namespace Voidlark.Attacks.Player;

/// <summary>
/// A built-in shield: it raises the ship's shield for the item's duration, then cools down. Like the shield item it
/// ends any slow motion, but it leaves the player's own shield item armed, since that was bought for the player's use.
/// </summary>
public sealed class Player8ShieldComponent : PlayerAttackComponent
{
    public required ShieldActiveItemData shieldData { get; init; }

    /// <summary>
    /// A change of ship while the shield was up cut the last attack off before its end; re-arming clears that, or the
    /// weapon would stay silent for the rest of the game.
    /// </summary>
    public override void Initalize()
    {
        base.Initalize();
        isAttacking = false;
    }

    public override void Attacking()
    {
        isAttacking = true;
        TimeScale.SetTimeScale(1);
        playerBase?.TurnOnShield(shieldData.shieldDuration);
        After(Wait.Seconds(shieldData.shieldDuration), EndAttack);
    }
}
