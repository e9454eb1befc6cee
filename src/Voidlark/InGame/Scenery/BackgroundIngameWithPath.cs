namespace Voidlark;

/// <summary>A backdrop over which things fly along paths, each flown as drawn or mirrored left to right.</summary>
public class BackgroundIngameWithPath : BackgroundIngame
{
    private const int Samples = 10;

    /// <summary>World points, first to last; the first is where a flight begins.</summary>
    public IReadOnlyList<Vector2[]> _paths { get; init; } = [];

    /// <summary>The paths this backdrop flies, by number in <see cref="_paths"/>.</summary>
    public IReadOnlyList<int> _pathId { get; init; } = [];

    /// <summary>The layers only: the decorations keep their own speeds.</summary>
    public override void SetBg() => SetLayers();

    public virtual void SetPath(SceneObject ship, float speed) { }

    public void WaitNextPath(SceneObject ship, float speed, float time) => StartRoutine(NextPath(ship, speed, time));

    /// <summary>A path drawn at random, mirrored half the time, and its points lifted by <paramref name="lift"/>.</summary>
    protected Vector2[] PickPath(float lift = 0)
    {
        var mirrored = Rng.Cosmetic.Range(0f, 1f) > 0.5f;
        var points = _paths[_pathId[Rng.Cosmetic.Range(0, _pathId.Count)]];
        return [.. points.Select(point => new Vector2(mirrored ? -point.X : point.X, point.Y + lift))];
    }

    /// <summary>Flies <paramref name="flyer"/> through the points at a steady speed, nose first.</summary>
    protected static Tween Fly(SceneObject flyer, Vector2[] points, float speed)
    {
        flyer.Position = points[0];
        var length = new Route(points, RouteShape.CatmullRom, Samples).Length;
        var last = flyer.Position;
        return flyer.Follow(points[1..], length / Math.Max(speed, 0.01f), RouteShape.CatmullRom, samples: Samples).Eased(Ease.Linear).OnUpdate(() =>
        {
            var heading = flyer.Position - last;
            if (heading.LengthSquared() > 1e-8f)
                flyer.Angle = MathF.Atan2(-heading.X, heading.Y) * 180 / MathF.PI;
            last = flyer.Position;
        });
    }

    private IEnumerable<Wait> NextPath(SceneObject ship, float speed, float time)
    {
        yield return Wait.Seconds(time);
        SetPath(ship, speed);
    }
}
