namespace Voidlark.InGame.Scenery;

/// <summary>
/// One flyer's flights over the backdrop, nose first at a steady speed along a curve through a path's points. The
/// points, the measured curve and the tween are the flyer's own and serve every flight, so a flight allocates nothing.
/// </summary>
public sealed class PathFlight
{
    private const int Samples = 10;

    private readonly List<Vector2> points = [];
    private readonly Action landed;
    private Route? route;
    private Tween? tween;
    private Vector2 last;

    /// <param name="landed">Runs at the end of every flight.</param>
    public PathFlight(SceneObject flyer, Action landed) => (Flyer, this.landed) = (flyer, landed);

    public SceneObject Flyer { get; }

    /// <summary>Filled by the backdrop with the next flight's points.</summary>
    public List<Vector2> Points => points;

    /// <summary>Puts the flyer on the first of <see cref="Points"/> and flies it through the rest; at least two.</summary>
    public Tween Fly(float speed)
    {
        Flyer.Position = points[0];
        var length = Measure().Length;
        last = Flyer.Position;
        var duration = length / Math.Max(speed, 0.01f);
        if (tween is null)
            tween = Tween.Run(Flyer, duration, Place, Begin).Eased(Ease.Linear).OnUpdate(Turn).OnComplete(landed);
        else
            tween.Lasting(duration).Restart();
        return tween;
    }

    private Route Measure()
    {
        if (route is null)
            route = new Route(points, RouteShape.CatmullRom, Samples);
        else
            route.Reset(points, RouteShape.CatmullRom, Samples);
        return route;
    }

    // The curve starts where the flyer is when the flight begins, as a path followed from the flyer's place does.
    private void Begin()
    {
        points[0] = Flyer.Position;
        Measure();
    }

    private void Place(float share) => Flyer.Position = route!.At(share);

    private void Turn()
    {
        var heading = Flyer.Position - last;
        if (heading.LengthSquared() > 1e-8f)
            Flyer.Angle = MathF.Atan2(-heading.X, heading.Y) * 180 / MathF.PI;
        last = Flyer.Position;
    }
}
