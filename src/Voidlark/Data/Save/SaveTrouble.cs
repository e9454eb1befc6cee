namespace Voidlark.Data.Save;

/// <summary>
/// What went wrong with the saved progress this run, waiting for whoever tells the player: once a run for each kind of
/// trouble, in the order it happened. The save only reports here; it does not know who shows it.
/// </summary>
public static class SaveTrouble
{
    public const string StartedOver = "started over";
    public const string OlderSave = "older save";
    public const string OlderRecord = "older record";
    public const string FreshRecord = "fresh record";
    public const string CannotSave = "cannot save";

    private static readonly ProcessLocal<State> state = new(() => new State());

    /// <summary>Queues a notice of one kind; a kind already told or waiting this run is not told again.</summary>
    public static void Tell(string kind, string message)
    {
        var current = state.Value;
        if (current.Told.Add(kind))
            current.Waiting.Enqueue(message);
    }

    public static bool HasWaiting => state.Value.Waiting.Count > 0;

    /// <summary>Takes the oldest notice waiting; there must be one (<see cref="HasWaiting"/>).</summary>
    public static string TakeNext() => state.Value.Waiting.Dequeue();

    private sealed class State
    {
        public HashSet<string> Told { get; } = [];
        public Queue<string> Waiting { get; } = [];
    }
}
