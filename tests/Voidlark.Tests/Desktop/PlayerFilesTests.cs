/*
 * Follows one claim on a temporary data folder from opening to quitting, then reads the
 * preferences back from disk after the claim is released.
 */
using System.IO;
using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class PlayerFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("voidlark-");

    [Fact]
    public void QuittingSavesWhatTheLastWordsOfTheComponentsLeftInThePreferences()
    {
        var data = new DataFolder(folder.FullName);
        using (var host = new HeadlessHost())
        using (var files = PlayerFiles.TryClaim(data, out _))
        {
            Assert.NotNull(files);
            // The first claim is still held, so a second one on the same folder gets null and a
            // reason.
            Assert.Null(PlayerFiles.TryClaim(data, out var refusal));
            Assert.Contains("already running", refusal);

            files.Open(host.App);
            Preferences.SetInt("launches", 1);
            // This component writes only in its quit callback, so its value reaches the disk only
            // if Quit runs the callbacks before it saves.
            SceneObject.Create("Keeper").Add<SavesOnQuit>();
            files.Quit(host.App);
            Assert.Contains(host.Messages, entry => entry.Message.StartsWith("Saved the preferences", StringComparison.Ordinal));
        }

        var reread = FilePreferenceStore.Open(data);
        Assert.Equal((1, "yes"), (reread.GetInt("launches"), reread.GetString("said goodbye")));
        using var again = PlayerFiles.TryClaim(data, out _);
        Assert.NotNull(again);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private sealed class SavesOnQuit : Component
    {
        protected override void OnAppQuit() => Preferences.SetString("said goodbye", "yes");
    }
}
