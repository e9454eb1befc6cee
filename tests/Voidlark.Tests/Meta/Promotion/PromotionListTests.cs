/*
 * Checks the promoted-app parser, the reward gate, the launch-entry lookup and the picture checks
 * without a home scene. AppPromotionParser.Parse returns the apps it read together with an error,
 * and the tests tell three outcomes apart: a malformed entry stops the reading with an error, a
 * forbidden id or address skips its entry with a warning, and a bad optional address is only
 * blanked. Several cases are made from the one Good entry by replacing text in it.
 */
using System.IO;
using Voidlark.Content;
using Voidlark.Data.Timers;
using Voidlark.Meta.Promotion;

namespace Voidlark.Tests.Meta.Promotion;

/// <summary>Reading the promoted-app list: its format, its limits, and what it refuses to let through.</summary>
public sealed class PromotionListTests
{
    /// <summary>
    /// Other tests replace exact pieces of this text, such as the id with its 7 or the score key,
    /// so a change of spacing or values here would leave their entries unaltered. The id is a
    /// number and the score is text; they must come out as the text 7 and the number 3.
    /// </summary>
    private const string Good = """{"name":"Star Miner","link":"https://apps.example/miner","image":"https://apps.example/miner.png","id":7,"package":"com.example.miner","score":"3"}""";

    [Fact]
    public void EntriesAreReadInOrderWithTheirDefaultsAndRewards()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var (apps, error) = AppPromotionParser.Parse($$"""
            [{{Good}},
             {"name":"Reef","link":"http://apps.example/reef","image":"https://apps.example/reef.png","full_image":"https://apps.example/reef-big.png",
              "video":"https://apps.example/reef.mp4","id":"reef","package":"com.example.reef","score":3,"active":true,"install_rw_id":"1","hold_rw_id":0,
              "reward_id":"[1, 2, \"6\", 1, 2, 6]","reward_amount":"[100, 5, 10, 200, 10, 20]"}]
            """);

        Assert.Null(error);
        Assert.Equal(["7", "reef"], apps.Select(app => app.id));
        Assert.Equal([3, 3], apps.Select(app => app.score));
        Assert.Equal((-1, -1, "", ""), (apps[0].installRewardID, apps[0].holdRewardID, apps[0].fullImage, apps[0].video));
        Assert.Equal((1, 0), (apps[1].installRewardID, apps[1].holdRewardID));

