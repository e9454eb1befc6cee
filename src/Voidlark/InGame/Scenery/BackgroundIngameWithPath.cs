namespace Voidlark.InGame.Scenery;

/// <summary>A backdrop over which things fly along paths, each flown as drawn or mirrored left to right.</summary>
public class BackgroundIngameWithPath : BackgroundIngame
{
    /// <summary>The paths this backdrop flies, by number in the scene's <see cref="PathManager"/>.</summary>
    public IReadOnlyList<int> _pathId { get; init; } = [];

    /// <summary>The layers only: the decorations keep their own speeds.</summary>
    public override void SetBg() => SetLayers();

    public virtual void SetPath(SceneObject ship, float speed) { }

    public void WaitNextPath(SceneObject ship, float speed, float time) => StartRoutine(NextPath(ship, speed, time));

    /// <summary>
    /// A path drawn at random, mirrored half the time, and its points lifted by <paramref name="lift"/>, put into the
    /// flight's points; false when the path has fewer than two points or its number is not in the scene's table.
    /// </summary>
    protected bool PickPath(PathFlight flight, float lift = 0)
    {
        var mirrored = Rng.Cosmetic.Range(0f, 1f) > 0.5f;
        if (_pathId.Count == 0 || PathManager.Instance is not { } manager)
            return false;
        var number = _pathId[Rng.Cosmetic.Range(0, _pathId.Count)];
        if (number < 0 || number >= manager.Paths.Count)
            return false;
        var path = manager.Paths[number];
        var points = mirrored ? path.FlipXPositions : path.Positions;
        if (points.Count < 2)
            return false;
        flight.Points.Clear();
        foreach (var point in points)
            flight.Points.Add(new Vector2(point.X, point.Y + lift));
        return true;
    }

    private IEnumerable<Wait> NextPath(SceneObject ship, float speed, float time)
    {
        yield return Wait.Seconds(time);
        SetPath(ship, speed);
    }
}
