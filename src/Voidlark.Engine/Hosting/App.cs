using System.Collections.Concurrent;

namespace Voidlark.Engine;

/// <summary>
/// One run of the game, from launch to quit. All state that outlives a scene hangs off it, so a new App is a fresh
/// process. It belongs to the thread that made it, and the engine's static entry points act on that thread's App.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly DrawQueue drawQueue = new();
    private object?[] locals = [];

    /// <param name="catalog">The content.</param>
    /// <param name="seed">The same seed and the same input give the same run.</param>
    public App(Catalog catalog, int seed)
    {
        current = this;
        Catalog = catalog;
        GameplayRandom = new Rng(seed);
        CosmeticRandom = new Rng(~seed);
        Stage = SceneObject.NewStage(this);
    }

    public static App Current => current ?? throw new InvalidOperationException("No App runs on this thread.");

    /// <summary>Every message logged during this run.</summary>
    public event Action<LogEntry>? Logged;

    public Catalog Catalog { get; }
    public InputQueue Input { get; } = new();

    /// <summary>Opens the debug console and the test screens.</summary>
    public bool IsDeveloperMode { get; init; }

    public bool HasFocus { get; private set; } = true;
    public bool IsQuitRequested { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>What is alive right now; a figure that keeps rising from scene to scene is a leak.</summary>
    public (int Objects, int Routines, int Tweens) Census => (Stage.CountTree() - 1, Routines.Count, Tweens.Count);

    internal static App? CurrentOrNull => current;
    internal SceneObject Stage { get; }
    internal FrameClock FrameClock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactFinder Contacts { get; } = new();
    internal SceneDirector Director { get; } = new();
    internal Rng GameplayRandom { get; }
    internal Rng CosmeticRandom { get; }
    internal Camera? Camera { get; set; }

    /// <summary>Something that the host supplies: the disk, the clock, the network...</summary>
    public static T Service<T>() where T : class =>
        OptionalService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? OptionalService<T>() where T : class => Current.services.GetValueOrDefault(typeof(T)) as T;

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Runs an action at the start of the next step. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Loads the first scene.</summary>
    public void Launch() => Director.Switch(this, Catalog.Scene(0));

    /// <summary>Advances the game by one frame of <see cref="Time.Step"/> seconds.</summary>
    public void Step()
    {
        current = this;
        FrameClock.Advance();
        Input.Advance();
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        Director.Advance(this);

        Lifecycle.RunStarts();
        if (FrameClock.Delta > 0)
        {
            Lifecycle.FixedUpdates.Run();
            Contacts.Step();
            Lifecycle.RunStarts();
        }

        Lifecycle.EarlyUpdates.Run();
        Lifecycle.Updates.Run();
        Routines.Resume(FrameClock);
        Tweens.Advance(FrameClock);
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        Routines.ResumeAtEndOfFrame(FrameClock);
        Lifecycle.RunDestroys();
    }

    public void Draw(IRenderer renderer) => drawQueue.Draw(Stage, renderer);

    /// <summary>Losing the focus is the application's pause.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Lifecycle.Broadcast(Stage, focused ? Hook.AppResume : Hook.AppPause);
    }

    /// <summary>Asks the host to quit after this step.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Gives every component its last chance to save.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Lifecycle.Broadcast(Stage, Hook.AppQuit);
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal void Publish(LogEntry entry) => Logged?.Invoke(entry);

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2 + 64);
        return ref locals[slot];
    }
}
