/*
 * Checks the clock that the game reads instead of the device's own, both within one run and across
 * relaunches on a shared data folder. Each test moves a simulated wall clock, lets time pass and
 * reads SteadyClock.Now. Between launches only the stored mark connects the readings, so the
 * relaunch test depends on the order of its launches. The last test damages that mark before the
 * first read.
 */
using System.IO;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Storage;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Framework.Clock;

public sealed class SteadyClockTests
{
    [Fact]
    public void WithinARunItFollowsTheWallClockForwardButNeverBack()
    {
        using var game = new TestGame();
        Assert.Equal(TestGame.Start, SteadyClock.Now);
        Assert.Equal(DateTimeKind.Unspecified, SteadyClock.Now.Kind);

        // The wall clock now reads two days early, yet the five minutes that pass are still
        // counted from the last steady time, giving start plus five minutes.
        game.Clock.SetWallClock(TestGame.Start.AddDays(-2));
        game.Clock.Pass(TimeSpan.FromMinutes(5));
        Assert.Equal(TestGame.Start.AddMinutes(5), SteadyClock.Now);

        // A machine that slept, or a wall clock set forward, moves it on.
        game.Clock.SetWallClock(TestGame.Start.AddHours(8));
        Assert.Equal(TestGame.Start.AddHours(8), SteadyClock.Now);
        Assert.Equal(TestGame.Start.Date, SteadyClock.Today);
    }

    [Fact]
    public void ARelaunchCountsTheTimeClosedAndStartsNoEarlierThanTheLastTimeHandedOutUpToADayAhead()
    {
        var folder = new DataFolder(Path.Combine(Path.GetTempPath(), "voidlark-clock-" + Guid.NewGuid()));
        try
        {
            DateTime last;
            using (var game = new TestGame(dataFolder: folder))
            {
                game.Clock.Pass(TimeSpan.FromHours(2));
                // The last time handed out, start plus two hours, which the next launch must not
                // start before.
                last = SteadyClock.Now;
                game.Host.App.Quit();
                Preferences.Save();
            }

            // The device is now seven hours behind the last time. That is within a day, so the
            // clock resumes at the last time and runs on from there.
            using (var wound = new TestGame(TestGame.Start.AddHours(-5), folder))
            {
                Assert.Equal(last, SteadyClock.Now);
                wound.Clock.Pass(TimeSpan.FromSeconds(10));
                Assert.Equal(last.AddSeconds(10), SteadyClock.Now);
            }

            // Set back by a month, the clock holds a day's lead at most rather than a month's standstill.
            using (new TestGame(TestGame.Start.AddDays(-30), folder))
                Assert.Equal(TestGame.Start.AddDays(-29), SteadyClock.Now);

            // Three days on is past the stored mark, so the device time is taken as it is. This
            // game is disposed when the try block ends, before the folder is deleted.
            using var later = new TestGame(TestGame.Start.AddDays(3), folder);
            Assert.Equal(TestGame.Start.AddDays(3), SteadyClock.Now);
        }
        finally
        {
            Directory.Delete(folder.Path, recursive: true);
        }
    }

    [Fact]
    public void ADamagedStoredTimeIsReportedAndTheDeviceTimeUsed()
    {
        using var game = new TestGame();
        // Writes under the encrypted key name directly, because going through SecurePrefs would
        // store a well-formed value. It has to happen before the first read of the clock, which is
        // when the mark is loaded.
        Preferences.SetString(SecurePrefs.KeyPrefix + Encryption.EncryptString(SteadyClock.MarkKey), "2garbage");

        Assert.Equal(TestGame.Start, SteadyClock.Now);
        Assert.Contains(game.Host.Messages, message => message.Level == LogLevel.Error
            && message.Message.Contains(SteadyClock.MarkKey, StringComparison.Ordinal));
        // The damaged mark has been replaced with the device time, so a later read finds a valid
        // value and not the default passed here.
        Assert.Equal(TestGame.Start, SecurePrefs.GetDateTime(SteadyClock.MarkKey, default));
    }
}
