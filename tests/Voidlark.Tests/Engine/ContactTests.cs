/*
 * Checks when colliders are told that they touch, and what shape casts find. Place puts a Probe
 * and a collider on a new object; the tests step the host and compare the record of who met whom.
 * Contacts are delivered inside Step, while casts and overlap tests answer at once from the
 * colliders as they stand.
 */
namespace Voidlark.Tests;

public sealed class ContactTests
{
    [Fact]
    public void BothSidesAreToldOnceAndAgainAfterReEnabling()
    {
        using var host = new HeadlessHost();
        List<string> told = [];
        var target = Place("target", new BoxCollider(2, 2), default, other => told.Add(other.Owner.Name));
        // The box ends at x = 1. This shot reaches back to 1.05 - 0.1 = 0.95 and touches; the near
        // miss reaches only 1.05.
        Place("shot", new CircleCollider(0.1f) { IsProjectile = true }, new Vector2(1.05f, 0), other => told.Add(other.Owner.Name));
        Place("near miss", new CircleCollider(0.1f) { IsProjectile = true }, new Vector2(1.15f, 0), other => told.Add(other.Owner.Name));

        host.Step(3);
        // Each handler notes the other side's name, so "target" first means that the shot was told
        // first.
        Assert.Equal(["target", "shot"], told);
        // Nothing moves, but switching off and on makes the touch count as new, which adds two
        // more entries.
        target.Enabled = false;
        target.Enabled = true;
        host.Step(3);
        Assert.Equal(4, told.Count);
    }

    [Fact]
    public void AShotThatIsSpentOnOneTargetMissesTheOther()
    {
        using var host = new HeadlessHost();
        var hits = 0;
        var shot = new CircleCollider(0.1f) { IsProjectile = true };
        Place("left", new CircleCollider(1), new Vector2(-0.5f, 0));
        Place("right", new CircleCollider(1), new Vector2(0.5f, 0));
        // The shot overlaps both circles in the same step. It switches itself off in the first
        // callback, and the second contact must then be dropped.
        Place("shot", shot, default, _ => (shot.Enabled, hits) = (false, hits + 1));

        host.Step();
        Assert.Equal(1, hits);
    }

    [Fact]
    public void APairIsToldOnceWhileItTouchesAndAgainWhenItMeetsAnew()
    {
        using var host = new HeadlessHost();
        List<string> told = [];
        Place("still", new BoxCollider(1, 1), default, other => told.Add($"still met {other.Owner.Name}"));
        // The box ends at 0.5 and the circle reaches back to 0.4, so they touch from the first
        // step. At x = 3 they are apart, and the return begins a second contact.
        var mover = Place("mover", new CircleCollider(0.2f), new Vector2(0.6f, 0), other => told.Add($"mover met {other.Owner.Name}"));

        host.Step(3);
        mover.Owner.Position = new Vector2(3, 0);
        host.Step(2);
        mover.Owner.Position = new Vector2(0.6f, 0.3f);
        host.Step(2);
        Assert.Equal(["mover met still", "still met mover", "mover met still", "still met mover"], told);
    }

    /// <summary>
    /// The empty case matches no branch below and shows the full order. In the others a contact
    /// already found is dropped as soon as one side is off, including the target's half of a pair
    /// whose shot has just been told.
    /// </summary>
    [Theory]
    [InlineData("", "first met target, target met first, second met target, target met second")]
    [InlineData("first switches the target off", "first met target")]
    [InlineData("first deactivates the target", "first met target")]
    [InlineData("the target switches itself off", "first met target, target met first")]
    public void AColliderSwitchedOffDuringAStepHearsNoMoreOfIt(string what, string expected)
    {
        using var host = new HeadlessHost();
        List<string> told = [];
        // Assigned before Place so that the handlers, which capture it, may refer to it; it is set
        // by the time a step calls them.
        Collider? target = null;
        target = Place("target", new CircleCollider(1), default, other => Heard("target", other));
        Place("first", new CircleCollider(0.1f) { IsProjectile = true }, new Vector2(0.2f, 0), other => Heard("first", other));
        Place("second", new CircleCollider(0.1f) { IsProjectile = true }, new Vector2(-0.2f, 0), other => Heard("second", other));

        host.Step(2);
        Assert.Equal(expected, string.Join(", ", told));

        void Heard(string name, Collider other)
        {
            told.Add($"{name} met {other.Owner.Name}");
            switch (what)
            {
                case "first switches the target off" when name == "first":
                    target!.Enabled = false;
                    break;
                case "first deactivates the target" when name == "first":
                    target!.Owner.SetActive(false);
                    break;
                case "the target switches itself off" when name == "target":
                    target!.Enabled = false;
                    break;
            }
        }
    }

