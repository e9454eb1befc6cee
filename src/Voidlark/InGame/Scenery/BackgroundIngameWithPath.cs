namespace Voidlark;

/// <summary>A backdrop over which things fly along paths, each flown as drawn or mirrored left to right.</summary>
public class BackgroundIngameWithPath : BackgroundIngame
{
    private const int Samples = 10;

    /// <summary>The paths this backdrop flies, by number in the scene's <see cref="PathManager"/>.</summary>
    public IReadOnlyList<int> _pathId { get; init; } = [];

    /// <summary>The layers only: the decorations keep their own speeds.</summary>
    public override void SetBg() => SetLayers();

    public virtual void SetPath(SceneObject ship, float speed) { }

    public void WaitNextPath(SceneObject ship, float speed, float time) => StartRoutine(NextPath(ship, speed, time));

    /// <summary>
    /// A path drawn at random, mirrored half the time, and its points lifted by <paramref name="lift"/>; none when the
    /// path has fewer than two points or its number is not in the scene's table.
    /// </summary>
    protected Vector2[]? PickPath(float lift = 0)
    {
        var mirrored = Rng.Cosmetic.Range(0f, 1f) > 0.5f;
        if (_pathId.Count == 0 || PathManager.Instance is not { } manager)
            return null;
        var number = _pathId[Rng.Cosmetic.Range(0, _pathId.Count)];
        if (number < 0 || number >= manager.Paths.Count)
            return null;
        var path = manager.Paths[number];
        var points = mirrored ? path.FlipXPositions : path.Positions;
        return points.Count < 2 ? null : [.. points.Select(point => new Vector2(point.X, point.Y + lift))];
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
