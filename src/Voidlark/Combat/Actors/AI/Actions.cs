namespace Voidlark.Combat.Actors.AI;

// An action that calls through a part the actor lacks is an authoring error: it throws and ends the frame's step.

public sealed class AttackAction : Action
{
    public override void Act(StateController controller) => controller.character.Attacker!.Attack();
}

public sealed class CountdownAction : Action
{
    public override void Act(StateController controller) => controller.character.Countdown();
}

public sealed class DieAction : Action
{
    public override void Act(StateController controller) => controller.character.Die();
}

public sealed class FindTargetAction : Action
{
    public override void Act(StateController controller) => controller.character.Attacker!.FindTarget();
}

public sealed class LookTargetAction : Action
{
    public override void Act(StateController controller) => controller.character.LookTarget();
}

public sealed class MoveAction : Action
{
    public override void Act(StateController controller) => controller.character.Mover!.Move();
}
