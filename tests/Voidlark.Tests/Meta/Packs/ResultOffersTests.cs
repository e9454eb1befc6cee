/*
 * Checks the sale packs that follow the end of a campaign game. Two tests play a sortie to its win
 * or loss and read the popup on top once the delays have passed; Start prepares that sortie with
 * its popup layers and the followers that react to the result. The third calls ResultOffers
 * directly on the home stage and moves the clock between calls, which covers many hours of sale
 * time without playing a game.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Meta.Packs;
using Voidlark.Tests.Home;
using Voidlark.Tests.InGame;
using Voidlark.UI.Results;
using Voidlark.UI.Revive;

namespace Voidlark.Tests.Meta.Packs;

/// <summary>The sale packs offered when a game ends: the starter pack after a win, the starter offers after defeats.</summary>
public sealed class ResultOffersTests
{
    private static PopupHUD Popups => HUD<PopupHUD>.Instance!;

    /// <summary>
    /// The second row has a sale already under way, so the same win must leave some other popup, or
    /// none, on top.
    /// </summary>
    [Theory]
    [InlineData(SalePackHepler.SalePackType.NotStart, true)]
    [InlineData(SalePackHepler.SalePackType.Supply, false)]
    public void WinningTheFifthLevelOffersAStarterPackOnlyWhileNoSaleHasStarted(SalePackHepler.SalePackType step, bool offered)
    {
        using var sortie = Start(() =>
        {
            // Campaign levels count from zero here, so 4 is the fifth level.
            PrefData.CurrentLevelCampain = 4;
            SalePackHepler.SetCurrentPackType(step);
        });
        sortie.Game.Win();
        sortie.Host.Run(GamePlayConfig.delayWin + 1);

        var top = Popups.GetFrameOnTop();
        Assert.Equal(offered, top is PackPopup);
        if (top is PackPopup popup)
        {
            Assert.Equal(SalePackHepler.GetRandomStarterPackId(), popup.CurrentPack!.pack.id);
            Assert.Equal((SalePackHepler.SalePackType.Start1_2, "win"), (SalePackHepler.GetCurrentPackType(), popup.GetPreviousNameFrame()));
            Assert.True(SalePackHepler.GetPackSaleStatus(popup.CurrentPack.pack.id));
        }
    }

    [Fact]
    public void TheSecondCountedDefeatOffersTheFirstStarterASecondAfterTheGameOverOpens()
    {
        using var sortie = Start(() =>
        {
            PrefData.CurrentLevelCampain = 4;
            // One defeat is already counted, so the loss below is the second.
            PrefData.CampaignDefeatCount = 1;
        });
        sortie.Game.Lose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.5f);
        // Up to three revive offers may stand between the loss and the game over. Each is left
        // open past its close delay before it is closed, and the loop ends early when the top
        // popup is something else.
        for (var rung = 0; rung < 3 && Popups.GetFrameOnTop() is ReviveFrame offer; rung++)
        {
            sortie.Host.Run(RevivePopup.CloseDelay + 1);
            offer.OnCloseButtonClicked();
            sortie.Host.Run(0.5f);
        }

        Assert.IsType<GameOverPopup>(Popups.GetFrameOnTop());
        // The pack must not be there yet when the game over is checked above; this wait carries
        // the test past the one-second delay.
        sortie.Host.Run(1.2f);
        var popup = Assert.IsType<PackPopup>(Popups.GetFrameOnTop());
        Assert.Equal((SalePacks.Starters()[0].id, GameState.None), (popup.CurrentPack!.pack.id, GameManager.State));
    }

    /// <summary>Defeat after defeat on the test clock, each line the offer that the defeat makes, if any.</summary>
    [Fact]
    public void LaterDefeatsOfferEachStarterDuringItsOwnSaleAtMostOnceAPauseAndNothingOnceBothAreOver()
    {
        using var stage = new HomeStage();
        // Hours count from the row before, and the rows share one saved state, so their order
        // matters. The first starter is offered at 0 h, withheld at 0.5 h and offered again at 1.1
        // h. At 13.1 h its sale is over and the second takes its place, withheld one hour later
        // and offered again after 2.5 h. Twelve hours on, that sale is over too.
        var (first, second) = (SalePacks.Starters()[0], SalePacks.Starters()[1]);
        (int Defeats, double HoursLater, int? Offered)[] defeats =
        [
            (1, 0, null),
            (2, 0, first.id),
            (3, 0.5, null),
            (3, 0.6, first.id),
            (4, 12, second.id),
            (5, 1, null),
            (6, 1.5, second.id),
            (7, 12, null),
            (8, 30, null),
        ];
        foreach (var (count, hours, offered) in defeats)
        {
            stage.Game.Clock.Pass(TimeSpan.FromHours(hours));
            PrefData.CampaignDefeatCount = count;
            ResultOffers.CheckShowSalePack(null, first, second);
            stage.Host.Run(0.5f);
            Assert.Equal(offered, (Popups.GetFrameOnTop() as PackPopup)?.CurrentPack?.pack.id);
            // Clears the offer so that the next row does not find this one still on top.
            Popups.HideAll();
        }

        // Each starter's sale ran out once, and the two later defeats neither restarted a sale nor
        // counted it again.
        Assert.Equal((1, 1), (PrefSaver.instance.GetTimesPackSale(first.productId), PrefSaver.instance.GetTimesPackSale(second.productId)));
    }

    private static Sortie Start(Action beforeLaunch)
    {
        var sortie = new Sortie(ModePlay.Campaign, withShip: false, beforeLaunch: beforeLaunch);
        var layers = SceneObject.Create("Layers");
        Layers.AddPopups(layers, PopupCatalog.GamePlay);
        Layers.AddHead(layers);
        // The revive offers and the result popups follow the game from before play begins, so both
        // are in place when a test calls Win or Lose.
        ReviveLadder.Follow(sortie.Game);
        ResultLink.Follow(sortie.Game);
        GameManager.SetState(GameState.Playing);
        return sortie;
    }
}
