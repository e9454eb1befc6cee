using Voidlark.Attacks.Bosses;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks;

/// <summary>A pattern that first tracks the ship with a marker, then freezes it where the ship was and fires at it.</summary>
public abstract class LookTargetAttackComponent : EnemyAttackComponent
{
    /// <summary>The aim marker.</summary>
    public required SceneObject weaponTarget { get; init; }

    /// <summary>The carrier's attacker: the way to the carrier and its target.</summary>
    public required CharacterAttackBase attackData { get; init; }

    /// <summary>Seconds between freezing the marker and the first shot.</summary>
    public float delayPreAttack { get; set; }

    public bool isLooking { get; protected set; }

    /// <summary>Moves the marker onto the ship every frame while <see cref="isLooking"/>.</summary>
    protected IEnumerable<Wait> LookTargetNew() => Aims.Follow(() => isLooking, attackData, weaponTarget);

    /// <summary>
    /// The lead-in: the marker follows the ship for <c>delayAttack</c> seconds, then stays for
    /// <see cref="delayPreAttack"/>.
    /// </summary>
    protected IEnumerable<Wait> LookLeadIn()
    {
        isLooking = true;
        StartRoutine(LookTargetNew());
        yield return Wait.Seconds(delayAttack);
        isLooking = false;
        yield return Wait.Seconds(delayPreAttack);
    }
}
