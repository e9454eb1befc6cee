using System.Globalization;
using Voidlark.Data.Progress;

namespace Voidlark.UI.Start;

/// <summary>
/// The heading of the start popup of an endless run or a boss battle: what Fight starts, so the player reads which
/// stage or which boss before paying the energy. A boss's difficulty was the button just pressed; with it, the longest
/// name would run the heading's plate under the close button.
/// </summary>
public static class SortieTitle
{
    /// <summary>A run always starts the stored stage, from its first wave.</summary>
    public static string Endless() =>
        string.Format(CultureInfo.InvariantCulture, "ENDLESS STAGE {0}", PrefData.CurrentStageEndless + 1);

    public static string Boss(string name) => name.ToUpperInvariant();
}
