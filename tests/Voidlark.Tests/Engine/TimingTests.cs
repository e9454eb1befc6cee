/*
 * Tests what runs over time: routines, tweens, routes and rig clips. The tests move a headless
 * host forward with Step, which counts frames, or Run, which takes seconds; the expected values
 * rest on 60 frames to the second. Routines belong to a component, so a Probe serves as their
 * runner, while tweens start from a scene object.
 */
namespace Voidlark.Tests;

public sealed class TimingTests
{
    [Fact]
    public void ARoutineBeginsAtOnceAndOnlyGameTimeWaitsFreeze()
    {
        using var host = new HeadlessHost();
        var runner = SceneObject.Create("runner").Add(new Probe("a", []));
        List<long> frames = [];
        Time.Scale = 0;

        runner.StartRoutine(Script());
        host.Step(100);
        Time.Scale = 1;
        host.Step(100);
        // The routine starts in frame 0 and goes on in frame 1. Half a real second takes 30 frames
        // even at scale 0, giving 31. The game-time second stands still until the scale returns
        // after frame 100, then takes 60 frames, giving 160. The last wait never ends.
        Assert.Equal([0, 1, 31, 160], frames);

        IEnumerable<Wait> Script()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.RealSeconds(0.5f), Wait.Seconds(1), Wait.Until(() => false) })
            {
                frames.Add(Time.Frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void ARoutineStoppedFromAnEarlierOneTakesNoMoreStepsAndOneStartedThenBeginsAtOnce()
    {
        using var host = new HeadlessHost();
        var runner = SceneObject.Create("runner").Add(new Probe("a", []));
        List<string> steps = [];
        // Lead reads this variable only after its first wait, when it has been assigned.
        Routine later = null!;
        runner.StartRoutine(Lead());
        later = runner.StartRoutine(Loop("later"));

        host.Step(3);
        // In frame 1 Lead runs first, so "later" is stopped before its second step. The new
        // routine takes its first step within that same frame, and only one.
        Assert.Equal(["later 0", "new 1", "new 2", "new 3"], steps);

        IEnumerable<Wait> Lead()
        {
            yield return Wait.NextFrame;
            later.Stop();
            runner.StartRoutine(Loop("new"));
        }

        IEnumerable<Wait> Loop(string name)
        {
            while (true)
            {
                steps.Add($"{name} {Time.Frame}");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButDisablingAndTweensGoOn()
    {
        using var host = new HeadlessHost();
        var parent = SceneObject.Create("parent");
        var runner = parent.Child("runner").Add(new Probe("a", []));
        var ticks = 0;
        // The action first runs after one wait, so three frames give three ticks.
        runner.Every(Wait.NextFrame, () => ticks++);
        parent.MoveTo(Vector2.One, 0.5f);

        runner.Enabled = false;
        host.Step(3);
        parent.SetActive(false);
        // A routine started on an inactive object is over at once rather than postponed.
        Assert.True(runner.Every(Wait.NextFrame, () => ticks++).IsDone);
        host.Run(0.5f);
        parent.SetActive(true);
        host.Step(3);
        // The ticks stay at 3 after reactivation, while the tween has reached its end although its
        // target was inactive.
        Assert.Equal((3, Vector2.One), (ticks, parent.Position));
    }

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndEndsQuietlyWithItsTarget()
    {
        using var host = new HeadlessHost();
        var target = SceneObject.Create("target");
        var completed = false;
        target.MoveXTo(4, 1).Delayed(1).Eased(Ease.Linear).OnComplete(() => completed = true);
        // Moved after the tween was made but before its delay is over. Half a second into the move
        // from 2 to 4 the target is at 3; a start read at creation would give 2.
        target.Position = new Vector2(2, 0);

        host.Run(1.5f);
        Assert.Equal(3, target.Position.X, 0.01);
        target.DestroyNow();
        host.Run(1);
        // Destroying the target removes the tween without calling its completion action.
        Assert.Equal((false, 0), (completed, host.App.Census.Tweens));
    }

    [Fact]
    public void ARouteIsTravelledEvenlyAndMayBeASinglePoint()
    {
        var corner = new Route([new(0, 0), new(3, 0), new(3, 1)], RouteShape.Straight);
        // Half of the length 3 + 1 is 2, a point still on the first leg; halfway by points would
        // be the corner.
        Assert.Equal(new Vector2(2, 0), corner.At(0.5f));
        Assert.Equal(Vector2.One, new Route([Vector2.One, Vector2.One], RouteShape.CatmullRom).At(0.5f));

        var curve = new Route([new(0, 0), new(2, 4), new(2, 4), new(5, 1)], RouteShape.CatmullRom);
        // A reused route must match a new one, and the repeated point in the other list must make
        // no difference.
        corner.Reset([new(0, 0), new(2, 4), new(5, 1)], RouteShape.CatmullRom);
        Assert.Equal(curve.Length, corner.Length);
        Assert.Equal(curve.At(0.3f), corner.At(0.3f));
    }

    [Fact]
    public void RigTracksAddUpAndAClearedTrackReturnsToRest()
    {
        using var host = new HeadlessHost();
        var rig = SceneObject.Create("rig").Add<Rig>();
        var arm = rig.Owner.Child("arm", localAngle: 10);
        rig.Clip("lean", 1).Turn(arm, 5);
        rig.Clip("swing", 0.5f).Turn(arm, 0, 30);

        rig.Play("lean", loop: true);
        rig.Play("swing", track: 1);
        // A clip name that is not known leaves the track's current clip playing.
        rig.Play("unknown", track: 1);
        host.Run(1);
        // Rest angle 10, plus 5 from "lean", plus the 30 at which "swing" ends and holds.
        Assert.Equal(45, arm.LocalAngle, 0.01);
        rig.Clear(1, fade: 0.2f);
        host.Run(0.3f);
        // After the fade only track 0 still adds to the rest angle: 10 + 5.
        Assert.Equal(15, arm.LocalAngle, 0.01);
    }
}
