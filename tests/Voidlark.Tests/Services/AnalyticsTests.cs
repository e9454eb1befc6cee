/*
 * Follows reports from the tracking classes to where they end up. The first two tests provide an
 * AnalyticsRecord as the service and look at what passes the platform gate and how parameters turn
 * into text. The others provide no service, so reports go to files in the data folder, held by a
 * FaultyDisk that the test can read back or make fail. File writing is tied to frames, so a step
 * is needed before the disk is examined.
 */
using System.IO;
using System.Text.Json;
using System.Text;
using Voidlark.Data.Modes;
using Voidlark.Services.Analytics;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Null stands for no platform service at all, and it lets reports through just as the answer 0
    /// does; the answer 2 blocks them. The expected counts follow from the three reports sent: two
    /// are events, hence the doubling, and one is a user property.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void EveryReportPassesAGateThatAsksThePlatformOnce(int? answer, int reachesService)
    {
        using var host = new HeadlessHost();
        var recorder = new AnalyticsRecord();
        host.App.Provide<IAnalyticsService>(recorder);
        var platform = answer is { } code ? new Platform(code) : null;
        if (platform is not null)
            host.App.Provide<IPlatformServices>(platform);

        Tracking.Instance.SendWeaponUpgraded("501", nameof(Currency.Gem));
        GameUserPropertie.SetCoinProperty(1250);
        GameAnalytics.LogAnalyticsEvent("video_free_reward");

        Assert.Equal(reachesService * 2, recorder.Events.Count);
        Assert.Equal(reachesService, recorder.Properties.Count);
        // Three reports lead to a single query, so the first answer is kept for the rest of the
        // run.
        Assert.Equal(platform is null ? 0 : 1, platform?.Asked ?? 0);
        if (reachesService > 0)
        {
            Assert.Equal(("weaponUpgrade", "itemID=501 currency=Gem"), recorder.Events[0]);
            Assert.Equal(("video_free_reward", ""), recorder.Events[1]);
            Assert.Equal(("goldNumber", "1250"), recorder.Properties[0]);
        }
    }

    [Fact]
    public void ParametersKeepTheirFirstValueAndOrderAndAllBecomeText()
    {
        // The second "b" is ignored, so b stays first with 1.5. The enum goes out by name and the
        // null as the word null, so a parameter without a value is still sent.
        var sent = ParameterBuilder.Create("b", 1.5f).Add("a", DifficultMode.Hard).Add("b", "again").Add("c", null!).Add("d", -12000)
            .BuildSdkParameters();
        Assert.Equal(["b=1.5", "a=Hard", "c=null", "d=-12000"], sent.Select(each => $"{each.Name}={each.Value}"));

        using var host = new HeadlessHost();
        var recorder = new AnalyticsRecord();
        host.App.Provide<IAnalyticsService>(recorder);
        Tracking.Instance.LogAds("shop", Tracking.AdsType.RewardVideo);
        // Unlike the enum above, the advert type arrives as its number.
        Assert.Equal(("ads", "position=shop type=1"), Assert.Single(recorder.Events));
    }

    [Fact]
    public void ReportsAreJsonLinesInTheDataFolderWrittenOnceAFrameAndCappedInTwoFiles()
    {
        var disk = new FaultyDisk();
        var folder = new DataFolder("/data", disk);
        var current = folder.PathOf(AnalyticsFile.FileName);
        var older = folder.PathOf(AnalyticsFile.OlderFileName);
        using (var host = new HeadlessHost(dataFolder: folder))
        {
            Tracking.Instance.SendTutorialBegin("begin");
            GameUserPropertie.SetGemProperty(5);
            // Reports are held in memory until the frame is stepped, so both lines reach the file
            // together.
            Assert.False(disk.Exists(current));
            host.Step();
            var lines = Lines(disk[current]);
            Assert.Equal(2, lines.Length);
            Assert.Equal("tutorialBegin", lines[0].GetProperty("event").GetString());
            Assert.Equal("begin", lines[0].GetProperty("params").GetProperty("tutorialId").GetString());
            Assert.Equal(("gemNumber", "5"), (lines[1].GetProperty("property").GetString(), lines[1].GetProperty("value").GetString()));
            Assert.True(lines[0].TryGetProperty("time", out _));

            host.App.Quit();
            GameUserPropertie.SetPlayTimeTotal(640);
            // No step follows Quit, yet the report is on the disk: after quitting, a report cannot
            // wait for another frame.
            Assert.Equal("640", Lines(disk[current])[^1].GetProperty("value").GetString());
        }

        using (var relaunched = new HeadlessHost(dataFolder: folder))
        {
            // Each id is over 100 characters long, so the 200 reports come to more than 20,000 and
            // overflow one segment.
            for (var i = 0; i < 200; i++)
                Tracking.Instance.SendDailyQuestAddEvent(new string('q', 100) + i);
            relaunched.Step();
            Assert.InRange(disk[current].Length, 1, AnalyticsFile.SegmentBytes);
            Assert.InRange(disk[older].Length, AnalyticsFile.SegmentBytes / 2, AnalyticsFile.SegmentBytes);
            // The first run's tutorialBegin heads the older file, which shows that the relaunch
            // appended to the existing file and that it was rolled over only once; a second roll
            // would have dropped that line.
            Assert.Equal("tutorialBegin", Lines(disk[older])[0].GetProperty("event").GetString());
            var newest = Lines(disk[current])[^1].GetProperty("params").GetProperty("questID").GetString();
            Assert.EndsWith("199", newest);
        }
    }

    [Fact]
    public void ADiskThatFailsDropsTheReportsWithOneWarningAndTheGameGoesOn()
    {
        // Only creating a file fails. The second report meets the same failure, but one warning is
        // all that may be logged.
        var disk = new FaultyDisk { Fault = step => step.Operation == "create" ? new IOException("disk full") : null };
        using var host = new HeadlessHost(dataFolder: new DataFolder("/data", disk));
        Tracking.Instance.SendEndlessStart("3");
        host.Step();
        Tracking.Instance.SendEndlessStart("4");
        host.Step();
        var warning = Assert.Single(host.Messages, entry => entry.Level == LogLevel.Warning);
        Assert.StartsWith("[Analytics]", warning.Message);
    }

    /// <summary>
    /// Empty pieces are removed because a newline after the last report leaves one, and
    /// JsonDocument.Parse throws on empty text.
    /// </summary>
    private static JsonElement[] Lines(byte[] file) =>
        [.. Encoding.UTF8.GetString(file).Split('\n',
            StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement)];

    private sealed class Platform(int answer) : IPlatformServices
    {
        public int Asked { get; private set; }

        public int QueryAvailability()
        {
            Asked++;
            return answer;
        }
    }
}
