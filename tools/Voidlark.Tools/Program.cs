using Voidlark.Tools;

// Each command takes the arguments after its name and gives the exit code.
var commands = new Dictionary<string, Func<string[], int>>
{
    ["bench"] = BenchCommand.Run,
    ["crash"] = CrashCommand.Run,
    ["gallery"] = GalleryCommand.Run,
    ["hulls"] = HullsCommand.Run,
    ["monkey"] = MonkeyCommand.Run,
    ["play"] = PlayCommand.Run,
    ["soak"] = SoakCommand.Run,
    ["sounds"] = SoundsCommand.Run,
};

if (args is [var name, .. var rest] && commands.TryGetValue(name, out var command))
    return command(rest);

Console.Error.WriteLine($"usage: Voidlark.Tools <{string.Join(" | ", commands.Keys)}> [options]");
return 2;
