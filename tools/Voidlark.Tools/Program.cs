using Voidlark.Tools;

// Each command takes the arguments after its name and gives the exit code.
var commands = new Dictionary<string, Func<string[], int>>
{
    ["bench"] = BenchCommand.Run,
    ["gallery"] = GalleryCommand.Run,
    ["play"] = PlayCommand.Run,
};

if (args is [var name, .. var rest] && commands.TryGetValue(name, out var command))
    return command(rest);

Console.Error.WriteLine($"usage: Voidlark.Tools <{string.Join(" | ", commands.Keys)}> [options]");
return 2;
