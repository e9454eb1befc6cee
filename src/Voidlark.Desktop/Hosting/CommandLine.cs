using System.Globalization;

namespace Voidlark.Desktop;

/// <summary>What the program was asked to do.</summary>
/// <param name="Developer">Opens the debug console and the test screens, and logs each press of the finger.</param>
/// <param name="Frames">Runs this many frames, one step each, then quits: for unattended runs.</param>
/// <param name="Screenshot">Where to save a PNG of the last of those frames.</param>
/// <param name="Help">Prints the usage and starts nothing.</param>
public sealed record CommandLine(bool Developer = false, int? Frames = null, string? Screenshot = null, bool Help = false)
{
    public const string Usage = """
        Usage: Voidlark [--dev] [--frames N [--screenshot PATH]]
          --dev              open the testers' console and test screens, and log each press of the finger
          --frames N         run N frames, one step each, then quit
          --screenshot PATH  save the last of those frames as a PNG
          --help             print this and quit
        """;

    /// <exception cref="FormatException">The arguments make no sense; the message says why.</exception>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            result = args[i] switch
            {
                "--dev" => result with { Developer = true },
                "--help" or "-h" => result with { Help = true },
                "--frames" => result with { Frames = Count(Value(i++)) },
                "--screenshot" => result with { Screenshot = Value(i++) },
                var other => throw new FormatException($"Unknown argument \"{other}\"."),
            };
        }

        return result.Screenshot is not null && result.Frames is null
            ? throw new FormatException("--screenshot needs --frames, to say which frame to save.")
            : result;

        static int Count(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException("--frames takes a whole number of frames above zero.");

        string Value(int at) => at + 1 < args.Count ? args[at + 1] : throw new FormatException($"{args[at]} needs a value.");
    }
}
