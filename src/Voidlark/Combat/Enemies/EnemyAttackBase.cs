using Voidlark.Combat.Actors;

namespace Voidlark.Combat.Enemies;

/// <summary>The attacker of an enemy, whose target is always the ship.</summary>
public abstract class EnemyAttackBase : CharacterAttackBase
{
    public override void FindTarget()
    {
        if (Character is { } character)
            character.target = IBattle.Current?.Player?.Owner;
    }
}
