namespace Voidlark.Meta.Promotion;

/// <summary>How tiles and panels choose among the offered apps, which they all share.</summary>
public static class PromotionRotation
{
    /// <summary>Fills the table with each app's index as often as its score, and picks from it; null when it is empty.</summary>
    public static AppPromotionData? PickByScore(List<AppPromotionData> offered, List<int> table)
    {
        table.Clear();
        foreach (var (index, app) in offered.Index())
            table.AddRange(Enumerable.Repeat(index, Math.Max(0, app.score)));
        return table.Count > 0 ? offered[Rng.Cosmetic.Pick(table)] : null;
    }

    /// <summary>
    /// Another app, evenly among the rest, with the shown one moved to the end; null with fewer than two. The shown app
    /// is taken out by itself, never by a remembered place, since another tile may have reordered the list meanwhile.
    /// </summary>
    public static AppPromotionData? Next(List<AppPromotionData> offered, AppPromotionData shown)
    {
        if (offered.Count < 2)
            return null;
        var kept = offered.Remove(shown);
        var next = Rng.Cosmetic.Pick(offered);
        if (kept)
            offered.Add(shown);
        return next;
    }
}
