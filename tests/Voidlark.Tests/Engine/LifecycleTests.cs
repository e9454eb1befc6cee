/*
 * Pins down the order in which components are called as objects are spawned, switched, renewed,
 * destroyed and carried between scenes. Probes write their callbacks to the journal or run an
 * action given for a moment such as waking or updating. Every test gets its own journal, as xunit
 * makes a new instance for each, and clears it where the setup should not count. Destroy and
 * AtFrameEnd wait for the end of the frame inside Step, while DestroyNow acts at once.
 */
namespace Voidlark.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ACopyWakesInsideTheSpawnAlreadyPosedAndStartsLaterAndOnce()
    {
        using var host = new HeadlessHost();
        Vector2 seen = default;
        var template = new Template("copy", root =>
        {
            root.Add(new Probe("a", journal) { Waking = () => seen = root.Position });
            // A hidden child never wakes, so "b" leaves no entry at all, not even when the copy is
            // destroyed.
            root.Child("hidden").Hidden().Add(new Probe("b", journal));
        });

        var copy = template.Spawn(new Vector2(1, 2));
        Assert.Equal(["a wake", "a enable"], journal);
        Assert.Equal(new Vector2(1, 2), seen);

        host.Step();
        copy.SetActive(false);
        copy.SetActive(true);
        copy.Destroy();
        // Destroy has only marked the copy; it still counts as set until the step ends.
        Assert.True(copy.IsSet());
        host.Step();
        // Off and on again before the destroy gives a second enable but no second start.
        Assert.Equal(["a start", "a disable", "a enable", "a disable", "a destroy"], journal[2..]);
        Assert.False(copy.IsSet());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void ARenewedObjectStartsAgainAndTakesItsTurnWhereAFreshCopyWould()
    {
        using var host = new HeadlessHost();
        var updates = new List<string>();
        SceneObject Waiting(string name)
        {
            var made = SceneObject.Create(name);
            made.Add(new Probe(name, journal) { Updating = () => updates.Add(name) });
            return made;
        }

        var (renewed, switched) = (Waiting("renewed"), Waiting("switched"));
        var isDue = false;
        SceneObject.Create("spawner").Add(new Probe("spawner", journal)
        {
            Updating = () =>
            {
                if (!isDue)
                    return;
                // Cleared so that the switch happens in one step only.
                isDue = false;
                renewed.Renew();
                switched.SetActive(true);
            },
        });
        // Both waiting objects start here, so a later "start" can only come from Renew.
        host.Step();
        renewed.SetActive(false);
        switched.SetActive(false);
        isDue = true;
        updates.Clear();
        journal.Clear();

        host.Step(2);
        Assert.Equal(["renewed enable", "switched enable", "renewed start"], journal);
        // The plainly switched one joined the updates at once; the renewed one, like a new copy, once it had started.
        Assert.Equal(["switched", "renewed"], updates);
    }

    [Fact]
    public void WhatIsLeftForTheFrameEndRunsInTurnWithTheDestroysAndNotOnWhatWentFirst()
    {
        using var host = new HeadlessHost();
        var (first, middle, last, doomed) =
            (SceneObject.Create("first"), SceneObject.Create("middle"), SceneObject.Create("last"), SceneObject.Create("doomed"));
        foreach (var each in (SceneObject[])[first, last, doomed])
            each.Add(new Probe(each.Name, journal));
        host.Step();
        journal.Clear();
        first.Destroy();
        middle.AtFrameEnd(target => journal.Add($"{target.Name} at the end"));
        last.Destroy();
        doomed.Destroy();
        // The destroy of "doomed" is ahead in the queue, so this action finds its target gone and
        // is dropped.
        doomed.AtFrameEnd(target => journal.Add($"{target.Name} at the end"));
        Assert.Empty(journal);

        host.Step();
        Assert.Equal(
            ["first disable", "first destroy", "middle at the end", "last disable", "last destroy", "doomed disable", "doomed destroy"],
            journal);
    }

    [Fact]
    public void AnObjectDestroyedInItsOwnWakeIsNeverEnabled()
    {
        using var host = new HeadlessHost();
        new Template("duplicate", root =>
        {
            // The whole object is built before anything wakes, so "b" is already there but is
            // never woken. "a" has woken and is told of its destruction, without an enable or a
            // disable.
            root.Add(new Probe("a", journal) { Waking = root.DestroyNow });
            root.Add(new Probe("b", journal));
        }).Spawn();

        host.Step();
        Assert.Equal(["a wake", "a destroy"], journal);
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneWakesAndSurvivorsStay()
    {
        var catalog = new Catalog();
        catalog.AddScene("First", scene =>
        {
            scene.Child("old").Add(new Probe("old", journal));
            scene.Child("kept").SurvivesSceneChange = true;
        });
        catalog.AddScene("Second", scene => scene.Child("new").Add(new Probe("new", journal)));
        using var host = new HeadlessHost(catalog);
        host.Launch();

        var load = Scenes.Load("Second");
        // Holds the finished load at Ready, so the test can choose the step in which the scenes
        // change over.
        load.AllowActivation = false;
        host.Step(5);
        Assert.Equal(SceneLoad.Ready, load.Progress);

        journal.Clear();
        load.AllowActivation = true;
        // One step does the whole change, down to the start of the new scene's component.
        host.Step();
        Assert.Equal(["old disable", "old destroy", "new wake", "new enable", "new start"], journal);
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ComponentsSwitchedDuringAnUpdatePassAreSkippedOrWaitForTheNextFrame()
    {
        using var host = new HeadlessHost();
        List<string> updated = [];
        Action? switching = null;
        // Created first, so its update runs ahead of the others and can switch them before their
        // turn.
        Updating("first", () => switching?.Invoke());
        var (off, on, doomed) = (Updating("off"), Updating("on"), Updating("doomed"));
        host.Step();
        on.Enabled = false;
        switching = () =>
        {
            // Cleared first so that the second frame switches nothing.
            switching = null;
            (off.Enabled, on.Enabled) = (false, true);
            doomed.Owner.DestroyNow();
            Updating("newcomer");
        };

        updated.Clear();
        host.Step(2);
        // In the first frame only "first" runs: "off" and "doomed" lose their turn, "on" and
        // "newcomer" must wait. The second frame runs "first", "on" and "newcomer".
        Assert.Equal(["first", "first", "on", "newcomer"], updated);

        Probe Updating(string name, Action? then = null) => SceneObject.Create(name).Add(new Probe(name, journal)
        {
            Updating = () =>
            {
                updated.Add(name);
                then?.Invoke();
            },
        });
    }

    [Fact]
    public void AnErrorEndsOnlyItsCallbackButFailsAHeadlessRun()
    {
        using var host = new HeadlessHost();
        var updates = 0;
        SceneObject.Create("broken").Add(new Probe("a", journal) { Updating = () => throw new FormatException() });
        SceneObject.Create("sound").Add(new Probe("b", journal) { Updating = () => updates++ });

        // The host throws only after the pass is over, with the component's own exception inside,
        // so "sound" has had its update by then.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => host.Step()).InnerException);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void AClickWithinOneFrameIsAWholeStepDownAndAWholeStepUp()
    {
        using var host = new HeadlessHost();
        List<(bool, bool, bool)> seen = [];
        SceneObject.Create("reader")
            .Add(new Probe("a", journal) { Updating = () => seen.Add((Input.PointerWentDown, Input.PointerHeld, Input.PointerWentUp)) });

        // Click steps the host itself, once for the press and once for the release, which gives
        // the two entries.
        host.Click(Vector2.One);
        Assert.Equal([(true, true, false), (false, false, true)], seen);
    }
}
