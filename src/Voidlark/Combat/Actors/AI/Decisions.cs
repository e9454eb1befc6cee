/*
 * Transition guards that pass on the actor's own answer; both movement guards throw for an actor
 * without a Mover, which the death guard never touches.
 */
namespace Voidlark.Combat.Actors.AI;

public sealed class CanMoveDecision : Decision
{
    public override bool Decide(StateController controller) => controller.character.Mover!.CanMove();
}

public sealed class IsDeadDecision : Decision
{
    public override bool Decide(StateController controller) => controller.character.IsDead;
}

public sealed class MoveCompleteDecision : Decision
{
    public override bool Decide(StateController controller) => controller.character.Mover!.HasMoveCompleted();
}
