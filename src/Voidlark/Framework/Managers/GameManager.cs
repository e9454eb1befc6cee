using Voidlark.Framework.Events;

namespace Voidlark.Framework.Managers;

/// <summary>
/// The game-state broadcaster. Each change of a game's course is told to every manager in list order, then announced on
/// the event bus, and only then written to the state, so managers and listeners still see the old state. The state
/// outlives scenes and this object.
/// </summary>
public partial class GameManager : Manager
{
    private static readonly ProcessLocal<GameManager?> instance = new(() => null);
    private static readonly ProcessLocal<GameState> gameState = new(() => GameState.None);

    /// <summary>The operation that a broadcast applies to each manager.</summary>
    public delegate void ActionManager(IManager manager);

    /// <summary>
    /// The broadcaster of the scene, found and initialised on first use; null in a scene without one. Only the gameplay
    /// scene carries one, so elsewhere a caller's <c>?.</c> skips a change of a game's course that no game would hear.
    /// </summary>
    public static GameManager? Instance
    {
        get
        {
            if (instance.Value.OrNull() is { } registered)
                return registered;
            instance.Value = null;
            if (Scenes.Find<GameManager>() is not { } found)
                return null;
            instance.Value = found;
            found.Init();
            return found;
        }
    }

    public static GameState State => gameState.Value;

    /// <summary>Authored with the scene; <see cref="AddThread"/> adds more at run time.</summary>
    public List<Manager?> Managers { get; init; } = [];

    public static void SetState(GameState state) => gameState.Value = state;

    public static bool IsState(GameState state) => gameState.Value == state;

    /// <summary>The first manager in list order that is a <typeparamref name="T"/>.</summary>
    public T? GetManager<T>() where T : class
    {
        foreach (var manager in Managers)
        {
            if (manager.OrNull() is T match)
                return match;
        }

        return null;
    }

    public override void Init() => Broadcast(static manager => manager.Init(), EventKey.MANAGER_INIT, null);

    public override void StartGame()
    {
        if (IsState(GameState.None))
            Broadcast(static manager => manager.StartGame(), EventKey.MANAGER_STARTGAME, GameState.Playing);
    }

    public override void RePlay() => Broadcast(static manager => manager.RePlay(), EventKey.MANAGER_REPLAY, GameState.Playing);

    public override void Next() => Broadcast(static manager => manager.Next(), EventKey.MANAGER_NEXT, GameState.Playing);

    public override void Lose() => Broadcast(static manager => manager.Lose(), EventKey.MANAGER_LOSE, GameState.Lose);

    public override void Win() => Broadcast(static manager => manager.Win(), EventKey.MANAGER_WIN, GameState.Win);

    /// <summary>Appends the manager, without a check for duplicates, and initialises it at once.</summary>
    public virtual void AddThread(Manager manager)
    {
        Managers.Add(manager);
        manager.Init();
    }

    public virtual void RemoveThread(Manager manager) => Managers.Remove(manager);

    public void SendEvent(int eventName, object? data) => EventDispatcher.Instance.Dispatch(eventName, data);

    protected virtual void RunAllAction(ActionManager action)
    {
        foreach (var manager in Managers)
        {
            if (manager.OrNull() is { } present)
                action(present);
            else
                Log.Error("Manager not found");
        }
    }

    /// <summary>A second broadcaster that wakes beside the registered one stays inert.</summary>
    protected override void OnWake()
    {
        if (instance.Value.OrNull() is not null)
            return;
        instance.Value = this;
        Init();
    }

    /// <summary>Both gaining and losing the focus flush the store.</summary>
    protected override void OnAppPause(bool paused) => Preferences.Save();

    protected override void OnAppQuit() => Preferences.Save();

    private void Broadcast(ActionManager action, int eventKey, GameState? next)
    {
        RunAllAction(action);
        SendEvent(eventKey, null);
        if (next is { } state)
            SetState(state);
    }
}
