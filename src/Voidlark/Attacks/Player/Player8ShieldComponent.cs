namespace Voidlark;

/// <summary>
/// A built-in shield: it raises the ship's shield for the item's duration, then cools down. It leaves the player's own
/// shield item armed and the game's time scale alone.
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
        playerBase?.TurnOnShield(shieldData.shieldDuration);
        After(Wait.Seconds(shieldData.shieldDuration), EndAttack);
    }
}
