/*
 * Checks where the data folder is placed and which file names it accepts. The place is resolved
 * through a lookup function, so the tests supply their own variables and leave the real
 * environment alone.
 */
namespace Voidlark.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// In the third row an empty override counts as unset and a relative XDG path is passed over,
    /// so the path under HOME wins.
    /// </summary>
    public static TheoryData<string?, string?, string> Places => new()
    {
        { "/games/mine", "/xdg", "/games/mine" },
        { null, "/xdg", "/xdg/Voidlark" },
        { "", "relative/xdg", "/home/pilot/.local/share/Voidlark" },
        { null, null, "/home/pilot/.local/share/Voidlark" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheFolderFollowsTheOverrideThenTheSystemsRules(string? overridden, string? xdg, string expected)
    {
        // The expected paths are those of Linux; on other systems the test passes without checking
        // anything.
        if (!OperatingSystem.IsLinux())
            return;
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.OverrideVariable] = overridden,
            ["XDG_DATA_HOME"] = xdg,
            ["HOME"] = "/home/pilot",
        };
        Assert.Equal(expected, DataFolder.ResolvePath(name => environment.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("../prefs.dat")]
    [InlineData("logs/today.txt")]
    [InlineData("..")]
    [InlineData("")]
    public void ANameCannotLeadOutOfTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DataFolder("/data").PathOf(name));
}
