namespace Voidlark.Content;

/// <summary>
/// Keeps a result popup no taller than what it shows: a reward list of one row gives up the room of the second, a row
/// of offers with every button hidden (as after the first training flight) gives up its own, and a hidden line of pass
/// points lets what was earned move up into its place. The lines keep their places under the top edge and the buttons
/// over the bottom one; the panel stays centred.
/// </summary>
public sealed class ResultFit : Component
{
    private float fitted = -1;
    private float[]? belowAt;

    public required UIRect Panel { get; init; }

    /// <summary>The height with two rows of rewards and the offers shown.</summary>
    public required float FullHeight { get; init; }

    /// <summary>The reward list's grid, whose column count makes a row.</summary>
    public required SceneObject Rewards { get; init; }

    /// <summary>What one row of rewards takes, its gap included.</summary>
    public required float RewardRowHeight { get; init; }

    public required SceneObject Offers { get; init; }

    /// <summary>What the offers' row takes above the bottom row.</summary>
    public required float OffersHeight { get; init; }

    public required SceneObject PointsLine { get; init; }
    public required float PointsLineHeight { get; init; }

    /// <summary>What lies under the pass points' line, pinned to the panel's top, which moves up when the line is hidden.</summary>
    public required UIRect[] BelowPoints { get; init; }

    protected override void OnLateUpdate()
    {
        var perRow = Math.Max(1, Rewards.Require<GridLayout>().ConstraintCount);
        var rows = Math.Clamp((Shown(Rewards) + perRow - 1) / perRow, 1, 2);
        var lift = PointsLine.ActiveSelf ? 0 : PointsLineHeight;
        var height = FullHeight - (2 - rows) * RewardRowHeight - (Shown(Offers) == 0 ? OffersHeight : 0) - lift;
        if (height == fitted)
            return;
        fitted = height;
        Panel.SizeDelta = Panel.SizeDelta with { Y = height };
        belowAt ??= [.. BelowPoints.Select(rect => rect.AnchoredPosition.Y)];
        for (var i = 0; i < BelowPoints.Length; i++)
            BelowPoints[i].AnchoredPosition = BelowPoints[i].AnchoredPosition with { Y = belowAt[i] + lift };
    }

    private static int Shown(SceneObject parent)
    {
        var count = 0;
        foreach (var child in parent.Children)
        {
            if (child.ActiveSelf)
                count++;
        }

        return count;
    }
}
