using System.Runtime.CompilerServices;
using Voidlark.Data.Reports;
using Voidlark.Framework.Screens;
using Voidlark.Services.Analytics;

namespace Voidlark.Services;

/// <summary>The ports of the rooms below that Services fills, so that they tell analytics without naming it.</summary>
internal static class Ports
{
    /// <summary>
    /// Runs as the rules' assembly loads: every host and test passes through that, whatever it provides, and no code of
    /// the rules runs before it.
    /// </summary>
#pragma warning disable CA2255 // The rules' assembly belongs to the game alone, and its load is the one point every host shares.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Fill()
    {
        IPlayerReports.Fill(new AnalyticsReports());
        IScreenReports.Fill(new ScreenReports());
    }
}