    [Fact]
    public void EachComponentPresentWhenAContactBeginsIsToldOnceIfStillRunning()
    {
        using var host = new HeadlessHost();
        List<string> told = [];
        var target = Place("target", new CircleCollider(1), default).Owner;
        Probe? first = null;
        first = target.Add(new Probe("first", [])
        {
            Touched = _ =>
            {
                told.Add("first");
                // The list of components changes while the contact is being delivered: "second"
                // must not be skipped when "first" goes, and "late" must not hear of a contact
                // that began before it was added.
                first!.DestroyNow();
                target.Add(new Probe("late", []) { Touched = _ => told.Add("late") });
            },
        });
        target.Add(new Probe("second", []) { Touched = _ => told.Add("second") });
        Place("shot", new CircleCollider(0.1f) { IsProjectile = true }, default);

        host.Step(2);
        Assert.Equal(["first", "second"], told);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(90, 1, true)]
    [InlineData(90, 0.5f, false)]
    public void ABoxFollowsItsParentsTurnAndScale(float angle, float scale, bool touches)
    {
        using var host = new HeadlessHost();
        var parent = SceneObject.Create("parent");
        (parent.LocalAngle, parent.LocalScale) = (angle, new Vector2(scale));
        var beam = parent.Child("beam").Add(new BoxCollider(6, 0.2f));

        // Turned upright, the beam reaches y = 3 at full scale and 1.5 at half. The unit box at 45
        // degrees comes down to 2.5 - 0.71 = 1.79, so only the full-size upright beam meets it.
        Assert.Equal(touches, beam.Shape.Overlaps(Shape.Box(new Vector2(0, 2.5f), Vector2.One, 45)));
    }

    [Fact]
    public void CastsGiveTheNearestOnTheirLayersAndCountWhatTheyStartIn()
    {
        using var host = new HeadlessHost();
        var far = Place("far", new CircleCollider(0.5f), new Vector2(0, 5));
        var near = Place("near", new BoxCollider(1, 1), new Vector2(0.5f, 3));
        var masked = Place("masked", new CircleCollider(0.5f), new Vector2(0, 1));
        masked.Owner.Layer = 8;

        List<CastHit> hits = [];
        Physics.CastAll(Shape.Box(default, new Vector2(0.2f)), Geometry.Up, 10, Physics.Mask(0), hits);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        // From the cast box's top at 0.1 to the lower edge of "near" at 2.5.
        Assert.Equal(2.4, hits[0].Distance, 0.03);
        // This circle starts over both "far" and "near". The answer is "far", whose centre is 1
        // unit away against about 3.
        Assert.Equal(far, Physics.Cast(Shape.Circle(new Vector2(0, 6), 7.2f), Geometry.Up, 1, Physics.Mask(0))?.Collider);

        // Switching one off moves another into its place in the engine's lists; layers must follow.
        far.Enabled = false;
        // The list still holds the last hits, and the result shows that CastAll replaces them.
        Physics.CastAll(Shape.Box(default, new Vector2(0.2f)), Geometry.Up, 10, Physics.Mask(0), hits);
        Assert.Equal([near], hits.Select(hit => hit.Collider));
        // The new layer counts from the next cast, though the collider is already in place.
        masked.Owner.Layer = 0;
        Physics.CastAll(Shape.Box(default, new Vector2(0.2f)), Geometry.Up, 10, Physics.Mask(0), hits);
        Assert.Equal([masked, near], hits.Select(hit => hit.Collider));
    }

    private static Collider Place(string name, Collider collider, Vector2 position, Action<Collider>? touched = null)
    {
        var owner = SceneObject.Create(name);
        owner.Position = position;
        owner.Add(new Probe(name, []) { Touched = touched });
        return owner.Add(collider);
    }
}
