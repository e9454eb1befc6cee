/*
 * Drives the cross-promotion tiles, the start-up panel and the tile video against a
 * PromotionStage. Each test builds a stage, waits until GetAppPromotion.Instance holds the four
 * served apps, and only then creates or inspects anything that reads the list. Time moves only
 * when a test runs the host, so rotations and delays are stepped by hand. The panel test builds a
 * new stage for each launch over one data folder, which carries what earlier launches saved.
 */
using System.IO;
using Voidlark.Framework.Settings;
using Voidlark.Meta.Promotion;
using Voidlark.Services.Adverts;
using Voidlark.Tests.Data;
using Voidlark.Tests.Home;

namespace Voidlark.Tests.Meta.Promotion;

/// <summary>The tiles and the start-up panel over the served list.</summary>
public sealed class PromotionTileTests
{
    [Fact]
    public void TwoTilesRotatingTogetherKeepEveryAppOnceInTheSharedList()
    {
        using var stage = new PromotionStage();
        var promotion = GetAppPromotion.Instance;
        stage.Await(() => promotion.listAppData.Count == 4, "the list arrives");
        var tiles = new[] { SceneObject.Create("Tile A").Add<AppPromotionController>(),
            SceneObject.Create("Tile B").Add<AppPromotionController>() };
        var shown = new HashSet<string>();
        // Both tiles draw on one list, so it is checked after every second: an app taken out for
        // one tile and not put back, or put back twice, fails at that step. Sorting leaves the
        // order free, since only membership matters.
        for (var second = 0; second < 30; second++)
        {
            stage.Home.Host.Run(1);
            shown.UnionWith(tiles.Select(tile => tile.appData!.id));
            Assert.Equal(["miner", "none", "old", "reef"], promotion.listAppData.Select(app => app.id).Order());
        }

        Assert.Equal(["miner", "none", "old", "reef"], shown.Order());
        tiles[0].OnClickClose();
        Assert.Equal(System.Numerics.Vector2.Zero, tiles[0].Owner.LocalScale);
    }

    [Fact]
    public void TheStartUpPanelWaitsForTheSecondStartAndThenShowsAtMostItsDailyNumber()
    {
        var settings = new PromotionSettings { Timeout = 10, StartPanelChance = 1, StartPanelSecondChance = 1, StartPanelsPerDay = 2 };
        var data = new DataFolder(Directory.CreateTempSubdirectory("voidlark-promo-").FullName);
        var opened = new List<bool>();
        // Five launches by day offset, all on the same folder. Day 0 stays closed twice; day 1
        // opens twice, which uses up StartPanelsPerDay = 2, so its third launch stays closed. Both
        // chances are 1 so that the outcome can be listed exactly.
        foreach (var day in (int[])[0, 0, 1, 1, 1])
        {
            using var stage = new PromotionStage(data, settings, now: TestGame.Start.AddDays(day));
            stage.Await(() => GetAppPromotion.Instance.listAppData.Count == 4, "the list arrives");
            stage.Home.Host.Run(3.5f);
            var panel = Context.panelPromotion as PanelPromotion;
            // Recorded before the early continue, so that closed launches count too; a missing
            // panel and an inactive one both read as false.
            opened.Add(panel is { Owner.IsActive: true });
            if (panel is not { Owner.IsActive: true })
                continue;
            stage.Await(() => panel.button!.ActiveSelf, "the picture shows");
            Assert.True(Context.hasShowCrossPromotion);
            stage.Home.Back();
            Assert.False(panel.Owner.IsActive);
        }

        Assert.Equal([false, false, true, true, false], opened);
    }

    /// <summary>With the decoder on the PATH the video plays in place of the icon; without it the icon stays.</summary>
    [Fact]
    public void AVideoIsFetchedForTheNextShowingAndThenPlaysWhereItCan()
    {
        // Only the miner entry gains a video, put in front of its id in the served text. Replace
        // leaves the text unchanged when nothing matches, and the wait for the cached file below
        // would then fail.
        var list = PromotionStage.Apps.Replace("\"id\":\"miner\"", "\"video\":\"ADDRESSminer.mp4\",\"id\":\"miner\"",
            StringComparison.Ordinal);
        using var stage = new PromotionStage(list: list);
        stage.Server.Answer("/miner.mp4",
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Meta", "Promotion", "Fixtures", "pattern.mp4")));
        stage.Await(() => GetAppPromotion.Instance.listAppData.Count == 4, "the list arrives");
        var root = SceneObject.Create("Tile");
        var screen = root.Child("Video");
        var video = screen.Add(new PromotionVideo { Screen = screen.Add(new Image()) });
        var icon = root.Child("Icon");
        icon.SetActive(false);
        var tile = root.Add(new AppPromotionDisplayer { videoPlayer = video, button = icon, icon = icon.Add(new Image()) });
        var miner = GetAppPromotion.Instance.listAppData.Single(app => app.id == "miner");

        // The first showing finds no cached video, so the tile keeps the short time of 3 and the
        // icon while the file is fetched.
        tile.SetupData(miner);
        Assert.Equal(3, tile.timeOutApp);
        stage.Await(() => File.Exists(PromotionCache.VideoPath("miner")) && icon.ActiveSelf, "the video is cached and the icon shows");
        Assert.False(screen.ActiveSelf);

        // The same app set up again now finds the file in the cache, and its time rises from 3 to
        // 10 whether or not the video can be played.
        tile.SetupData(miner);
        Assert.Equal(10, tile.timeOutApp);
        if (PromotionVideo.CanPlay)
        {
            stage.Await(() => video.Screen.OverrideSprite is not null, "a frame shows");
            stage.Home.Host.Run(1.5f);
            Assert.True(video.IsPlaying && screen.ActiveSelf);
            Assert.False(icon.ActiveSelf);
        }
        else
        {
            stage.Home.Host.Run(1.5f);
            Assert.False(screen.ActiveSelf);
            Assert.True(icon.ActiveSelf);
        }
    }
}
