/*
 * Holds the rules project to its room order and checks the scanner that this rests on. The first
 * test compares the real sources with AllowedUpwardReferences in both directions, so the list must
 * match the code exactly. The second runs the same scan over a small made-up source tree, since a
 * scan that found too little could otherwise leave real uses unreported.
 */
using System.IO;

namespace Voidlark.Tests.Architecture;

/// <summary>The rules project's rooms are entered from above only, apart from the named exceptions.</summary>
public sealed class RoomOrderTests
{
    [Fact]
    public void NoRoomUsesAHigherOneBeyondTheNamedExceptions()
    {
        var found = SourceRooms.UpwardReferences(SourceRooms.RulesFolder);
        var allowed = AllowedUpwardReferences.All.Select(entry => (entry.File, entry.Type)).ToHashSet();

        // Tuples compare by value, so a use is excused only when both its file and its type match
        // one entry.
        var unexpected = found.Where(use => !allowed.Contains(use)).Select(Describe).ToList();
        Assert.True(unexpected.Count == 0, "These files use a higher room's type:\n" + string.Join('\n', unexpected));

        // An exception that no longer happens comes off the list, so that it cannot come back unnoticed.
        var stale = allowed.Except(found).Select(Describe).ToList();
        Assert.True(stale.Count == 0, "The list of exceptions names uses that are gone:\n" + string.Join('\n', stale));
        Assert.All(AllowedUpwardReferences.All, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Reason), entry.File));
    }

    [Fact]
    public void TheScanFindsCodeThatUsesAHigherRoomAndNothingElse()
    {
        var folder = Directory.CreateTempSubdirectory("voidlark-rooms-").FullName;
        Write(folder, "Home/Pages/HomePanel.cs", "namespace Voidlark.Home.Pages;\npublic sealed class HomePanel { }\n");
        Write(folder, "UI/Bars/Bar.cs", "namespace Voidlark.UI.Bars;\npublic sealed class Bar { }\n");
        Write(folder, "Framework/Bus/Caller.cs", """
            using Voidlark.Home.Pages;
            using Voidlark.UI.Bars;

            namespace Voidlark.Framework.Bus;

            // Tells HomePanel, which the comment names but the code does not.
            public sealed class Caller
            {
                private readonly string note = "Bar";
                public object Show() => new HomePanel();
            }
            """);
        // Meta ranks 8 and Home 7, so this use points downward and must not be reported.
        Write(
            folder,
            "Meta/Views/Card.cs",
            "using Voidlark.Home.Pages;\nnamespace Voidlark.Meta.Views;\npublic sealed class Card { HomePanel? panel; }\n");
        // There is no using line here: the qualified name alone must be enough to count as a use.
        Write(
            folder,
            "Data/Items/Stack.cs",
            "namespace Voidlark.Data.Items;\npublic sealed class Stack { object? bar = new Voidlark.UI.Bars.Bar(); }\n");

        // Bar is missing for Caller.cs because it stands there only in a plain string and a using
        // line. The result is sorted by path in ordinal order, so Data comes before Framework
        // whatever order the files were read in.
        Assert.Equal([("Data/Items/Stack.cs", "Bar"), ("Framework/Bus/Caller.cs", "HomePanel")], SourceRooms.UpwardReferences(folder));
    }

    private static void Write(string folder, string file, string text)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string Describe((string File, string Type) use) => $"  {use.File} uses {use.Type}";
}
