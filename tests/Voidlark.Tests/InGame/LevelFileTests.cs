/*
 * Checks how a level file turns loosely typed JSON values into booleans, floats and integers. Each
 * case puts one value into an in-memory catalog, opens it through a headless host and reads the
 * same key in all three ways. A key that is absent must read as false or zero.
 */
using Voidlark.InGame.Levels;

namespace Voidlark.Tests.InGame;

public sealed class LevelFileTests
{
    private const string Path = "Maps/Data/Values";

    // Each key once as a number, a literal and a string, read as each kind of field.
    [Theory]
    [InlineData("2", true, 2f, 2)]
    [InlineData("-3.25", true, -3.25f, 0)]
    [InlineData("1e2", true, 100f, 0)]
    [InlineData("0", true, 0f, 0)]
    [InlineData("true", true, 0f, 0)]
    [InlineData("false", false, 0f, 0)]
    [InlineData("null", false, 0f, 0)]
    [InlineData("\"7\"", true, 7f, 7)]
    [InlineData("\"0.5\"", true, 0.5f, 0)]
    [InlineData("\"FALSE\"", false, 0f, 0)]
    [InlineData("\"\"", false, 0f, 0)]
    [InlineData("\"soon\"", true, 0f, 0)]
    public void ValuesReadByTheKindOfTheirField(string json, bool asBool, float asFloat, int asInt)
    {
        var catalog = new Catalog();
        // With two dollar signs only the double braces are filled in, so the single ones stay as
        // JSON. Integers come only from whole-number text: 2 and "7" are read, while -3.25 and 1e2
        // give 0. As a boolean, even the number 0 is true.
        catalog.AddText(Path, () => $$"""[{"value": {{json}}}]""");
        using var host = new HeadlessHost(catalog);

        var file = LevelFile.Open(Path);
        Assert.Equal((asBool, asFloat, asInt), (file.Bool(0, "value"), file.Float(0, "value"), file.Int(0, "value")));
        Assert.Equal((false, 0f, 0), (file.Bool(0, "absent"), file.Float(0, "absent"), file.Int(0, "absent")));
        // Opening the same path again must hand back the same object, not a second reading of it.
        Assert.Same(file, LevelFile.Open(Path));
    }
}
