/*
 * Checks that settings load from a JSON file, with the built-in defaults standing in for whatever
 * the file does not give. Each test writes a file into its own temporary folder, loads it and
 * compares the result with a newly made settings object by value. The host is created first so
 * that its messages show whether a problem was reported.
 */
using System.IO;
using Voidlark.Framework.Settings;

namespace Voidlark.Tests.Framework;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// Created anew for each test case, so the file always belongs to that case alone.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("voidlark-settings-").FullName;

    [Fact]
    public void AFileSetsWhatItNamesAndTheRestKeepsItsDefaults()
    {
        using var host = new HeadlessHost();
        var path = Write("""{ "packageIdentifier": "org.example.test", "adverts": { "videoGameId": "42" } }""");
        var settings = GameSettings.Load(path);
        Assert.Equal("org.example.test", settings.PackageIdentifier);
        Assert.Equal("42", settings.Adverts.VideoGameId);
        Assert.Equal(new GameSettings().KeyPaddingCharacter, settings.KeyPaddingCharacter);
        Assert.Equal(new AdvertSettings().PrimaryAppId, settings.Adverts.PrimaryAppId);
        // A missing file is a normal case: it gives the defaults and, as the next line checks,
        // logs nothing.
        Assert.Equal(new GameSettings(), GameSettings.Load(Path.Combine(folder, "absent.json")));
        Assert.Empty(host.Messages);
    }

    /// <summary>
    /// Covers broken syntax, a padding text of two characters, one outside ASCII, an empty
    /// identifier and a root that is not an object. Each gives the full defaults and exactly one
    /// error that names the path.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "keyPaddingCharacter": "##" }""")]
    [InlineData("""{ "keyPaddingCharacter": "é" }""")]
    [InlineData("""{ "packageIdentifier": "" }""")]
    [InlineData("[]")]
    public void ADamagedFileIsReportedAndGivesTheDefaults(string text)
    {
        using var host = new HeadlessHost();
        var path = Write(text);
        Assert.Equal(new GameSettings(), GameSettings.Load(path));
        var error = Assert.Single(host.Messages);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"[Settings] {path} could not be read", error.Message);
    }

    [Fact]
    public void TheDefaultsWrittenOutReadBackTheSame()
    {
        using var host = new HeadlessHost();
        // Writing the defaults and loading them again must give an equal object, so a setting that
        // ToJson writes in a form Load rejects would show up here.
        Assert.Equal(new GameSettings(), GameSettings.Load(Write(new GameSettings().ToJson())));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Uses the same file name each time, so a second call in one test would replace the first
    /// file.
    /// </summary>
    private string Write(string text)
    {
        var path = Path.Combine(folder, GameSettings.FileName);
        File.WriteAllText(path, text);
        return path;
    }
}
