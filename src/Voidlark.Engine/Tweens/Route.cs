using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>A line through waypoints, measured so that it can be travelled at an even speed.</summary>
public sealed class Route
{
    private readonly List<Vector2> corners = [];
    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [];

    /// <param name="waypoints">At least one.</param>
    /// <param name="shape">How they are joined.</param>
    /// <param name="samples">Straight pieces to each curved segment.</param>
    public Route(IReadOnlyList<Vector2> waypoints, RouteShape shape, int samples = 10) => Reset(waypoints, shape, samples);

    public float Length => distances[^1];

    /// <summary>Lays the route through other waypoints in the buffers it has, so that a flight flown again allocates nothing.</summary>
    /// <param name="waypoints">At least one.</param>
    public void Reset(IReadOnlyList<Vector2> waypoints, RouteShape shape, int samples = 10)
    {
        // Sized once, so that a new route's lists do not grow through copies on their way there.
        corners.Clear();
        corners.EnsureCapacity(waypoints.Count);
        for (var i = 0; i < waypoints.Count; i++)
        {
            if (i == 0 || waypoints[i] != waypoints[i - 1])
                corners.Add(waypoints[i]);
        }

        points.Clear();
        points.EnsureCapacity(shape == RouteShape.Straight ? corners.Count : (corners.Count - 1) * Math.Max(1, samples) + 1);
        if (shape == RouteShape.Straight)
            points.AddRange(corners);
        else
            Curve(corners, Math.Max(1, samples), points);
        distances.Clear();
        distances.EnsureCapacity(points.Count);
        for (var i = 0; i < points.Count; i++)
            distances.Add(i == 0 ? 0 : distances[i - 1] + Vector2.Distance(points[i - 1], points[i]));
    }

    /// <param name="share">Of the length, from 0 to 1.</param>
    public Vector2 At(float share)
    {
        if (share >= 1)
            return points[^1];

        var distance = Math.Max(0, share) * Length;
        var measured = CollectionsMarshal.AsSpan(distances);
        var found = measured.BinarySearch(distance);
        if (found >= 0)
            return points[found];

        var next = ~found;
        return Vector2.Lerp(points[next - 1], points[next], (distance - measured[next - 1]) / (measured[next] - measured[next - 1]));
    }

    private static void Curve(List<Vector2> corners, int samples, List<Vector2> curve)
    {
        for (var i = 0; i < corners.Count - 1; i++)
        {
            var (a, b, c, d) = (corners[Math.Max(i - 1, 0)], corners[i], corners[i + 1], corners[Math.Min(i + 2, corners.Count - 1)]);
            for (var sample = 0; sample < samples; sample++)
            {
                var t = (float)sample / samples;
                curve.Add(b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2);
            }
        }

        curve.Add(corners[^1]);
    }
}

public enum RouteShape
{
    Straight,
    CatmullRom,
}
