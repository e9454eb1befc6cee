using Voidlark.Content;

namespace Voidlark.Desktop;

internal static class Program
{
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
            return 2;
        }

        if (DisplayCheck.BeforeStart(Environment.GetEnvironmentVariable) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 3;
        }

        Sdl.Register();
        using var app = new App(GameContent.CreateCatalog(), seed: Environment.TickCount) { IsDeveloperMode = options.Developer };
        using var log = new LogFile(app, DataFolder.Path);
        try
        {
            using var game = new DesktopGame(app, options, log);
            game.Run();
            return game.ExitCode;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 3;
        }
    }
}
