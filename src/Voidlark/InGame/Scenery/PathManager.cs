using Voidlark.Framework.Singletons;

namespace Voidlark.InGame.Scenery;

/// <summary>
/// The scene's table of authored paths for the scenery, each also mirrored left to right. Path number k is the k-th
/// child's route; the children are read once, when the manager wakes, and then removed.
/// </summary>
public sealed class PathManager : SingletonBind<PathManager>
{
    public List<Points> Paths { get; } = [];

    /// <summary>One path: its way-points as drawn, and the same points mirrored, (−x, y).</summary>
    public sealed class Points
    {
        public List<Vector2> Positions { get; } = [];

        public List<Vector2> FlipXPositions { get; } = [];
    }

    public void InitPathNormal()
    {
        Paths.Clear();
        var children = Owner.Children.ToList();
        foreach (var child in children)
        {
            child.KillTweens();
            var path = new Points();
            path.Positions.AddRange(child.Get<PathPoints>()?.Positions ?? []);
            Paths.Add(path);
        }

        foreach (var child in children)
            child.Destroy();
        foreach (var path in Paths.Where(path => path.Positions.Count > 0))
            path.FlipXPositions.AddRange(path.Positions.Select(point => new Vector2(-point.X, point.Y)));
    }

    protected override void OnAwake() => InitPathNormal();
}

/// <summary>The way-points of one authored path under a <see cref="PathManager"/>, in world units, first to last.</summary>
public sealed class PathPoints : Component
{
    public IReadOnlyList<Vector2> Positions { get; init; } = [];
}
