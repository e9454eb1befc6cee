using Voidlark.Combat.Actors.AI;
using Action = Voidlark.Combat.Actors.AI.Action;

namespace Voidlark.Combat.Enemies;

/// <summary>Removes an enemy without an explosion, as when it has flown off the screen.</summary>
public sealed class DestroyAction : Action
{
    public override void Act(StateController controller) => ((EnemyBase)controller.character).Destroy(false);
}