        Assert.Null(PromotionOffers.Rewards(apps[0], PromotionType.InstallOffer));
        // The six-long lists split in half: ids 1, 2, 6 with 100, 5, 10 pay for the install, and
        // the last three with 200, 10, 20 pay for the hold.
        Assert.Equal([(1, 100), (2, 5), (6, 10)], PromotionOffers.Rewards(apps[1], PromotionType.InstallOffer)!.Select(stack => (stack.Id, stack.Amount)));
        Assert.Equal([(1, 200), (2, 10), (6, 20)], PromotionOffers.Rewards(apps[1], PromotionType.HoldAppOffer)!.Select(stack => (stack.Id, stack.Amount)));
    }

    /// <summary>The gate asks only for a reward row at the app's stage, even one past the end of the reward table.</summary>
    [Theory]
    [InlineData(-1, -1, "", false)]
    [InlineData(0, -1, "", true)]
    [InlineData(9, -1, "", true)]
    [InlineData(-1, 0, "", false)]
    [InlineData(-1, 0, "hold", true)]
    [InlineData(0, -1, "hold", false)]
    [InlineData(0, 0, "done", false)]
    public void AnAppHoldsTheGateOpenWhileItsStageNamesARewardRow(int install, int hold, string list, bool open)
    {
        // An app in neither list is judged by its install row, one in the hold list by its hold
        // row, and a finished one opens nothing. So install -1 with hold 0 is shut at first and
        // open once the app is waiting.
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        const string package = "com.example.miner";
        if (list == "hold")
            PrefSaver.instance.PromotionAppWaitingHOLDList = [package];
        if (list == "done")
            PrefSaver.instance.PromotionAppDoneOfferList = [package];
        var app = new AppPromotionData { package = package, installRewardID = install, holdRewardID = hold };
        GetAppPromotion.Instance.listAppDataFull.Add(app);

        Assert.Equal(open, PromotionOffers.CheckPromotionApp());
    }

    /// <summary>
    /// In the score case a good entry also follows the broken one, yet one app is kept, not two,
    /// because reading stops at the fault. A score of 2.5 is refused, and two reward ids with one
    /// amount fail on their unequal lengths.
    /// </summary>
    [Theory]
    [InlineData("""{"nope":1}""", 0, "not a JSON array")]
    [InlineData("""[1""", 0, "not JSON")]
    [InlineData("""[GOOD, {"name":"x","link":"https://a.example","image":"https://a.example/i.png","id":1,"package":"p","score":2.5}, GOOD]""", 1, "score")]
    [InlineData("""[GOOD, {"name":"x","link":"https://a.example","image":"https://a.example/i.png","id":1,"score":1}]""", 1, "package")]
    [InlineData("""[GOOD, 4]""", 1, "not an object")]
    [InlineData("""[{"name":"x","link":"https://a.example","image":"https://a.example/i.png","id":1,"package":"p","score":1,"reward_id":"[1,2]","reward_amount":"[1]"}]""", 0, "reward_amount")]
    public void ABrokenEntryEndsTheReadingAndKeepsWhatCameBefore(string json, int kept, string reason)
    {
        using var host = new HeadlessHost();
        var (apps, error) = AppPromotionParser.Parse(json.Replace("GOOD", Good, StringComparison.Ordinal));
        Assert.Equal(kept, apps.Count);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("id", "../../evil")]
    [InlineData("id", "..")]
    [InlineData("id", "a/b")]
    [InlineData("link", "file:///usr/bin/xterm")]
    [InlineData("link", "javascript:alert(1)")]
    [InlineData("image", "/etc/passwd")]
    public void AnEntryThatCouldLeaveTheCacheOrStartAProgramIsSkipped(string key, string value)
    {
        using var host = new HeadlessHost();
        // The id is unquoted in Good and needs its own pattern; for the other keys the old address
        // is rebuilt from the key, ending in miner for the link and miner.png for the image.
        var bad = Good.Replace(key == "id" ? "\"id\":7" : $"\"{key}\":\"https://apps.example/{(key == "link" ? "miner" : "miner.png")}\"",
            $"\"{key}\":\"{value}\"", StringComparison.Ordinal);
        // The bad entry comes first, so the one app left shows that reading went on past it.
        var (apps, error) = AppPromotionParser.Parse($"[{bad}, {Good}]");
        Assert.Null(error);
        Assert.Single(apps);
        Assert.Single(host.Messages, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("is skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void APictureOrVideoAddressThatIsNotTheWebIsLeftOut()
    {
        using var host = new HeadlessHost();
        var entry = Good.Replace("\"score\"", "\"video\":\"file:///home/me/x.mp4\",\"full_image\":\"ftp://a.example/b.png\",\"score\"", StringComparison.Ordinal);
        var app = Assert.Single(AppPromotionParser.Parse($"[{entry}]").Apps);
        Assert.Equal(("", ""), (app.video, app.fullImage));
    }

    [Fact]
    public void AnAppIsInstalledWhenItsDesktopLaunchEntryIsThere()
    {
        var folder = Directory.CreateTempSubdirectory("voidlark-apps-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "com.example.miner.desktop"), "[Desktop Entry]\nType=Application\n");
            File.WriteAllText(Path.Combine(folder, "evil.desktop"), "");
            // The first folder does not exist, so the lookup has to pass over it and go on to the
            // second.
            var entries = new DesktopEntries([Path.Combine(folder, "missing"), folder]);
            Assert.True(entries.IsInstalled("com.example.miner"));
            Assert.False(entries.IsInstalled("com.example.reef"));
            // Joined to the folder and normalised, this name would reach evil.desktop, which
            // exists, so false shows that the name itself is refused.
            Assert.False(entries.IsInstalled("missing/../evil"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, false)]
    [InlineData(new byte[] { 1, 2, 3 }, false)]
    public void OnlyAPictureMakesASprite(byte[] bytes, bool isPicture)
    {
        Assert.Equal(isPicture, PromotionPicture.Measure(bytes) is not null);
        Assert.Equal((1, 1, "image/png"), PromotionPicture.Measure(PromotionServer.Pixel));
        // Two pictures laid end to end with a stray byte behind them split into two; the leftover
        // 7 does not count as a third.
        Assert.Equal(2, PromotionVideo.SplitPictures([.. PromotionServer.Pixel, .. PromotionServer.Pixel, 7]).Count);
    }
}
