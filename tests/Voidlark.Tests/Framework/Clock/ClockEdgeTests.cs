/*
 * Plays a whole game on a device clock set to either end of the calendar, quits it, then launches
 * a second game on the same data folder with an ordinary clock. The folder is what carries the
 * saved times across, so the first game is closed before the second is built. The second game must
 * reach the home screen with its clock and timers back in a normal range and with no error logged.
 * A separate test checks that the date arithmetic stops at the limits of DateTime instead of
 * throwing.
 */
using System.Globalization;
using System.IO;
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Framework.Clock;

/// <summary>A clock at either end of the calendar, and then put right: nothing may stop a launch or hold a timer for good.</summary>
public sealed class ClockEdgeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each wrong clock gets a folder of its own and
    /// no saved time leaks into the next case.
    /// </summary>
    private readonly DataFolder folder = new(Path.Combine(Path.GetTempPath(), "voidlark-clock-edge-" + Guid.NewGuid()));

    public void Dispose()
    {
        // Directory.Delete throws on a missing path, and the arithmetic test launches no game that
        // would fill the folder.
        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    /// <summary>
    /// Half a minute and a day and a half before the last instant, and half a minute after the
    /// first, so adding a week or going back a day would leave the range of DateTime.
    /// </summary>
    public static TheoryData<string> WrongClocks => ["9999-12-31T23:59:30", "9999-12-30T12:00:00", "0001-01-01T00:00:30"];

    [Theory]
    [MemberData(nameof(WrongClocks))]
    public void AGamePlayedOnAWrongClockLaunchesAgainWithTheClockPutRightAndItsTimersRun(string wrong)
    {
        using (var game = Launch(DateTime.Parse(wrong, CultureInfo.InvariantCulture)))
        {
            game.Host.RunUntil(() => Scenes.Active?.Name == "Home", 5);
            // Every timer that the home screen and the start-up set, set on the wrong clock.
            var inventory = GameResource.Instance.playerInventory;
            // Takes away all but 40 energy, which leaves room for a refill to show in the second
            // game.
            inventory.Remove([new(GameConstant.EnergyId, inventory.GetItem(GameConstant.EnergyId).amount - 40)]);
            PrefSaver.instance.LastTimeEnergyRecharge = SteadyClock.Now;
            GameResource.Instance.battlePassResource.ResetBattlePass(SteadyClock.Now);
            PrefSaver.instance.DailyGiftDayReady = 2;
            game.Host.Run(1);
            game.Host.App.Quit();
        }

        using (var game = Launch(TestGame.Start))
        {
            game.Host.RunUntil(() => Scenes.Active?.Name == "Home", 5);
            // The second game may start ahead of the device time by the stored lead, up to
            // MaxLead; the extra minute covers the time the host runs on the way to the home
            // screen.
            Assert.InRange(SteadyClock.Now, TestGame.Start, TestGame.Start + SteadyClock.MaxLead + TimeSpan.FromMinutes(1));
            Assert.InRange(PrefSaver.instance.CollectionMissionEndTime, SteadyClock.Now, SteadyClock.Now.AddDays(7));
            Assert.InRange(PrefSaver.instance.BattleEndTime, SteadyClock.Now, SteadyClock.Now.AddDays(7));

            // Within the bounded lead and a refill step, energy, the daily gift and the next day come round again.
            var energy = GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).amount;
            // A recharge stamp left near the year 9999 would hold the refill for good, so it must
            // have been brought back to now or earlier.
            Assert.True(PrefSaver.instance.LastTimeEnergyRecharge <= SteadyClock.Now);
            game.Clock.Pass(SteadyClock.MaxLead + TimeSpan.FromDays(1));
            game.Host.App.SetFocus(false);
            game.Host.App.SetFocus(true);
            Assert.True(GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).amount > energy);
            Assert.True(PrefSaver.instance.CheckDailyGiftCanTakeToday(PrefSaver.instance.DailyGiftDayReady));
            Assert.DoesNotContain(game.Host.Messages, message => message.Level >= LogLevel.Error);
        }
    }

    [Fact]
    public void DateArithmeticHoldsAtTheEndsOfTheCalendar()
    {
        // One day short of the maximum plus seven days would overflow, so the result stops at the
        // maximum; the next lines do the same at the minimum and with an infinite count of days.
        Assert.Equal(DateTime.MaxValue, ClockMath.Later(DateTime.MaxValue.AddDays(-1), TimeSpan.FromDays(7)));
        Assert.Equal(DateTime.MinValue, ClockMath.Later(DateTime.MinValue.AddHours(1), TimeSpan.FromDays(-1)));
        Assert.Equal(DateTime.MinValue, ClockMath.Later(DateTime.MinValue, TimeSpan.MinValue));
        Assert.Equal(DateTime.MaxValue, ClockMath.LaterByDays(TestGame.Start, double.PositiveInfinity));
        // The last day has no next day, so its own midnight comes back.
        Assert.Equal(DateTime.MaxValue.Date, ClockMath.NextDay(DateTime.MaxValue));
        Assert.Equal(TestGame.Start.AddSeconds(145), ClockMath.LaterBySeconds(TestGame.Start, 145));
        Assert.Equal(DateTimeKind.Utc, ClockMath.Later(DateTime.UtcNow, TimeSpan.FromDays(1)).Kind);
    }

    /// <summary>
    /// Sets the tutorial flag after the game is built on the folder but before the host launches,
    /// so that start-up already finds it and goes on to the home screen.
    /// </summary>
    private TestGame Launch(DateTime now)
    {
        var game = new TestGame(now, folder, GameContent.CreateCatalog());
        PrefData.IsCompleteTutorial = true;
        game.Host.Launch();
        return game;
    }
}
