// The graph's vocabulary has a namespace of its own because its Action would hide the platform's delegate everywhere else.
namespace Voidlark.Combat.Actors.AI;

/// <summary>One step of an actor's graph. Actions are shared by every actor whose graph names them, so they hold no state.</summary>
public abstract class Action : DataAsset
{
    public abstract void Act(StateController controller);
}
