/*
 * Plays promoted-app offers from the fetched list to the paid reward, with PromotionStage
 * supplying the server, the launch entries and a browser that records links. An app goes from its
 * install offer, through the appearance of its launch entry and a claim, to a week-long hold offer
 * and then to the done list. The tests push it along by adding or deleting entry files and by
 * passing game time. The list arrives while the game runs, so a test awaits it before opening the
 * popup; after an install or removal it reopens the popup through OpenOffers.
 */
using System.IO;
using Voidlark.Data.Constants;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Settings;
using Voidlark.Home.Play;
using Voidlark.Meta.Promotion;
using Voidlark.Services.Adverts;
using Voidlark.Tests.Home;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.Meta.Promotion;

/// <summary>The promotion end to end: a list served on the loopback address, its icons cached, and each offer played by pointer.</summary>
[Collection(Sequential.Name)]
public sealed class PromotionOfferTests
{
    [Fact]
    public void EachAppPaysOnceForItsInstallAndOnceForAWeekKeptAndARelaunchRemembers()
    {
        DataFolder data;
        using (var stage = new PromotionStage(before: () => PrefData.UnlockLevelCampain = 6, installed: ["com.example.old"]))
        {
            data = stage.Data;
            var promotion = GetAppPromotion.Instance;
            stage.Await(() => promotion.listAppDataFull.Count == 4, "the list arrives");
            // Old Friend was installed before the list came and is left out here, while
            // listAppDataFull keeps all four apps.
            Assert.Equal(["miner", "reef", "none"], promotion.listAppData.Select(app => app.id));
            stage.Await(() => promotion.listAppDataFull.All(app => File.Exists(PromotionCache.IconPath(app.id))), "every icon is cached");

            var gate = Scenes.Roots.Select(root => root.GetInChildren<PlayPanel>(includeInactive: true)).OfType<PlayPanel>()
                .First().promotionsOfferButton!;
            Assert.True(gate.Owner.ActiveSelf);
            stage.Home.Click(gate.openButton);
            stage.Home.Host.Run(0.6f);
            var popup = Assert.IsType<PromotionAppPopup>(HomeStage.Popups.GetFrameOnTop());

            // Found installed before its install was pressed: finished, unpaid. No rows: no card.
            Assert.Equal(["Star Miner", "Reef Keeper"],
                popup.Cards.Where(card => card.Owner.ActiveSelf).Select(card => card.appPromotionData!.name));
            Assert.Contains("com.example.old", PrefSaver.instance.PromotionAppDoneOfferList);

            var miner = stage.Card(popup, "Star Miner");
            Assert.Equal(("Install Offer", "Install the app to take rewards"), (miner.txtTittle.Text, miner.txtDescrip.Text));
            // Pressing install only opens the link and changes the text. The button stays, because
            // no launch entry has appeared yet.
            stage.Home.Click(miner.btnInstall);
            Assert.Equal([new Uri("https://apps.example/miner")], stage.Opened);
            Assert.Equal("Make sure the app has been installed and reloaded", miner.txtDescrip.Text);
            Assert.True(miner.btnInstall.Owner.ActiveSelf);

            stage.Install("com.example.miner");
            miner = stage.Card(stage.OpenOffers(), "Star Miner");
            Assert.Equal("Take your Rewards and get new Offer", miner.txtDescrip.Text);
            var (coins, gems) = (HomeStage.Owned(GameConstant.CoinId), HomeStage.Owned(GameConstant.GemId));
            stage.Home.Click(miner.btnClaimInstallReward);
            // Install row 0 pays 500 coins and 10 gems. The two locals keep the amounts from
            // before this claim and are the base of the later sums.
            Assert.Equal((coins + 500, gems + 10), (HomeStage.Owned(GameConstant.CoinId), HomeStage.Owned(GameConstant.GemId)));
            Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
            // The reward popup now lies on top, so the handler is called directly; a second claim
            // must leave the coins at +500.
            miner.OnClaimInstallRewardClick();
            Assert.Equal(coins + 500, HomeStage.Owned(GameConstant.CoinId));

            stage.Home.Host.Run(0.2f);
            Assert.Equal("Login Offer", miner.txtTittle.Text);
            // The hold lasts seven days and a fraction of a second has run, so just under 6d 24h
            // remains; the prefix leaves the seconds open.
            Assert.StartsWith("Take after 6d 23:59:", miner.txtTimeCanReward.Text, StringComparison.Ordinal);
            Assert.False(miner.btnClaimHoldReward.Owner.ActiveSelf);
            // The claim button is hidden during the wait, and calling its handler anyway must pay
            // nothing.
            miner.OnClaimHoldRewardClick();
            Assert.Equal(coins + 500, HomeStage.Owned(GameConstant.CoinId));

            // A reward given in the entry itself, and no login offer after it.
            var reef = stage.Card(stage.OpenOffers(), "Reef Keeper");
            stage.Home.Click(reef.btnInstall);
            stage.Install("com.example.reef");
            reef = stage.Card(stage.OpenOffers(), "Reef Keeper");
            stage.Home.Click(reef.btnClaimInstallReward);
            // Reef's own list pays 7 gems for the install on top of Star Miner's 10, which makes
            // 17. Its hold row is -1, so the card goes away at once.
            Assert.Equal(gems + 17, HomeStage.Owned(GameConstant.GemId));
            Assert.False(reef.Owner.ActiveSelf);

            stage.Home.Game.Clock.Pass(TimeSpan.FromDays(7));
            popup = stage.OpenOffers();
            miner = Assert.Single(popup.Cards, card => card.Owner.ActiveSelf);
            Assert.True(miner.btnClaimHoldReward.Owner.ActiveSelf);
            stage.Home.Click(miner.btnClaimHoldReward);
            // The install paid 500 and the kept week pays 1000 more, hence 1500 over the starting
            // coins.
            Assert.Equal(coins + 1500, HomeStage.Owned(GameConstant.CoinId));
            Assert.Contains("com.example.miner", PrefSaver.instance.PromotionAppDoneOfferList);

            popup = stage.OpenOffers();
            Assert.DoesNotContain(popup.Cards, card => card.Owner.ActiveSelf);
            Assert.True(popup.emptyNote!.ActiveSelf);
            Assert.False(PromotionOffers.CheckPromotionApp());
        }

        // The first stage has quit at the end of its using block, and this one opens the same data
        // folder. Launch entries and progress carry over, so only the app without reward rows
        // stays in the list, and it has no card.
        using (var again = new PromotionStage(data))
        {
            again.Await(() => GetAppPromotion.Instance.listAppDataFull.Count == 4, "the list is read again");
            Assert.Equal(["none"], GetAppPromotion.Instance.listAppData.Select(app => app.id));
            Assert.DoesNotContain(again.OpenOffers().Cards, card => card.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void AnOfferTileSwellsUnderTheFingerAndOpensTheAppsPageOnRelease()
    {
        using var stage = new PromotionStage();
        stage.Await(() => GetAppPromotion.Instance.listAppDataFull.Count == 4, "the list arrives");
        var card = stage.Card(stage.OpenOffers(), "Star Miner");
        var area = card.appDisplayer!.button!;
        stage.Await(() => area.ActiveSelf, "the icon shows");
        var box = area.Require<UIRect>();
        // The rectangle's centre is turned into world coordinates for the pointer. The press is
        // then held for 0.3 s without a release, so the scale is read while the tile is still
        // under the finger.
        App.Current.Input.MovePointer(box.ToWorld(box.Rect.Center));
        App.Current.Input.PressPointer();
        stage.Home.Host.Run(0.3f);
        Assert.True(area.LocalScale.X > 1.05f, $"held at {area.LocalScale}");

        App.Current.Input.ReleasePointer();
        stage.Home.Host.Step(2);
        Assert.Equal(System.Numerics.Vector2.One, area.LocalScale);
        Assert.Contains(stage.Opened, link => link.ToString().Contains("miner", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAppRemovedDuringItsWeekFinishesUnpaid()
    {
        using var stage = new PromotionStage(installed: ["com.example.miner"]);
        stage.Await(() => GetAppPromotion.Instance.listAppDataFull.Count == 4, "the list arrives");
        // Marks the app as asked for before the popup looks at it. Found installed, it can then be
        // claimed, whereas Old Friend in the first test, installed but not asked for, finishes
        // unpaid.
        PromotionOffers.WaitForInstall("com.example.miner");
        stage.Home.Click(stage.Card(stage.OpenOffers(), "Star Miner").btnClaimInstallReward);
        // Read after the install reward is claimed, so a gain seen below would have to come from
        // the hold offer.
        var coins = HomeStage.Owned(GameConstant.CoinId);

        stage.Uninstall("com.example.miner");
        // Eight days is past the week, so time alone would allow the claim; the missing launch
        // entry is what ends the offer.
        stage.Home.Game.Clock.Pass(TimeSpan.FromDays(8));
        Assert.DoesNotContain(stage.OpenOffers().Cards, card => card.Owner.ActiveSelf && card.appPromotionData!.id == "miner");
        Assert.Contains("com.example.miner", PrefSaver.instance.PromotionAppDoneOfferList);
        Assert.Equal(coins, HomeStage.Owned(GameConstant.CoinId));
    }

    [Fact]
    public void WithNoListSetNothingShowsAndNothingIsFetched()
    {
        // The server runs and could answer, but served: false keeps its address out of the
        // settings, so an empty Asked shows that nothing was fetched. A list is planted in the
        // saved data beforehand to show that it is dropped at start.
        using var stage = new PromotionStage(settings: new PromotionSettings(), served: false, before: () =>
        {
            PrefData.UnlockLevelCampain = 20;
            DataManager.AppPromotionData = PromotionStage.Apps;
        });
        stage.Home.Host.Run(5);

        Assert.Empty(GetAppPromotion.Instance.listAppDataFull);
        Assert.Equal("", DataManager.AppPromotionData);
        Assert.Empty(stage.Server.Asked);
        Assert.False(Directory.Exists(Path.Combine(stage.Data.Path, PromotionCache.IconFolder)));
        Assert.False(Scenes.Roots.Select(root => root.GetInChildren<PlayPanel>(includeInactive: true)).OfType<PlayPanel>().First()
            .promotionsOfferButton!.Owner.ActiveSelf);
        Assert.Null(Context.panelPromotion);
    }

    [Fact]
    public void AListCanComeFromAFileAndABrokenOneKeepsTheListBefore()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("voidlark-list-").FullName, "apps.json");
        // Icon addresses point at port 1 on loopback instead of the stage's server. The same text
        // is compared with the stored list at the end.
        var apps = PromotionStage.Apps.Replace("ADDRESS", "http://127.0.0.1:1/", StringComparison.Ordinal);
        File.WriteAllText(file, apps);
        DataFolder data;
        using (var stage = new PromotionStage(settings: new PromotionSettings { ListSource = file }, served: false))
        {
            data = stage.Data;
            // The next stage relies on this list being in the saved data, so it must be read
            // before this one quits.
            stage.Await(() => GetAppPromotion.Instance.listAppDataFull.Count == 4, "the file is read");
        }

        File.WriteAllText(file, "[{\"name\": 3");
        using var again = new PromotionStage(data, settings: new PromotionSettings { ListSource = file }, served: false);
        again.Await(() => again.Home.Host.Messages.Any(entry => entry.Message.Contains("the one kept before stays",
            StringComparison.Ordinal)), "the broken list is refused");
        Assert.Equal(4, GetAppPromotion.Instance.listAppDataFull.Count);
        Assert.Equal(apps, DataManager.AppPromotionData);
    }

    [Fact]
    public void AStalledListAndOversizedPicturesAreLoggedAndSkipped()
    {
        var settings = new PromotionSettings { Timeout = 0.5f, MaxPictureSize = 16 };
        using var slow = new PromotionStage(settings: settings, served: false);
        slow.Server.Stall("/slow.json", TimeSpan.FromSeconds(3));
        // The answer takes 3 s against a timeout of 0.5 s, while the one-pixel picture fits well
        // within 1000 bytes, so it is the time that ends this fetch.
        PromotionDownloads.Fetch(GetAppPromotion.Instance, slow.Server.Address + "slow.json", 1000, allowFile: false, _ => { });
        slow.Await(() => slow.Home.Host.Messages.Any(entry => entry.Message.Contains("no answer within 0.5 s", StringComparison.Ordinal)),
            "the fetch gives up");

        using var big = new PromotionStage(settings: settings, served: false);
        var asked = false;
        // Starts non-null, so the null checked below must have come from the callback; asked tells
        // a null result from no callback at all.
        byte[]? got = [];
        PromotionDownloads.Fetch(GetAppPromotion.Instance, big.Server.Address + "none.png", 16, allowFile: false,
            bytes => (asked, got) = (true, bytes));
        big.Await(() => asked, "the download ends");
        Assert.Null(got);
        Assert.Contains(big.Home.Host.Messages, entry => entry.Message.Contains("larger than 16 bytes", StringComparison.Ordinal));
    }
}
