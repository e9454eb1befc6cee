/*
 * Checks the object that passes game events such as start, win and lose to its managers and to the
 * event bus, and keeps the game state. LaunchWith builds a scene holding the managers and the
 * broadcaster, and launching the host initialises them. Watcher managers and bus listeners write
 * the state they see at the moment of each call, which shows that the state moves only after both
 * have been told. The last test counts how often the preferences are written out.
 */
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;

namespace Voidlark.Tests.Framework;

public sealed class GameManagerTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void EachBroadcastReachesTheManagersThenTheBusAndOnlyThenMovesTheState()
    {
        // The null entry is reported as an error, and the managers on either side of it are still
        // initialised in order.
        using var host = LaunchWith(out var manager, new Watcher("a", journal), null, new Watcher("b", journal));
        Listen(EventKey.MANAGER_STARTGAME, EventKey.MANAGER_WIN, EventKey.MANAGER_LOSE, EventKey.MANAGER_REPLAY, EventKey.MANAGER_NEXT);
        Assert.Equal(["a Init None", "b Init None"], journal);
        Assert.Contains(host.Messages, entry => entry is { Level: LogLevel.Error, Message: "Manager not found" });

        journal.Clear();
        // Every line shows the state from before the change: None while the game starts, then
        // Playing while it is won.
        manager.StartGame();
        manager.Win();
        Assert.Equal(["a StartGame None", "b StartGame None", "event 2004 None", "a Win Playing", "b Win Playing", "event 2005 Playing"],
            journal);
        Assert.Equal(GameState.Win, GameManager.State);

        // Only a game that has not begun can start; the others have no guard.
        journal.Clear();
        // Leaves no trace in the journal, as the state is Win and not None. Lose is accepted from
        // Win, RePlay moves Lose to Playing, and Next is therefore noted under Playing.
        manager.StartGame();
        manager.Lose();
        manager.RePlay();
        manager.Next();
        Assert.Equal(
            ["a Lose Win", "b Lose Win", "event 2001 Win", "a RePlay Lose", "b RePlay Lose", "event 2002 Lose", "a Next Playing",
                "b Next Playing", "event 2003 Playing"],
            journal);
        Assert.True(GameManager.IsState(GameState.Playing));
    }

    [Fact]
    public void TheFirstBroadcasterIsInitialisedOnceAndFindsItsManagersByType()
    {
        var first = new Watcher("first", journal);
        using var host = LaunchWith(out var manager, first, new Watcher("second", journal));
        Assert.Same(manager, GameManager.Instance);
        // Two managers have this type, and the earlier one in the list is returned.
        Assert.Same(first, manager.GetManager<Watcher>());

        var late = new Watcher("late", journal);
        SceneObject.Create("late").Add(late);
        // A manager added after the launch is initialised at once, which makes the third journal
        // entry.
        manager.AddThread(late);
        Assert.Equal("late Init None", journal[^1]);

        // A second broadcaster neither replaces the instance nor initialises its managers, so the
        // journal stays at three entries.
        var other = SceneObject.Create("other").Add(new GameManager { Managers = [late] });
        Assert.Equal(3, journal.Count);
        Assert.Same(manager, GameManager.Instance);
        manager.RemoveThread(late);
        Assert.Equal(2, manager.Managers.Count);
        Assert.True(other.IsSet());
    }

    [Fact]
    public void TheStoreIsFlushedOnEveryChangeOfFocusAndOnQuit()
    {
        using var host = LaunchWith(out _);
        var store = new CountingStore();
        host.App.Provide<PreferenceStore>(store);

        foreach (var focused in new[] { false, true })
        {
            // The value stored is the number of writes so far, so it differs each time and there
            // is a change to flush. Two changes of focus and one quit make three writes.
            Preferences.SetInt("TICKS", store.Writes);
            host.App.SetFocus(focused);
        }

        Preferences.SetInt("TICKS", store.Writes);
        host.App.Quit();
        Assert.Equal(3, store.Writes);
    }

    /// <summary>
    /// Builds the scene and launches it, leaving the caller to dispose the host. Nulls cannot be
    /// added to the scene, so they are skipped there but kept in the broadcaster's list.
    /// </summary>
    private static HeadlessHost LaunchWith(out GameManager manager, params Manager?[] managers)
    {
        var catalog = new Catalog();
        GameManager? made = null;
        catalog.AddScene("GamePlay", scene =>
        {
            var holder = scene.Child("managers");
            foreach (var each in managers.OfType<Manager>())
                holder.Add(each);
            made = holder.Add(new GameManager { Managers = [.. managers] });
        });
        var host = new HeadlessHost(catalog);
        host.Launch();
        // The scene is built during Launch, so the variable is filled only after that call.
        manager = made!;
        return host;
    }

    /// <summary>
    /// The state is read when the event fires, not when the listener is added.
    /// </summary>
    private void Listen(params int[] keys)
    {
        foreach (var key in keys)
            EventDispatcher.Instance.AddListener(key, () => journal.Add($"event {key} {GameManager.State}"));
    }

    private sealed class Watcher(string name, List<string> journal) : Manager
    {
        public override void Init() => Note();

        public override void StartGame() => Note();

        public override void Win() => Note();

        public override void Lose() => Note();

        public override void RePlay() => Note();

        public override void Next() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling method, so each override records its own
        /// name without repeating it.
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string call = "") =>
            journal.Add($"{name} {call} {GameManager.State}");
    }

    private sealed class CountingStore : PreferenceStore
    {
        public int Writes { get; private set; }

        /// <summary>
        /// Reports success without storing anything, so a flush counts as done.
        /// </summary>
        protected override bool Write(IReadOnlyDictionary<string, PreferenceValue> all)
        {
            Writes++;
            return true;
        }
    }
}
