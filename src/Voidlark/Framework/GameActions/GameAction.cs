namespace Voidlark.Framework.GameActions;

/// <summary>
/// Behaviour that content attaches to an item, a pack, a mission or a button. The user is whoever the action runs on
/// behalf of, and may be absent; nobody waits for the completion.
/// </summary>
public abstract class GameAction : DataAsset
{
    public void Execute() => Execute(null, null);

    public void Execute(object? user) => Execute(user, null);

    public abstract void Execute(object? user, Action? onCompleted);
}

/// <summary>An action on a typed target.</summary>
public abstract class GameAction<T> : DataAsset
{
    public abstract void Execute(T target, object? user, Action? onCompleted);
}
