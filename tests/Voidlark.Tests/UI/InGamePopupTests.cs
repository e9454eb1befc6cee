/*
 * Plays the popups that appear over a fight, with simulated time and clicks at the buttons' own
 * positions, and checks game state, purse and the frame on top afterwards. The first class builds
 * the popup layers over a Sortie and climbs the revive offers: a video, then two videos or coins,
 * then gems, then the end. The second follows the pause's replay button, whose effect depends on
 * the mode. The third goes through the real scene switch into the "GamePlay" scene and covers
 * defeat, victory and pausing there. Popups need time to open, close or pay, so the host is run
 * between an action and its check.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.GameActions;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Home.Shop;
using Voidlark.InGame.Flow;
using Voidlark.InGame.StartUp;
using Voidlark.Meta.Actions;
using Voidlark.Services.Adverts.House;
using Voidlark.Tests.InGame;
using Voidlark.UI.Head;
using Voidlark.UI.Hud;
using Voidlark.UI.Pause;
using Voidlark.UI.Results;
using Voidlark.UI.Revive;
using Voidlark.UI.Start;

namespace Voidlark.Tests.UI;

/// <summary>The popups over a running campaign game, by pointer and back key.</summary>
public sealed class InGamePopupTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so the sortie, the shop
    /// list and the game over count start fresh.
    /// </summary>
    private readonly Sortie sortie = new(ModePlay.Campaign);
    /// <summary>
    /// Collects the price that each onReviveShop event carries, so a test can see what the shop was
    /// opened for.
    /// </summary>
    private readonly List<ItemStack> shops = [];
    private int gameOvers;

    /// <summary>
    /// Puts up the popup and head layers, ties the revive offers to this game and hooks the two
    /// counters before any defeat can happen. It then waits for the Playing state, so that each
    /// test starts in a running fight.
    /// </summary>
    public InGamePopupTests()
    {
        var layers = SceneObject.Create("Layers");
        Layers.AddPopups(layers, PopupCatalog.GamePlay);
        Layers.AddHead(layers);
        ReviveLadder.Follow(sortie.Game);
        sortie.Game.onGameOver += _ => gameOvers++;
        sortie.Game.onReviveShop += shops.Add;
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 5);
    }

    private static PopupHUD Popups => HUD<PopupHUD>.Instance!;

    private static Inventory Inventory => GameResource.Instance.playerInventory;

    [Fact]
    public void TheWholeReviveLadderByPointerPaysOnceAndEndsInTheGameOver()
    {
        // 13,000 covers the 6000 coin price twice, so a double payment would really go through and
        // show as 1000 left instead of 7000.
        Inventory.Add([new ItemStack(GameConstant.CoinId, 13_000)]);
        var first = Die<RevivePopup>();
        Assert.Equal(("Continue to play?", "Ads", 2000), (first.MessageText!.Text, Caption(first), first.CostDisplayer!.Item!.Amount));
        // The first rung shows its coin price, though only a video takes it: in sight, not only switched on, over the
        // lone video button as the price that it waives, and only while no coin button stands in the row.
        Assert.False(first.CoinButton!.Owner.ActiveSelf);
        Assert.True(first.WaivedMark!.IsActive && first.WaivedCost!.Owner.IsActive);
        Assert.Equal(2000, first.WaivedCost.Item!.Amount);
        Assert.False(first.VideoNote!.Owner.ActiveSelf);
        Assert.True(first.CloseHint!.Owner.ActiveSelf);
        var bar = HUD<HeadHUD>.Instance!.GetFrame<HeadPanel>()!;
        Assert.True(bar.Showed);
        // The bar only shows the counters over the offer: none of them opens a popup over it.
        Assert.All(bar.currencyButtons, counter => Assert.False(counter.SelectButton!.Interactable || counter.BuyIcon.ActiveSelf));
        // The close button waits 2 s of real time over the frozen game.
        Assert.False(first.CloseButton!.Owner.ActiveSelf);
        sortie.Host.Run(RevivePopup.CloseDelay);
        Assert.True(first.CloseButton.Owner.ActiveSelf);

        Watch(first);
        // One video is the whole price of the first offer, so it closes and the fight goes on at
        // normal speed.
        Assert.False(first.Showed);
        Assert.Equal((GameState.Playing, 1f, 1), (GameManager.State, Time.Scale, sortie.Game.reviveCount));

        // Two videos or three times the coins: one video asks for the last one; a hurried double click pays once.
        var second = Die<RevivePopup>();
        // Three times the first price of 2000 gives 6000.
        Assert.Equal(("Ads(2)", 6000), (Caption(second), second.CostDisplayer!.Item!.Amount));
        Assert.True(second.CoinButton!.Owner.ActiveSelf && second.CostDisplayer.Owner.ActiveSelf);
        Assert.False(second.WaivedMark!.ActiveSelf);
        Assert.Equal((true, "2 VIDEOS"), (second.VideoNote!.Owner.ActiveSelf, second.VideoNote.Text));
        Watch(second);
        // The first of two videos does not revive yet, so the offer has to be up again.
        Assert.True(second.Showed);
        // The offer shown again says why it asks for a video once more.
        Assert.Equal(("Ads", "1 OF 2 WATCHED"), (Caption(second), second.VideoNote.Text));
        DoubleClick(second.CoinButton!);
        sortie.Host.Run(1);
        // The video already watched earns no discount: 13,000 - 6000 = 7000. The second click of
        // the pair takes nothing more.
        Assert.Equal(7000, Inventory.GetItem(GameConstant.CoinId).Amount);
        Assert.Equal(2, sortie.Game.reviveCount);

        // Short of gems the shop opens at its gem tab over the offer, which stays; closing the offer ends the game, once.
        var last = Die<ReviveGemPopup>();
        var price = Assert.IsType<ItemStack>(last.CostDisplayer!.Item);
        Assert.Equal(("Another Chance?", GameConstant.GemId, 5), (last.MessageText!.Text, price.item, price.amount));
        Assert.True(last.CostDisplayer.Owner.ActiveSelf);
        Click(last.GemButton!);
        sortie.Host.Run(0.5f);
        // One click asks for the shop once, with the full price of 5 gems and not the missing
        // part.
        Assert.Equal([(GameConstant.GemId, 5)], shops.Select(stack => (stack.item, stack.amount)));
        var shop = Assert.IsType<ShopPanel>(Popups.GetFrameOnTop());
        Assert.Equal(0, shop.currentTabIndex);
        // The notice goes on with the number of gems owned, so only its fixed start is compared.
        Assert.StartsWith("Not enough Gems for a revive: it costs 5 and you have ", shop.ShortNotice!.Text, StringComparison.Ordinal);
        // The back button is found by its ButtonBack component; the ButtonBase on the same object
        // is what gets clicked.
        Click(shop.Owner.GetInChildren<ButtonBack>()!.Owner.Require<ButtonBase>());
        sortie.Host.Run(0.5f);
        Assert.Same(last, Popups.GetFrameOnTop());
        Assert.True(last.Showed);
        // The second click lands while the offer is already closing and must not end the game
        // again.
        DoubleClick(last.CloseButton!);
        sortie.Host.Run(1);
        Assert.Equal(1, gameOvers);
        Assert.False(bar.Showed);
        // The counters were locked only for the time of the offer and must work again once it is
        // gone.
        Assert.All(bar.currencyButtons, counter => Assert.True(counter.SelectButton!.Interactable));
    }

    [Fact]
    public void GemsReviveOnceAndTheNextDefeatEndsTheGameWithoutAnOffer()
    {
        // 12 gems would cover the price of 5 twice, so a double payment would leave 2 instead of
        // 7.
        Inventory.Add([new ItemStack(GameConstant.GemId, 12)]);
        Watch(Die<RevivePopup>());
        sortie.Host.Run(3.5f);
        var second = Die<RevivePopup>();
        // The second offer takes two videos, so it is watched twice before the revive counts.
        Watch(second);
        Watch(second);
        sortie.Host.Run(3.5f);
        DoubleClick(Die<ReviveGemPopup>().GemButton!);
        sortie.Host.Run(1);
        Assert.Equal((7, 3), (Inventory.GetItem(GameConstant.GemId).Amount, sortie.Game.reviveCount));

        sortie.Host.Run(3.5f);
        // Lose is called and not Die, because after three revives no offer is expected: the defeat
        // goes straight to the game over.
        Lose();
        Assert.Equal(1, gameOvers);
        Assert.Null(Popups.GetFrameOnTop());
    }

    /// <summary>Short of the price the shop opens over the offer; what is bought there pays the same offer on its return.</summary>
    [Fact]
    public void AnOfferLeftForTheShopPaysOnceItsPriceWasBought()
    {
        Watch(Die<RevivePopup>());
        sortie.Host.Run(3.5f);
        var second = Die<RevivePopup>();
        FromTheShop(second.CoinButton!, GameConstant.CoinId, 6000);
        // Exactly the price was bought, so the purse ends at 0, and the count of 2 shows that the
        // double click revived once.
        Assert.Equal((0, 2), (Inventory.GetItem(GameConstant.CoinId).Amount, sortie.Game.reviveCount));

        sortie.Host.Run(3.5f);
        FromTheShop(Die<ReviveGemPopup>().GemButton!, GameConstant.GemId, 5);
        Assert.Equal((0, 3), (Inventory.GetItem(GameConstant.GemId).Amount, sortie.Game.reviveCount));
        // Going to the shop and back leaves the offer open, so it must not count as giving up.
        Assert.Equal(0, gameOvers);
    }

    [Fact]
    public void ThePauseFreezesTheGameUntilResumeOrTheBackKeyAndHomeLeavesIt()
    {
        var pause = Popups.Show<PausePopup>()!;
        // Two steps are enough for the pause to stop the clock; the popup need not have finished
        // opening.
        sortie.Host.Step(2);
        Assert.Equal(0f, Time.Scale);
        Click(pause.ResumeButton!);
        sortie.Host.Run(0.5f);
        Assert.Equal(1f, Time.Scale);
        Assert.False(pause.Owner.IsActive);

        Popups.Show<PausePopup>();
        sortie.Host.Run(0.5f);
        sortie.Host.Press(Key.Escape);
        sortie.Host.Run(0.5f);
        Assert.Equal((1f, GameState.Playing), (Time.Scale, GameManager.State));

        // Both flags are set to the opposite of what leaving should give, so the checks below
        // cannot pass by leftover values.
        PrefData.IsCompleteTutorial = false;
        PrefData.IsUseShieldItem = true;
        Popups.Show<PausePopup>();
        sortie.Host.Run(0.5f);
        DoubleClick(pause.HomeButton!);
        sortie.Host.Run(0.5f);
        Assert.True(PrefData.IsCompleteTutorial);
        Assert.False(PrefData.IsUseShieldItem);
        // Leaving must also restore the time scale, or whatever follows the fight would stand
        // still at 0.
        Assert.Equal((1f, GameState.None), (Time.Scale, GameManager.State));
    }

    public void Dispose() => sortie.Dispose();

    private static string Caption(RevivePopup popup) => popup.AdsButton!.Owner.GetInChildren<Label>()!.Text;

    /// <summary>
    /// Hits the ship, waits for the Lose state and then runs past the delay that follows a defeat,
    /// with half a second more for a popup to open. It does not look at what opened, so it also
    /// serves the defeat that brings no offer.
    /// </summary>
    private void Lose()
    {
        sortie.HitShip();
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Lose), 1);
        sortie.Host.Run(GamePlayConfig.delayLose + 0.5f);
    }

    /// <summary>
    /// Loses and returns the offer on top. The type must match exactly, so naming the popup also
    /// checks which step of the ladder was reached.
    /// </summary>
    private T Die<T>() where T : ReviveFrame
    {
        Lose();
        return Assert.IsType<T>(Popups.GetFrameOnTop());
    }

    /// <summary>
    /// Presses a price it cannot pay, and greyed for it, buys the price in the shop that opens, comes back to it lit
    /// again and presses again.
    /// </summary>
    private void FromTheShop(ButtonBase pay, int item, int amount)
    {
        // The grey finish only shows that the price is out of reach; the click below must still
        // work, because it opens the shop.
        Assert.Equal(SpriteFinish.Grey, pay.Background!.Material.Finish);
        Click(pay);
        sortie.Host.Run(0.5f);
        var shop = Assert.IsType<ShopPanel>(Popups.GetFrameOnTop());
        // The stack goes straight into the inventory in place of a purchase, while the shop is
        // still open.
        Inventory.Add([new ItemStack(item, amount)]);
        Click(shop.Owner.GetInChildren<ButtonBack>()!.Owner.Require<ButtonBase>());
        sortie.Host.Run(0.5f);
        // The same button must have noticed the new balance by itself, as the offer was not opened
        // anew.
        Assert.Equal(SpriteFinish.Plain, pay.Background.Material.Finish);
        DoubleClick(pay);
        sortie.Host.Run(1);
    }

    /// <summary>
    /// Presses the video button and runs past the full length of the advert. The extra half second
    /// and two steps let the reward arrive and the popup react before the caller checks anything.
    /// </summary>
    private void Watch(RevivePopup popup)
    {
        Click(popup.AdsButton!);
        sortie.Host.Run(AdvertCard.RewardedLength + 0.5f);
        sortie.Host.Step(2);
    }

    /// <summary>
    /// Turns the centre of the button's rectangle into a world point and clicks there, so the press
    /// goes through the pointer and not through a direct call on the button.
    /// </summary>
    private void Click(ButtonBase button)
    {
        var box = button.Owner.Require<UIRect>();
        sortie.Host.Click(box.ToWorld(box.Rect.Center));
    }

    /// <summary>
    /// Nothing is run between the two clicks here, which is how the tests check that a hurried
    /// press pays or closes once.
    /// </summary>
    private void DoubleClick(ButtonBase button)
    {
        Click(button);
        Click(button);
    }
}

/// <summary>The pause's replay: the start popup over the paused game.</summary>
public sealed class PauseReplayTests
{
    [Theory]
    [InlineData(ModePlay.Endless)]
    [InlineData(ModePlay.BossBattle)]
    public void ClosingTheReplayStartGoesBackToThePausedGameAndFightKeepsWhatItArmedAndTheShip(ModePlay mode)
    {
        using var sortie = new Sortie(mode, withShip: false);
        var layers = SceneObject.Create("Layers");
        Layers.AddPopups(layers, PopupCatalog.GamePlay);
        Layers.AddHead(layers);
        var popups = HUD<PopupHUD>.Instance!;
        var bomb = (ItemConsume)ItemDatabase.GetAllItem().Single(item => item.Id == ItemTables.BombId);
        // The bomb's own action is replaced by one that only sets its flag, so the test can tell
        // that the item was used.
        bomb.useAction = new ArmBomb();
        // The sortie picked for this game flies ship 3.
        var sortieShip = (ItemConsume)ItemDatabase.GetAllItem().Single(item => item.Id == GameConstant.StarterShipConsumeId);
        sortieShip.useAction = new TriggerShipAction { idShipIndex = 3 };
        var inventory = GameResource.Instance.playerInventory;
        // One bomb can be armed once, and the 50 energy lets the start be paid for and the cost be
        // read off at the end.
        inventory.Add([new ItemStack(GameConstant.EnergyId, 50), new ItemStack(ItemTables.BombId, 1)]);
        GameManager.SetState(GameState.Playing);
        // The shield flag marks the old fight: it must survive closing the start popup and be
        // cleared by a real new start.
        PrefData.IsUseShieldItem = true;
        PrefData.CurrentShipIndex = 3;

        var pause = popups.Show<PausePopup>()!;
        sortie.Host.Run(0.5f);
        Click(sortie, pause.ReplayButton!);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartEndlessPopup>(popups.GetFrameOnTop());
        // Closing goes back to the paused game, so nothing warns of it.
        Assert.False(start.CloseHint!.Owner.ActiveSelf);
        Click(sortie, start.CloseButton!);
        sortie.Host.Run(0.5f);
        Assert.Same(pause, popups.GetFrameOnTop());
        // Nothing has been given up yet: the clock still stands at 0, the state is still Playing
        // and the shield is still armed.
        Assert.Equal((0f, GameState.Playing, true), (Time.Scale, GameManager.State, PrefData.IsUseShieldItem));

        Click(sortie, pause.ReplayButton!);
        sortie.Host.Run(0.5f);
        start = Assert.IsType<StartEndlessPopup>(popups.GetFrameOnTop());
        // Inactive views are skipped, and Single fails the test unless exactly one active view
        // shows the bomb.
        Click(sortie, start.ItemDisplayer!.GetAllDisplayer()
            .Single(view => view.Owner.IsActive && view.Item?.Item?.Id == ItemTables.BombId).SelectButton!);
        Click(sortie, start.ConfirmButton!);
        sortie.Host.Run(0.5f);
        // The old game's shield is gone, the bomb just armed stays, and the ship is the one flown.
        Assert.Equal((false, true, 3), (PrefData.IsUseShieldItem, PrefData.IsUseBombItem, PrefData.CurrentShipIndex));
        // A start costs 5 energy, taken once: 50 - 5 = 45. Opening and closing the popup the first
        // time cost nothing.
        Assert.Equal(45, inventory.GetItem(GameConstant.EnergyId).Amount);
    }

    [Theory]
    [InlineData(ModePlay.Tutorial, false)]
    [InlineData(ModePlay.Campaign, true)]
    public void TheTutorialsPauseOffersNoReplay(ModePlay mode, bool offered)
    {
        using var sortie = new Sortie(mode, withShip: false);
        Layers.AddPopups(SceneObject.Create("Layers"), PopupCatalog.GamePlay);
        var pause = HUD<PopupHUD>.Instance!.Show<PausePopup>()!;
        sortie.Host.Run(0.5f);
        // Only the replay button depends on the mode; the way home is offered in both.
        Assert.Equal(offered, pause.ReplayButton!.Owner.ActiveSelf);
        Assert.True(pause.HomeButton!.Owner.ActiveSelf);
    }

    [Fact]
    public void ACampaignReplayClosesTheGameAtOnceAndClosingItsStartLeavesEveryPopup()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var layers = SceneObject.Create("Layers");
        Layers.AddPopups(layers, PopupCatalog.GamePlay);
        var popups = HUD<PopupHUD>.Instance!;
        GameManager.SetState(GameState.Playing);
        // The stored level counts from 0 and the viewed one from 1, so 2 here becomes "Level 3"
        // and 3 in the start popup.
        PrefData.CurrentLevelCampain = 2;
        PrefData.IsUseShieldItem = true;

        var pause = popups.Show<PausePopup>()!;
        sortie.Host.Run(0.5f);
        Click(sortie, pause.ReplayButton!);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(popups.GetFrameOnTop());
        // The state is None and the shield flag is cleared before anything is confirmed, unlike in
        // the endless and boss modes, where the paused fight waits behind the start popup.
        Assert.Equal(("Level 3", 3, GameState.None, false),
            (start.TileText!.Text, PrefData.CurrentViewLevelCampain, GameManager.State, PrefData.IsUseShieldItem));
        // The paused game is over already, so closing leads home, and the popup says so before the press.
        Assert.True(start.CloseHint!.Owner.ActiveSelf);

        Click(sortie, start.CloseButton!);
        sortie.Host.Run(0.5f);
        Assert.Null(popups.GetFrameOnTop());
        // With no fight to go back to, closing must also let time run again.
        Assert.Equal(1f, Time.Scale);
    }

    private static void Click(Sortie sortie, ButtonBase button)
    {
        var box = button.Owner.Require<UIRect>();
        sortie.Host.Click(box.ToWorld(box.Rect.Center));
    }

    private sealed class ArmBomb : GameAction
    {
        public override void Execute(object? user, Action? onCompleted) => PrefData.IsUseBombItem = true;
    }
}

/// <summary>The game's own gameplay scene, reached from home.</summary>
public sealed class GamePlaySceneReviveTests
{
    [Fact]
    public void ADefeatInTheGameSceneOffersTheFirstReviveAndClosingItEndsTheGame()
    {
        using var stage = new PopupStage();
        SceneSwitch.PlayCampaign();
        // Both conditions are needed: the switch takes time, and the scene must have reached play
        // before the test can lose or win in it.
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay" && GameManager.IsState(GameState.Playing), 5);
        var over = 0;
        // Hooked only after the wait, because the game instance comes with the loaded scene.
        Game.Instance!.onGameOver += _ => over++;

        GameManager.Instance!.Lose();
        stage.Host.Run(GamePlayConfig.delayLose + 0.5f);
        var offer = Assert.IsType<RevivePopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.Equal("ingame", offer.GetPreviousNameFrame());
        // A tap beside the popup gives up the offer, here without first running the delay that the
        // close button waits for.
        stage.TapOutside();
        stage.Host.Run(0.5f);
        Assert.False(offer.Showed);
        Assert.Equal(1, over);
        // Each popup remembers the frame it came from, so the name shows that the game over
        // followed the offer and not the fight directly.
        Assert.Equal("revive", Assert.IsType<GameOverPopup>(PopupStage.Popups.GetFrameOnTop()).GetPreviousNameFrame());
    }

    [Fact]
    public void TheFightsHudGivesWayToTheTopBarOverAnOfferAndComesBackWithTheFight()
    {
        using var stage = new PopupStage();
        SceneSwitch.PlayCampaign();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay" && GameManager.IsState(GameState.Playing), 5);
        var hud = Scenes.Find<CombatPanel>()!;
        Assert.Equal(1, hud.veil!.Alpha);

        GameManager.Instance!.Lose();
        stage.Host.Run(GamePlayConfig.delayLose + 0.5f);
        var offer = Assert.IsType<RevivePopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.True(HUD<HeadHUD>.Instance!.GetFrame<HeadPanel>()!.Showed);
        // At alpha 0 the hud must also stop taking the pointer, or its unseen buttons could still
        // be pressed under the offer.
        Assert.Equal((0f, false), (hud.veil.Alpha, hud.veil.BlocksRaycasts));

        stage.Click(offer.AdsButton!);
        stage.Host.Run(AdvertCard.RewardedLength + 1);
        Assert.Equal(GameState.Playing, GameManager.State);
        // The video revives, and the hud has to become both visible and clickable again.
        Assert.Equal((1f, true), (hud.veil.Alpha, hud.veil.BlocksRaycasts));
    }

    [Fact]
    public void AWonLevelIsPaidTripledByAVideoAndGoesOnToTheNextLevel()
    {
        using var stage = new PopupStage();
        SceneSwitch.PlayCampaign();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay" && GameManager.IsState(GameState.Playing), 5);
        // Coins and level are read before the win, since the checks below are all relative to
        // them.
        var coins = GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount;
        var level = PrefData.CurrentLevelCampain;

        GameManager.Instance!.Win();
        stage.Host.Run(GamePlayConfig.delayWin + 1);
        var popup = Assert.IsType<LevelCompletePopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.Equal("ingame", popup.GetPreviousNameFrame());
        var reward = Game.Instance!.CoinReward;
        Assert.Equal(coins + reward, GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount);
        stage.DoubleClick(popup.DoubleRewardButton!);
        stage.Host.Run(AdvertCard.RewardedLength + 1);
        // The plain reward is already in the purse, so the video adds two more: with a reward of
        // 100 the gain goes from 100 to 300. The double click must not add them again.
        Assert.Equal(coins + 3 * reward, GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount);

        stage.Click(popup.NextButton!);
        stage.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(PopupStage.Popups.GetFrameOnTop());
        stage.Click(start.ConfirmButton!);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay" && GameManager.IsState(GameState.Playing), 8);
        // The level is compared after the next fight has started, by way of the start popup.
        Assert.Equal(level + 1, PrefData.CurrentLevelCampain);
        Assert.Null(PopupStage.Popups.GetFrameOnTop());
    }

    [Fact]
    public void TheBackKeyAndThePauseButtonPauseAGameInPlay()
    {
        using var stage = new PopupStage();
        SceneSwitch.PlayCampaign();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay" && GameManager.IsState(GameState.Playing), 5);

        stage.Host.Press(Key.Escape);
        stage.Host.Run(0.5f);
        var pause = Assert.IsType<PausePopup>(PopupStage.Popups.GetFrameOnTop());
        Assert.Equal(0, Time.Scale);
        // The same key opens the pause and closes it again.
        stage.Host.Press(Key.Escape);
        stage.Host.Run(0.5f);
        Assert.False(pause.Showed);

        stage.Click(Scenes.Find<CombatPanel>()!.pauseButton!);
        stage.Host.Run(0.5f);
        // The pause button brings back the same popup object that the back key opened, so it is
        // reused and not built anew.
        Assert.Same(pause, PopupStage.Popups.GetFrameOnTop());
        Assert.True(pause.Showed);
    }
}
