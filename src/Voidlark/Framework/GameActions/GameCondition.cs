namespace Voidlark.Framework.GameActions;

/// <summary>A predicate that content attaches to a red dot or a mission. Untyped conditions are asked with no target.</summary>
public abstract class GameCondition : DataAsset
{
    public abstract bool CheckCondition(object? target);
}

/// <summary>A condition on a <typeparamref name="T"/>; any other target, or none, fails it without asking.</summary>
public abstract class GameCondition<T> : GameCondition
{
    public override bool CheckCondition(object? target) => target is T typed && CheckCondition(typed);

    public abstract bool CheckCondition(T target);
}
