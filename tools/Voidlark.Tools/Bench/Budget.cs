namespace Voidlark.Tools;

/// <summary>What a part of a scenario may cost; a limit that is not given is not checked.</summary>
/// <param name="Median">Milliseconds a step at the median.</param>
/// <param name="BytesPerStep">The mean allocated a step.</param>
/// <param name="Baseline">
/// A scenario whose median step, times <paramref name="Factor"/>, replaces <paramref name="Median"/> when it was measured
/// in the same run. That limit is about how cost grows with the load, which holds on any machine.
/// </param>
/// <param name="Factor">For the baseline.</param>
/// <param name="Percentile999">Milliseconds that all but one step in a thousand stay within.</param>
/// <param name="FullCollections">Gen-2 collections at most.</param>
internal sealed record Budget(
    double? Median = null, double? BytesPerStep = null, string? Baseline = null, double Factor = 1, double? Percentile999 = null,
    int? FullCollections = null)
{
    public (bool IsMet, string Terms) Judge(Measurement measured, IReadOnlyDictionary<string, Measurement> baselines)
    {
        List<string> terms = [];
        var isMet = true;
        if (Baseline is not null && baselines.TryGetValue(Baseline, out var baseline))
        {
            isMet &= measured.Median <= baseline.Median * Factor;
            terms.Add($"median ≤ {Factor:0.##} × {Baseline} (is {measured.Median / baseline.Median:0.0} ×)");
        }
        else if (Median is { } median)
        {
            isMet &= measured.Median <= median;
            terms.Add($"median ≤ {median:0.###} ms");
        }

        if (Percentile999 is { } slowest)
        {
            isMet &= measured.Percentile999 <= slowest;
            terms.Add($"99.9 % ≤ {slowest:0.###} ms");
        }

        if (BytesPerStep is { } bytes)
        {
            isMet &= measured.BytesPerStep <= bytes;
            terms.Add(bytes == 0 ? "0 B" : $"≤ {bytes:#,0} B");
        }

        if (FullCollections is { } collections)
        {
            isMet &= measured.FullCollections <= collections;
            terms.Add($"{collections} gen 2");
        }

        return (isMet, string.Join(", ", terms));
    }
}
