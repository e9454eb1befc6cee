/*
 * Pins down the shared pattern geometry with small cases worked out by hand, calling the helpers
 * directly without a host or a scene. Directions are compared within a tolerance and angles after
 * rounding, since both come from single-precision arithmetic.
 */
using Voidlark.Attacks.Shapes;

namespace Voidlark.Tests.Attacks;

/// <summary>The shared geometry that every pattern is written in: counts, angles and the sense of each turn.</summary>
public sealed class PatternShapeTests
{
    /// <summary>
    /// Down is (0, -1), so a clockwise turn leads left: 30 degrees gives (-sin 30, -cos 30).
    /// </summary>
    [Theory]
    [InlineData(Sense.Clockwise, 90, -1, 0)]
    [InlineData(Sense.Anticlockwise, 90, 1, 0)]
    [InlineData(Sense.Clockwise, 30, -0.5f, -0.8660254f)]
    [InlineData(Sense.Anticlockwise, 180, 0, 1)]
    public void TurningDownFollowsTheSense(Sense sense, float degrees, float x, float y) =>
        AssertNear(new Vector2(x, y), Aim.Down.Turned(degrees, sense));

    /// <summary>
    /// A fan of 4 is raised to 5 so that one shot stays in the middle. A sweep of 3 steps by 60 /
    /// 2, and a sweep of one has no step and stays at its start. Rows of even number straddle the
    /// centre by half a spacing.
    /// </summary>
    [Theory]
    [InlineData("fan", 1, 15, "0")]
    [InlineData("fan", 4, 10, "0 10 -10 20 -20")]
    [InlineData("fan", 5, 10, "0 10 -10 20 -20")]
    [InlineData("ring", 4, 0, "0 90 180 270")]
    [InlineData("ring", 3, 0, "0 120 240")]
    [InlineData("sweep", 3, 0, "-30 0 30")]
    [InlineData("sweep", 1, 0, "-30")]
    [InlineData("rows", 4, 1, "0.5 -0.5 1.5 -1.5")]
    public void ShapesLayTheirShotsOut(string shape, int number, float spacing, string expected)
    {
        var values = shape switch
        {
            "fan" => Enumerable.Range(0, Fan.Count(number)).Select(shot => Fan.AngleAt(shot, spacing)),
            "ring" => Enumerable.Range(0, number).Select(shot => Ring.AngleAt(shot, number)),
            "sweep" => Enumerable.Range(0, number).Select(shot => Sweep.AngleAt(shot, number, -30, 30)),
            _ => Enumerable.Range(0, Rows.Count(number)).Select(bullet => Rows.OffsetAt(bullet, spacing).X),
        };
        Assert.Equal(expected, string.Join(' ', values.Select(value => MathF.Round(value, 3))));
    }

    /// <summary>
    /// The two points differ slightly, so a check for exact equality would not be enough:
    /// normalizing so small a gap would give a full-length direction.
    /// </summary>
    [Fact]
    public void AimingAtOneselfGivesAShotThatStays() =>
        Assert.Equal(Vector2.Zero, Aim.Toward(Vector2.One, Vector2.One + new Vector2(1e-6f)));

    [Fact]
    public void VolleysPauseBetweenButNotAfter()
    {
        List<int> fired = [];
        // Count walks the whole sequence of waits, so all volleys have fired before the list is
        // checked.
        Assert.Equal(2, Volleys.Run(3, Wait.Seconds(0.1f), fired.Add).Count());
        Assert.Equal([0, 1, 2], fired);
        Assert.Equal(3, Volleys.Run(3, Wait.Seconds(0.1f), _ => { }, pauseAfterLast: true).Count());
    }

    /// <summary>
    /// BulletSpawnerTests uses this too. A NaN distance fails, since it is not less than any
    /// tolerance.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
