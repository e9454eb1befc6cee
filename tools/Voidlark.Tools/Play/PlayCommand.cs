namespace Voidlark.Tools;

/// <summary>
/// <c>play</c>: the autopilot flies one game headless (or in the window with <c>--watch</c>) and prints how it ended;
/// <c>play --all</c> flies every level, stage and battle of the tables in parallel processes; <c>play --career</c>
/// plays the campaign through from a new save; <c>play --fighters</c> measures every boss alone over several seeds. A
/// fault (an exception, a logged error, a wave that never ends) gives 1.
/// </summary>
internal static class PlayCommand
{
    public const int Fault = 1, BadArguments = 2, NoDisplay = 3;

    /// <summary>Real steps a game may take at most, a bound for a game whose clock stopped.</summary>
    private const int MaxSteps = 60 * 60 * 60;

    public static int Run(string[] args)
    {
        if (args is ["--help"])
        {
            Console.WriteLine(PlayOptions.Usage);
            return 0;
        }

        if (PlayOptions.Parse(args, out var error) is not { } options)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(PlayOptions.Usage);
            return BadArguments;
        }

        if (options.All)
            return Fleet.Run(options);
        if (options.Fighters)
            return Fleet.Fighters(options);
        if (options.Career)
            return Career.Run(options);
        if (options.Watch)
            return Watch.Run(options);

        var outcome = Fly(options);
        Console.WriteLine($"{options.Title}: {outcome}");
        return outcome.IsFault ? Fault : 0;
    }

    /// <summary>One game in a headless host of its own, with a fixed clock, so that the seed alone decides it.</summary>
    public static Outcome Fly(PlayOptions options)
    {
        using var session = new Session(options.Seed);
        return session.Fly(options);
    }

    /// <summary>Steps the game until the flight has its outcome; an exception the host throws is the flight's fault.</summary>
    public static Outcome Drive(HeadlessHost host, Flight flight, int maxSteps = MaxSteps)
    {
        try
        {
            for (var step = 0; step < maxSteps && flight.Outcome is null; step++)
            {
                flight.Tick();
                if (flight.Outcome is null)
                    host.Step();
            }
        }
        catch (Exception exception)
        {
            flight.Fail(exception);
        }

        if (flight.Outcome is null)
            flight.Fail(new TimeoutException($"no end after {maxSteps / Time.StepsPerSecond} s ({flight.Where})"));
        return flight.Outcome!;
    }
}
