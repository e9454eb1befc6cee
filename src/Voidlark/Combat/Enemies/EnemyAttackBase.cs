using Voidlark.Combat.Actors;
using Voidlark.InGame.Flow;

namespace Voidlark.Combat.Enemies;

/// <summary>The attacker of an enemy, whose target is always the ship.</summary>
public abstract class EnemyAttackBase : CharacterAttackBase
{
    public override void FindTarget()
    {
        if (Character is { } character)
            character.target = Game.Instance?.gameLoader.Player?.Owner;
    }
}
