/*
 * Exercises the event bus, which sends values to listeners kept under a number, a text or a record
 * type. The tests pin down the order in which listeners run, what happens when they are added
 * twice, removed, or changed during a dispatch, and how an exception passes through. Listeners
 * write to a shared journal, and comparing it with an expected list proves both who was called and
 * when. The last test covers components that tie a registration to their own life.
 */
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Framework;

public sealed class EventBusTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the journal starts empty each time.
    /// </summary>
    private readonly List<string> journal = [];

    /// <summary>
    /// Looked up at each use and not stored, since each test creates its host first and only then
    /// touches the bus.
    /// </summary>
    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void ACallbackIsKeptOnceAndTwoMethodsOfOneObjectAreKeptApart()
    {
        using var host = new HeadlessHost();
        var ear = new Ear(journal);
        Bus.AddListener(7, ear.Left);
        Bus.AddListener(7, ear.Right);
        // Each mention of ear.Left makes a new delegate, but delegates with the same target and
        // method are equal, so this addition is recognised as a repeat and dropped.
        Bus.AddListener(7, ear.Left);
        Bus.Dispatch(7, "x");
        Assert.Equal(["left x", "right x"], journal);

        Bus.RemoveListener(7, ear.Left);
        // Bare was never added, so this removal must change nothing. The cast picks the overload
        // for callbacks without a value.
        Bus.RemoveListener(7, (Action)ear.Bare);
        Bus.Dispatch(7, "y");
        Assert.Equal("right y", Assert.Single(journal[2..]));
    }

    [Fact]
    public void ListenersRunInOrderOfAdditionAndANewOneTakesTheLastFreedPlace()
    {
        using var host = new HeadlessHost();
        Action<object?> a = _ => journal.Add("a"), b = _ => journal.Add("b"), c = _ => journal.Add("c");
        Action d = () => journal.Add("d");
        Bus.AddListener(1, a);
        Bus.AddListener(1, b);
        Bus.AddListener(1, c);
        // Removing a and then b frees places 0 and 1. The last one freed is reused first, so d
        // takes 1 and a takes 0, and the order becomes a, d, c.
        Bus.RemoveListener(1, a);
        Bus.RemoveListener(1, b);
        Bus.AddListener(1, d);
        Bus.AddListener(1, a);
        Bus.Dispatch(1);
        Assert.Equal(["a", "d", "c"], journal);

        Bus.RemoveListener(1, d);
        journal.Clear();
        Bus.Dispatch(1);
        Assert.Equal(["a", "c"], journal);
    }

    [Fact]
    public void NumberAndTextKeysAreSeparateAndOnlyAKeyWithNoMapAtAllIsReported()
    {
        using var host = new HeadlessHost();
        Action<object?> number = value => journal.Add($"number {value}");
        // Kept in a variable because the same delegate is needed to remove it later.
        Bus.AddListener(2000, number);
        Bus.AddListener("2000", value => journal.Add($"text {value}"));
        Bus.Dispatch(2000, 1);
        Bus.Dispatch("2000", 2);
        Assert.Equal(["number 1", "text 2"], journal);

        // Removing the only listener leaves the key's empty map behind, so a dispatch finds a map
        // and reports nothing, even with the debug log on.
        Bus.RemoveListener(2000, number);
        Bus.Dispatch(2000, 3, showDebugLog: true);
        Assert.Empty(host.Messages);

        // Removing by key alone drops the whole map, so the next dispatch has nowhere to go and is
        // reported, with the sent value at the end of the message.
        Bus.RemoveListener("2000");
        Bus.Dispatch("2000", 4, showDebugLog: true);
        Assert.Equal("[EventDispatcherString] No dispatch to send: (key:2000, action:4)", Assert.Single(host.Messages).Message);
        Assert.Equal(2, journal.Count);
    }

    [Fact]
    public void ATypedListenerGetsItsOwnCopyOfTheRecordOrTheDefaultWhenNoneIsSent()
    {
        using var host = new HeadlessHost();
        var received = new List<EventKey.StartLevel>();
        Bus.AddListener<EventKey.StartLevel>(record =>
        {
            received.Add(record);
            // Changes only this listener's copy; the second listener must still receive level 4.
            record.level = 99;
        });
        Bus.AddListener<EventKey.StartLevel>(received.Add);
        Bus.AddListener<EventKey.WaveComplete>(() => journal.Add("wave"));

        Bus.Dispatch(new EventKey.StartLevel(ModePlay.Endless, DifficultMode.Hard, 4));
        // With no record given, both listeners get the default one, which makes four records from
        // two dispatches.
        Bus.Dispatch<EventKey.StartLevel>();
        Assert.Equal(
            [new(ModePlay.Endless, DifficultMode.Hard, 4), new(ModePlay.Endless, DifficultMode.Hard, 4), default, default],
            received);
        // Listeners are kept apart by record type, so the one for WaveComplete has heard nothing.
        Assert.Empty(journal);
    }

    [Fact]
    public void AnErrorInAListenerEndsOnlyThatDispatchAndReachesTheSender()
    {
        using var host = new HeadlessHost();
        var fail = true;
        Bus.AddListener(5, () => journal.Add("first"));
        Bus.AddListener(5, () =>
        {
            if (fail)
                throw new InvalidOperationException("listener broke");
        });
        Bus.AddListener(5, () => journal.Add("third"));

        // The exception leaves Dispatch and the third listener is skipped. The registrations
        // survive it, so the second dispatch runs all three and the journal reads first, first,
        // third.
        Assert.Throws<InvalidOperationException>(() => Bus.Dispatch(5));
        fail = false;
        Bus.Dispatch(5);
        Assert.Equal(["first", "first", "third"], journal);
    }

    [Fact]
    public void ListenersMayChangeTheListenersOfTheKeyBeingDispatched()
    {
        using var host = new HeadlessHost();
        Action late = () => journal.Add("late");
        Action victim = () => journal.Add("victim");
        // Declared before it is assigned, because the lambda has to name itself in order to remove
        // itself.
        Action? once = null;
        once = () =>
        {
            journal.Add("once");
            Bus.RemoveListener(9, once!);
            Bus.RemoveListener(9, victim);
            Bus.AddListener(9, late);
        };
        Bus.AddListener(9, once);
        Bus.AddListener(9, () => journal.Add("steady"));
        Bus.AddListener(9, victim);

        // The victim is removed before its turn and is not called, while the newly added listener
        // waits for the next dispatch. It then runs after "steady", as it took the victim's place,
        // the last one freed.
        Bus.Dispatch(9);
        Assert.Equal(["once", "steady"], journal);
        Bus.Dispatch(9);
        Assert.Equal(["once", "steady", "steady", "late"], journal);
    }

    [Fact]
    public void AListenerComponentHoldsItsRegistrationWhileItsComponentIsEnabledOrAlive()
    {
        using var host = new HeadlessHost();
        var holder = SceneObject.Create("holder");
        var owner = holder.Add(new Ear(journal));
        // This registration goes when the component is disabled and returns when it is enabled;
        // the next one lasts through a disable and ends only when the component is destroyed.
        owner.RegisterListener(3, () => journal.Add("while enabled"), untilDisable: true);
        owner.RegisterListener<EventKey.WaveComplete>(() => journal.Add("while alive"), untilDisable: false);

        Bus.Dispatch(3);
        holder.SetActive(false);
        Bus.Dispatch(3);
        Bus.Dispatch(new EventKey.WaveComplete());
        holder.SetActive(true);
        Bus.Dispatch(3);
        holder.DestroyNow();
        Bus.Dispatch(3);
        Bus.Dispatch(new EventKey.WaveComplete());
        Assert.Equal(["while enabled", "while alive", "while enabled"], journal);
    }

    /// <summary>
    /// A component, so that it can hold registrations of its own. Left and Right share a target and
    /// a signature, which leaves the method as the only difference between them.
    /// </summary>
    private sealed class Ear(List<string> journal) : Component
    {
        public void Left(object? value) => journal.Add($"left {value}");

        public void Right(object? value) => journal.Add($"right {value}");

        public void Bare() => journal.Add("bare");
    }
}
