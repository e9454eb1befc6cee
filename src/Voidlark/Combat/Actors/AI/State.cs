namespace Voidlark.Combat.Actors.AI;

/// <summary>A node of an actor's graph.</summary>
public sealed class State : DataAsset
{
    public Action[] startActions { get; init; } = [];
    public Action[] updateActions { get; init; } = [];
    public Action[] endActions { get; init; } = [];
    // Settable, so that a graph with a cycle can be authored.
    public Transition[] transitions { get; set; } = [];

    public void UpdateState(StateController controller)
    {
        DoUpdateActions(controller);
        CheckTransitions(controller);
    }

    /// <summary>
    /// Every transition acts, in order and without stopping: a passing one switches to its true target, a failing one
    /// to its false target. The list walked stays this state's own even after an earlier switch.
    /// </summary>
    public void CheckTransitions(StateController controller)
    {
        foreach (var transition in transitions)
            controller.TransitionToState(transition.decision.DecideWitElapssed(controller) ? transition.trueState : transition.falseState);
    }

    public void StartState(StateController controller) => DoStartActions(controller);

    public void DoStartActions(StateController controller) => Run(startActions, controller);

    public void DoUpdateActions(StateController controller) => Run(updateActions, controller);

    public void EndState(StateController controller) => DoEndActions(controller);

    public void DoEndActions(StateController controller) => Run(endActions, controller);

    internal static void Run(Action[] actions, StateController controller)
    {
        foreach (var action in actions)
            action.Act(controller);
    }
}
