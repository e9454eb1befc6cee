namespace Voidlark.Combat.Actors.AI;

/// <summary>Steps its actor's authored graph once a frame. Everything per actor lives here, in the character and its parts.</summary>
public sealed class StateController : Component
{
    private CharacterBase? found;
    private State? start;

    /// <summary>The character on the same object, looked up when the controller wakes.</summary>
    public CharacterBase character => found ?? throw new InvalidOperationException($"{Owner} has no character.");

    /// <summary>Its authored value is the start state.</summary>
    public required State currentState { get; set; }

    /// <summary>Never run: as the target of a transition it means "stay".</summary>
    public required State remainState { get; init; }

    /// <summary>Run every frame, whatever the state.</summary>
    public Action[] alwayUpdates { get; init; } = [];

    /// <summary>Tested every frame before the current state's own; every one that passes switches.</summary>
    public Transition[] transitionsFromAnyState { get; init; } = [];

    /// <summary>Seconds of scaled game time in the current state.</summary>
    public float stateTimeElapsed { get; private set; }

    /// <summary>A switch to the current state is a full exit and re-entry; one to the remain state keeps the timer running.</summary>
    public void TransitionToState(State next)
    {
        if (next == remainState)
            return;
        currentState.DoEndActions(this);
        currentState = next;
        next.DoStartActions(this);
        stateTimeElapsed = 0;
    }

    public void OnExitState() => stateTimeElapsed = 0;

    public bool CheckIfCountDownElapsed(float duration) => duration <= stateTimeElapsed;

    /// <summary>
    /// Back in the authored start state with its timer at 0, running no action: a pooled copy put to use again walks its
    /// graph from the start, as a fresh one does.
    /// </summary>
    public void Rewind() => (currentState, stateTimeElapsed) = (start ?? currentState, 0);

    protected override void OnWake() => (found, start) = (Owner.Get<CharacterBase>(), currentState);

    protected override void OnUpdate()
    {
        State.Run(alwayUpdates, this);
        foreach (var transition in transitionsFromAnyState)
        {
            if (transition.decision.DecideWitElapssed(this))
                TransitionToState(transition.trueState);
        }
        currentState.UpdateState(this);
        stateTimeElapsed += Time.Delta;
    }
}
