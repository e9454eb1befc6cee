using Voidlark.Content;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Settings;
using Voidlark.Services.Analytics;

namespace Voidlark.Tools;

/// <summary>
/// The game's own content in a headless host, with settings, a clock and analytics of the tool's own: the clock
/// stands still unless the career moves it on, and nothing is written to disk, so a seed repeats its game exactly.
/// Games after the first are played on from wherever the last one left the player, as a player goes on playing.
/// </summary>
internal sealed class Session : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 9, 30, 0);

    private readonly HeadlessHost host;
    private bool launched;

    public Session(int seed)
    {
        host = new HeadlessHost(GameContent.CreateCatalog(), seed);
        Provide(host.App, Clock);
    }

    public StillClock Clock { get; } = new(Start);

    public HeadlessHost Host => host;

    /// <summary>Flies one game: the first launches the App, the later ones start from home.</summary>
    public Outcome Fly(PlayOptions options)
    {
        var flight = new Flight(options, host.App);
        if (!launched)
        {
            launched = true;
            flight.BeforeLaunch();
            try
            {
                host.Launch();
            }
            catch (Exception exception)
            {
                flight.Fail(exception);
                return flight.Outcome!;
            }
        }

        return PlayCommand.Drive(host, flight);
    }

    public static void Provide(App app, IDeviceClock clock)
    {
        app.Provide(new GameSettings());
        app.Provide(clock);
        app.Provide<IAnalyticsService>(new Unrecorded());
    }

    public void Dispose() => host.Dispose();

    private sealed class Unrecorded : IAnalyticsService
    {
        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) { }

        public void SetUserProperty(string name, string value) { }
    }
}

/// <summary>A device clock that moves only when told to, for games that repeat and a career that waits for energy.</summary>
internal sealed class StillClock(DateTime now) : IDeviceClock
{
    public DateTime Now { get; private set; } = now;
    public TimeSpan Elapsed { get; private set; }

    public void Pass(TimeSpan span)
    {
        Now += span;
        Elapsed += span;
    }
}
