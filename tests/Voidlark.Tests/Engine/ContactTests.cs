namespace Voidlark.Tests;

public sealed class ContactTests
{
    [Fact]
    public void BothSidesAreToldOnceAndAgainAfterReEnabling()
    {
        using var host = new HeadlessHost();
        List<string> told = [];
        var target = Place("target", new BoxCollider(2, 2), default, other => told.Add(other.Owner.Name));
        Place("shot", new CircleCollider(0.1f) { IsProjectile = true }, new Vector2(1.05f, 0), other => told.Add(other.Owner.Name));
        Place("near miss", new CircleCollider(0.1f) { IsProjectile = true }, new Vector2(1.15f, 0), other => told.Add(other.Owner.Name));

        host.Step(3);
        Assert.Equal(["target", "shot"], told);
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
        Place("shot", shot, default, _ => (shot.Enabled, hits) = (false, hits + 1));

        host.Step();
        Assert.Equal(1, hits);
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

        Assert.Equal(touches, beam.Shape.Overlaps(Shape.Box(new Vector2(0, 2.5f), Vector2.One, 45)));
    }

    [Fact]
    public void CastsGiveTheNearestOnTheirLayersAndCountWhatTheyStartIn()
    {
        using var host = new HeadlessHost();
        var far = Place("far", new CircleCollider(0.5f), new Vector2(0, 5));
        var near = Place("near", new BoxCollider(1, 1), new Vector2(0.5f, 3));
        Place("masked", new CircleCollider(0.5f), new Vector2(0, 1)).Owner.Layer = 8;

        List<CastHit> hits = [];
        Physics.CastAll(Shape.Box(default, new Vector2(0.2f)), Geometry.Up, 10, Physics.Mask(0), hits);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Assert.Equal(2.4, hits[0].Distance, 0.03);
        Assert.Equal(far, Physics.Cast(Shape.Circle(new Vector2(0, 6), 7.2f), Geometry.Up, 1, Physics.Mask(0))?.Collider);
    }

    private static Collider Place(string name, Collider collider, Vector2 position, Action<Collider>? touched = null)
    {
        var owner = SceneObject.Create(name);
        owner.Position = position;
        owner.Add(new Probe(name, []) { Touched = touched });
        return owner.Add(collider);
    }
}
