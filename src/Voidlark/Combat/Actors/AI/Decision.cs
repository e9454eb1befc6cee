namespace Voidlark.Combat.Actors.AI;

/// <summary>A guard of a transition. Shared like actions, so it holds no state of its own.</summary>
public abstract class Decision : DataAsset
{
    /// <summary>Fails without asking until the state has run <see cref="ElapsedTime"/>.</summary>
    public bool useElapsedTime { get; init; }

    /// <summary>Seconds of scaled game time.</summary>
    public float ElapsedTime { get; init; }

    public abstract bool Decide(StateController controller);

    public bool DecideWitElapssed(StateController controller) =>
        (!useElapsedTime || controller.stateTimeElapsed >= ElapsedTime) && Decide(controller);
}
