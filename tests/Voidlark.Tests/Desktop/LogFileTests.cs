/*
 * Checks that LogFile survives a disk with no space: its file is a symbolic link to /dev/full,
 * where writes fail, so neither logging nor Dispose may throw.
 */
using System.IO;
using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ALogOnAFullDiskKeepsTheGameRunningAndClosesQuietly()
    {
        // The system's own full device takes the place of the log file.
        if (!OperatingSystem.IsLinux() || !File.Exists("/dev/full"))
            return;
        var folder = Directory.CreateTempSubdirectory("voidlark-full-");
        try
        {
            File.CreateSymbolicLink(Path.Combine(folder.FullName, LogFile.FileName), "/dev/full");
            using var host = new HeadlessHost();
            var log = new LogFile(host.App, folder.FullName);
            for (var line = 0; line < 100; line++)
                Log.Info($"line {line} of a log that finds no room");
            log.Dispose();
            // The host still receives each message, although the file had room for none.
            Assert.Equal(100, host.Messages.Count);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
