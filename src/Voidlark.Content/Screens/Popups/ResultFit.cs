namespace Voidlark.Content;

/// <summary>
/// Keeps a result popup no taller than what it shows: a reward list of one row gives up the room of the second, and a
/// row of offers with every button hidden (as after the first training flight) gives up its own. The lines keep their
/// places under the top edge and the buttons over the bottom one; the panel stays centred.
/// </summary>
public sealed class ResultFit : Component
{
    private float fitted = -1;

    public required UIRect Panel { get; init; }

    /// <summary>The height with two rows of rewards and the offers shown.</summary>
    public required float FullHeight { get; init; }

    public required SceneObject Rewards { get; init; }
    public required int RewardsPerRow { get; init; }

    /// <summary>What one row of rewards takes, its gap included.</summary>
    public required float RewardRowHeight { get; init; }

    public required SceneObject Offers { get; init; }

    /// <summary>What the offers' row takes above the bottom row.</summary>
    public required float OffersHeight { get; init; }

    protected override void OnLateUpdate()
    {
        var rewards = Shown(Rewards);
        var rows = Math.Clamp((rewards + RewardsPerRow - 1) / RewardsPerRow, 1, 2);
        var height = FullHeight - (2 - rows) * RewardRowHeight - (Shown(Offers) == 0 ? OffersHeight : 0);
        if (height == fitted)
            return;
        fitted = height;
        Panel.SizeDelta = Panel.SizeDelta with { Y = height };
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
