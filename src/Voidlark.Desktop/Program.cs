/*
 * Starts the desktop game and turns each way it can end into an exit code. Main checks the command
 * line, then the display, then claims the player's files, and builds the app, its log and the game
 * only once all three have passed. Refusals go to standard error, while unexpected exceptions from
 * opening or running go to the log.
 */
using Voidlark.Content;

namespace Voidlark.Desktop;

internal static class Program
{
    /// <summary>The exit codes besides 0, for scripts that start the game.</summary>
    private const int Crashed = 1, BadArguments = 2, NoDisplay = 3, AlreadyRunning = 4;

    private static int Main(string[] args)
    {
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine(exception.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return BadArguments;
        }

        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        if (DisplayCheck.BeforeStart(Environment.GetEnvironmentVariable) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return NoDisplay;
        }

        var folder = DataFolder.Resolve();
        // Declared before the app and the log, so it is disposed after both.
        using var files = PlayerFiles.TryClaim(folder, out var refusal);
        if (files is null)
        {
            Console.Error.WriteLine(refusal);
            return AlreadyRunning;
        }

        // Must precede the game, whose event watch calls the library by a name that this resolver
        // maps.
        Sdl.Register();
        using var app = new App(GameContent.CreateCatalog(), seed: Environment.TickCount) { IsDeveloperMode = options.Developer };
        using var log = new LogFile(app, folder.Path);
        try
        {
            files.Open(app);
            using var game = new DesktopGame(app, options, log);
            game.Run();
            return game.ExitCode;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return NoDisplay;
        }
        catch (Exception exception)
        {
            // Only a fault outside every guarded callback gets here; the log file keeps it for the player to send.
            Log.Exception(exception);
            return Crashed;
        }
        finally
        {
            // Runs after a normal exit or either catch, with the game already disposed but the app
            // and log still alive.
            files.Quit(app);
        }
    }
}
