/*
 * Lets a state machine drive the ship's mover: the actions call its appear and control moves, and
 * the decisions return the mover's own answers on whether each can run or is complete. The mover
 * is fetched from the controller on every call, so these classes keep no state of their own.
 */
using Voidlark.Combat.Actors.AI;
using Action = Voidlark.Combat.Actors.AI.Action;

namespace Voidlark.Combat.Player;

// The ship's steps. On an actor whose mover is not the ship's they are an authoring error and throw.

public sealed class PlayerMoveAppearAction : Action
{
    public override void Act(StateController controller) => Ship(controller).MoveAppear();

    /// <summary>
    /// A mover of another type fails at this cast; a null one passes it and throws only when the
    /// caller uses the result.
    /// </summary>
    internal static PlayerMoveBase Ship(StateController controller) => (PlayerMoveBase)controller.character.Mover!;
}

public sealed class PlayerMoveControlAction : Action
{
    public override void Act(StateController controller) => PlayerMoveAppearAction.Ship(controller).MoveControl();
}

public sealed class PlayerCanMoveAppearDecision : Decision
{
    public override bool Decide(StateController controller) => PlayerMoveAppearAction.Ship(controller).canMoveAppear;
}

public sealed class PlayerCanMoveControlDecision : Decision
{
    public override bool Decide(StateController controller) => PlayerMoveAppearAction.Ship(controller).CanMoveControl();
}

public sealed class PlayerMoveAppearCompleteDecision : Decision
{
    public override bool Decide(StateController controller) => PlayerMoveAppearAction.Ship(controller).hasMoveAppearComplete;
}

public sealed class PlayerMoveControlCompleteDecision : Decision
{
    public override bool Decide(StateController controller) => PlayerMoveAppearAction.Ship(controller).HasMoveControlComplete();
}
