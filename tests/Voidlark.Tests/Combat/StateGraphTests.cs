/*
 * Drives small StateController graphs for real steps and reads back what ran and in what order.
 * Each test opens a HeadlessHost, builds states with Node, hands them to Graph and lets host.Step
 * or host.Run advance time. The Note actions write into the shared journal, so the order of its
 * entries is what the tests compare, while Flag decisions give fixed answers.
 */
using Voidlark.Combat.Actors.AI;

namespace Voidlark.Tests.Combat;

public sealed class StateGraphTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the journal starts empty without
    /// being cleared.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void EveryPassingTransitionSwitchesInListOrderAndAFailingOneTakesItsFalseTarget()
    {
        using var host = new HeadlessHost();
        var (b, c, d) = (Node("B"), Node("C"), Node("D"));
        // Both transitions pass, so the one step moves from A to B and on to C. B is entered and
        // left without an update.
        var a = Node("A", new Transition(Pass, b, Remain), new Transition(Pass, c, Remain));
        var graph = Graph(a);
        host.Step();
        Assert.Same(c, graph.currentState);
        Assert.Equal(["A update", "A end", "B start", "B end", "C start"], journal);

        journal.Clear();
        graph.currentState = Node("E", new Transition(Fail, Remain, d));
        host.Step();
        Assert.Same(d, graph.currentState);
    }

    [Fact]
    public void ATimedDecisionWaitsForTheStateItsTimerRestartsOnReentryButNotOnStaying()
    {
        using var host = new HeadlessHost();
        var timed = new Flag(() => true) { useElapsedTime = true, ElapsedTime = 2 };
        // A passing decision that leads to Remain must not restart the timer, or First would never
        // reach its 2 seconds.
        var staying = new Flag(() => true);
        var next = Node("Next", new Transition(timed, Remain, Remain));
        var first = Node("First", new Transition(staying, Remain, Remain), new Transition(timed, next, Remain));
        var graph = Graph(first);

        host.Run(1.9f);
        Assert.Same(first, graph.currentState);
        host.Run(0.2f);
        Assert.Same(next, graph.currentState);
        Assert.True(graph.stateTimeElapsed < 0.2f);

        // Entering the state that is already current still counts as a switch: it ends, starts
        // again and its time returns to 0.
        graph.TransitionToState(next);
        Assert.Equal(0, graph.stateTimeElapsed);
        Assert.Equal(["Next end", "Next start"], journal[^2..]);
    }

    [Fact]
    public void AnAnyStateTransitionRunsFirstAndOneThatAlwaysPassesKeepsItsTargetFromTimingOut()
    {
        using var host = new HeadlessHost();
        var timedOut = Node("TimedOut");
        var dead = Node("Dead", new Transition(new Flag(() => true) { useElapsedTime = true, ElapsedTime = 0.1f }, timedOut, Remain));
        var graph = Graph(Node("Idle"), always: [new Note("tick", journal)], any: [new Transition(Pass, dead, Remain)]);

        host.Step();
        Assert.Equal(["tick", "Idle end", "Dead start", "Dead update"], journal);
        // Dead is entered again at each step, so its time never reaches the 0.1 s that its own
        // transition waits for.
        host.Run(1);
        Assert.Same(dead, graph.currentState);
        Assert.DoesNotContain("TimedOut start", journal);
    }

    private static Decision Pass => new Flag(() => true);

    private static Decision Fail => new Flag(() => false);

    /// <summary>
    /// The initializer makes one shared instance, the same object in the transitions and in the
    /// controller's remainState. An expression body would make a new State at each read.
    /// </summary>
    private static State Remain { get; } = new() { AssetName = "Remain" };

    private State Node(string name, params Transition[] transitions) => new()
    {
        AssetName = name,
        startActions = [new Note($"{name} start", journal)],
        updateActions = [new Note($"{name} update", journal)],
        endActions = [new Note($"{name} end", journal)],
        transitions = transitions,
    };

    private static StateController Graph(State start, Voidlark.Combat.Actors.AI.Action[]? always = null, Transition[]? any = null)
    {
        var actor = SceneObject.Create("actor");
        actor.Add<Dummy>();
        return actor.Add(new StateController
        {
            currentState = start,
            remainState = Remain,
            alwayUpdates = always ?? [],
            transitionsFromAnyState = any ?? [],
        });
    }

    private sealed class Note(string text, List<string> journal) : Voidlark.Combat.Actors.AI.Action
    {
        public override void Act(StateController controller) => journal.Add(text);
    }

    private sealed class Flag(Func<bool> answer) : Decision
    {
        public override bool Decide(StateController controller) => answer();
    }
}
