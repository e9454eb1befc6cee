/*
 * Plays the hangar through pointer presses: upgrades, buying ships and drones, try-out flights and
 * skins. A test sets up progress in the stage's before callback, reaches the hangar with
 * OpenHangar, picks a card with Select or PressTab, then compares the panel with the ship data and
 * PrefData. Tab 0 holds ships and tab 1 drones, and the same index picks the card list and the
 * detail view. Give sets a currency to an exact amount, so that a price can be checked to the last
 * coin. Told reads the message a press brought up and closes it, which must happen before the
 * hangar beneath can be pressed again.
 */
using Voidlark.Content;
using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.InGame.Banners;
using Voidlark.InGame.Flow;
using Voidlark.Meta.Hangar;
using Voidlark.Tests.Home;
using Voidlark.UI.Head;
using Voidlark.UI.Pause;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Meta.Hangar;

/// <summary>The hangar reached by the shell's HANGAR tab and played by the pointer alone.</summary>
public sealed class HangarTests
{
    /// <summary>
    /// Looked up at each use, so a test reads the data of the game now running and keeps no list
    /// from an earlier one.
    /// </summary>
    private static ShipData Ships => GameResource.Instance.ShipData;
    private static ShipData Drones => GameResource.Instance.DroneData;

    [Fact]
    public void AnUpgradePaysItsLevelOnceAndRaisesTheStatAndThePower()
    {
        using var stage = new HomeStage();
        var hangar = OpenHangar(stage);
        var detail = hangar.detailDisplayers[0];
        Assert.Same(Ships.ships[0], detail.Item);
        var power = Ships.ships[0].GetStat(StatType.Power)!;
        var row = Row(detail, 0);
        // The price of the next step is stored in the record of the current level, so it is read
        // before the upgrade moves that level on.
        var cost = power.GetStatLevel(power.CurrentLevel)!.cost;
        Assert.False(row.upgradeButton!.Interactable);

        // Ten coins above the price: the 10 left afterwards show that it was paid exactly once.
        Give(cost.item, cost.amount + 10);
        var level = power.CurrentLevel;
        var combat = PrefData.TotalCombatPower;
        // Checked before the press, so that the particle seen playing later must come from the
        // upgrade.
        Assert.False(detail.upgradeParticle!.IsPlaying);
        stage.Click(row.upgradeButton);
        stage.Host.Run(0.2f);

        Assert.Equal(level + 1, power.CurrentLevel);
        Assert.Equal(10, HomeStage.Owned(cost.item));
        Assert.True(detail.upgradeParticle.IsPlaying);
        Assert.True(PrefData.TotalCombatPower > combat);
        // The shown power has thousands separators in the invariant culture, such as 12,345,
        // whatever the machine's own culture is.
        Assert.Equal(PrefData.TotalCombatPower.ToString("#,##0", CultureInfo.InvariantCulture), detail.shipPower!.Text);
        // The row shows one pip for each level there is; those with an override sprite are the
        // levels reached.
        Assert.Equal(power.MaxLevel, row.Lines.Count(pip => pip.Owner.ActiveSelf));
        Assert.Equal(level + 1, row.Lines.Count(pip => pip.OverrideSprite is not null));

        // What is left cannot pay the next level, which waits for a campaign level too: the row is greyed, and a press
        // takes nothing and names the level first, as a ship's coin price does.
        Assert.False(row.upgradeButton.Interactable);
        stage.Click(row.upgradeButton);
        stage.Host.Run(0.2f);
        Told(stage, Refusal.LockedTitle, "Reach level 4 of the campaign to upgrade Power.");
        Assert.Equal(level + 1, power.CurrentLevel);
        Assert.Equal(10, HomeStage.Owned(cost.item));

        // Going back from the hangar leads to the play page within the same shell.
        stage.Back();
        Assert.IsType<PlayPanel>(HomeStage.Home.GetFrame<HomePanel>()!.currentTab);
    }

    /// <summary>
    /// The first ship's Power: level 4 wants level index 9, so level 10 open, and the fourth record's coins; level 10 is
    /// the top. The text names the level to be opened, as a ship's does, not the index. A press on the grey button says
    /// what it waits for and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 8, true, true, false, "Require level 10", "LOCKED|Reach level 10 of the campaign to upgrade Power.")]
    [InlineData(4, 9, false, true, false, null, "BUY FAILED|Not enough Coins!")]
    [InlineData(4, 9, true, true, true, null, null)]
    [InlineData(10, 0, true, false, false, null, null)]
    public void AStatRowOffersItsUpgradeOnlyWhenTheLevelAndThePriceAreThere(int level, int campaign, bool rich, bool offered,
        bool pressable, string? require, string? refusal)
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = campaign);
        var power = Ships.ships[0].GetStat(StatType.Power)!;
        // Set before the hangar opens, so that the row is first drawn at this level.
        power.SetCurrentLevel(level);
        if (rich)
            Give(GameConstant.CoinId, 1_000_000);
        // Without the rich flag the purse stays as the new stage made it, too small for the fourth
        // record's price.
        var row = Row(OpenHangar(stage).detailDisplayers[0], 0);

        Assert.Equal(offered, row.upgradeButton!.Owner.ActiveSelf);
        // At the top level the button is hidden, so its interactable state counts only where an
        // upgrade is offered.
        Assert.Equal(pressable, offered && row.upgradeButton.Interactable);
        // The maxed sign and the button exclude each other: at level 10 the sign stands where the
        // button was.
        Assert.Equal(!offered, row.maxed!.ActiveSelf);
        Assert.Equal(require is not null, row.requireLevel!.Owner.ActiveSelf);
        if (require is not null)
            Assert.Equal(require, row.requireLevel.Text);
        Assert.Equal(level, row.Lines.Count(pip => pip.OverrideSprite is not null));
        // The text before the bar is the title and the rest the message. With a null refusal the
        // pattern does not match, and nothing is pressed.
        if (refusal?.Split('|') is [var title, var message])
        {
            stage.Click(row.upgradeButton);
            Told(stage, title, message);
            Assert.Equal(level, power.CurrentLevel);
        }
    }

    [Fact]
    public void AShipIsBoughtOnceItsLevelIsNearAndItsPriceIsThere()
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 4);
        var hangar = OpenHangar(stage);
        var detail = hangar.detailDisplayers[0];
        var kestrel = Ships.ships[3];
        Select(stage, hangar, 0, 3);
        Assert.Same(kestrel, detail.Item);
        // Exactly the coin price, so the refusal below can come only from the level, and the
        // purchase later leaves zero.
        Give(GameConstant.CoinId, kestrel.coinPrice.amount);

        // Level 6 is wanted and the player is about to play level 5: the coins are refused, the gems are not.
        Assert.True(detail.buyByCoinRequireText!.Owner.ActiveSelf);
        Assert.Equal("Require Level 6", detail.buyByCoinRequireText.Text);
        Assert.False(detail.buyByCoinButton!.Interactable);
        stage.Click(detail.buyByCoinButton);
        stage.Host.Run(0.2f);
        Assert.False(kestrel.IsUnlocked);
        Told(stage, "LOCKED", "Reach level 6 of the campaign to buy the Kestrel with coins.");

        // The stored value is an index from zero: 5 means that level 6 is open.
        PrefData.UnlockLevelCampain = 5;
        // The card is pressed again after the level changes, so that the detail view is drawn from
        // the new value.
        Select(stage, hangar, 0, 3);
        Assert.True(detail.buyByCoinButton.Interactable);
        Assert.False(detail.buyByCoinRequireText.Owner.ActiveSelf);
        stage.Click(detail.buyByCoinButton);
        stage.Host.Run(0.2f);

        Assert.True(kestrel.IsUnlocked);
        Told(stage, "UNLOCKED", "The Kestrel is yours, ready to upgrade here in the hangar.");
        Assert.Equal(0, HomeStage.Owned(GameConstant.CoinId));
        // Once the ship is owned, its prices give way to the stat rows, and its card in the list
        // loses the lock.
        Assert.False(detail.buyByCoinButton.Owner.ActiveSelf);
        Assert.True(detail.statDisplayer!.Owner.ActiveSelf);
        Assert.False(hangar.displayer[0].GetDisplayer(3)!.locked!.ActiveSelf);
    }

    [Fact]
    public void TheShipCardOfTheShipInUseSaysSoAndNoDroneCardDoes()
    {
        using var stage = new HomeStage(before: () => PrefData.CurrentShipIndex = 2);
        var hangar = OpenHangar(stage);
        // Index 2 was put in use before the stage opened, so only the third of the five cards may
        // carry the mark.
        bool[] marked = [.. Enumerable.Range(0, 5).Select(index => hangar.displayer[0].GetDisplayer(index)!.inUse!.ActiveSelf)];
        Assert.Equal([false, false, true, false, false], marked);

        PressTab(stage, hangar, 1);
        Assert.All(Enumerable.Range(0, 5), index => Assert.False(hangar.displayer[1].GetDisplayer(index)!.inUse!.ActiveSelf));
    }

    [Fact]
    public void DronesAreBoughtInOrderWhateverTheLevel()
    {
        using var stage = new HomeStage();
        var hangar = OpenHangar(stage);
        PressTab(stage, hangar, 1);
        var detail = Assert.IsType<DetailDroneDisplayer>(hangar.detailDisplayers[1]);
        // One detail view is active at a time: choosing the drone tab switches the ship view off.
        Assert.True(detail.Owner.ActiveSelf);
        Assert.False(hangar.detailDisplayers[0].Owner.ActiveSelf);
        // More than enough of both currencies, so that a refusal can come only from the order of
        // the drones.
        Give(GameConstant.CoinId, 1_000_000);
        Give(GameConstant.GemId, 10_000);

        Select(stage, hangar, 1, 1);
        Assert.Same(Drones.ships[1], detail.Item);
        // The drone's own description doubles as the reason it is locked, on the card and in both
        // refusals.
        Assert.Equal(Drones.ships[1].Description, detail.buyByCoinRequireText!.Text);
        Assert.False(detail.buyByCoinButton!.Interactable);
        Assert.False(detail.buyByGemButton!.Interactable);
        stage.Click(detail.buyByCoinButton);
        stage.Host.Run(0.2f);
        Told(stage, "LOCKED", Drones.ships[1].Description);
        stage.Click(detail.buyByGemButton);
        stage.Host.Run(0.2f);
        Told(stage, "LOCKED", Drones.ships[1].Description);
        Assert.False(Drones.ships[1].IsUnlocked);
        // Neither refused press may take anything from either currency.
        Assert.Equal(1_000_000, HomeStage.Owned(GameConstant.CoinId));
        Assert.Equal(10_000, HomeStage.Owned(GameConstant.GemId));
        // No dot offers a drone that cannot be bought yet, on its card or its buy button.
        Assert.Equal((false, false, false), (Dot(hangar, 1), Dot(hangar, 2), detail.notifiListener!.notificationGraphic!.ActiveSelf));

        // The first drone has none before it, so it can be bought at once, here with gems.
        Select(stage, hangar, 1, 0);
        Assert.Equal("Unlock", detail.statusDronesDescription!.Text);
        stage.Click(detail.buyByGemButton);
        stage.Host.Run(0.2f);
        Assert.True(Drones.ships[0].IsUnlocked);
        Told(stage, "UNLOCKED", "The Spark is yours, ready to upgrade here in the hangar.");
        // The purchase opens the next drone alone: its dot lights, while the third still waits for
        // the second.
        Assert.Equal((true, false), (Dot(hangar, 1), Dot(hangar, 2)));
        Assert.Equal(10_000 - Drones.ships[0].gemPrice.amount, HomeStage.Owned(GameConstant.GemId));
        Assert.Equal("Upgrade", detail.statusDronesDescription.Text);

        // Chosen again now that its forerunner is owned; this one is paid in coins, so both prices
        // are covered.
        Select(stage, hangar, 1, 1);
        Assert.True(detail.buyByCoinButton.Interactable);
        stage.Click(detail.buyByCoinButton);
        stage.Host.Run(0.2f);
        Assert.True(Drones.ships[1].IsUnlocked);
        Assert.Equal(1_000_000 - Drones.ships[1].coinPrice.amount, HomeStage.Owned(GameConstant.CoinId));
    }

    [Fact]
    public void ADroneTryOutFliesTheFirstShipWhateverTheDronesPlaceAndEndsInTheHangarOnThatDrone()
    {
        // A leftover try-out index of 7 must be overwritten, and ship 2 must be back in use once
        // the flight is over.
        using var stage = new HomeStage(before: () => (PrefData.CurrentPlaneIndexTryout, PrefData.CurrentShipIndex) = (7, 2));
        var hangar = OpenHangar(stage);
        PressTab(stage, hangar, 1);
        Select(stage, hangar, 1, 4);
        stage.Click(hangar.detailDisplayers[1].tryDroneButton!);
        // The scene is awaited first and the playing state second, as the fight is not yet under
        // way when its scene becomes active.
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);
        stage.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 10);

        Assert.Equal((int)ModePlay.Tryout, PrefData.ModePlay);
        Assert.Equal(4, PrefData.TryoutDroneIndex);
        // The drone's place, 4, goes to its own index only. The ship flown is the first one, and
        // -1 stands for no skin on trial.
        Assert.Equal(0, PrefData.CurrentPlaneIndexTryout);
        Assert.Equal(0, PrefData.CurrentShipIndex);
        Assert.Equal(-1, PrefData.CurrentPlaneSkinTryoutIndex);

        // Leaves the fight for the hangar; home has to load and settle before its panels are read.
        Game.Instance!.OpenUpgradeShip();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "Home", 5);
        stage.Host.Run(1);
        var back = Assert.IsType<ShipPanel>(HomeStage.Home.GetFrame<HomePanel>()!.currentTab);
        Assert.Equal(1, back.currentTabIndex);
        Assert.Same(Drones.ships[4], back.detailDisplayers[1].Item);
        // The loan of the first ship has ended and the player's own choice is back.
        Assert.Equal(2, PrefData.CurrentShipIndex);
    }

    /// <summary>The ship tried flies as the chosen one for the game only: home has the player's own again.</summary>
    [Fact]
    public void AShipTryOutEndsInTheHangarOnThatShip()
    {
        using var stage = new HomeStage(before: () => PrefData.CurrentShipIndex = 1);
        var hangar = OpenHangar(stage);
        Select(stage, hangar, 0, 3);
        stage.Click(hangar.detailDisplayers[0].tryButton!);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);
        stage.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 10);
        // During the flight the chosen index itself holds the borrowed ship, so the player's own
        // has to be kept elsewhere until the return.
        Assert.Equal(3, PrefData.CurrentShipIndex);

        Game.Instance!.OpenUpgradeShip();
        stage.Host.RunUntil(() => Scenes.Active!.Name == "Home", 5);
        stage.Host.Run(1);
        var back = Assert.IsType<ShipPanel>(HomeStage.Home.GetFrame<HomePanel>()!.currentTab);
        Assert.Equal(0, back.currentTabIndex);
        Assert.Same(Ships.ships[3], back.detailDisplayers[0].Item);
        Assert.True(HUD<HeadHUD>.Instance!.GetFrame<HeadPanel>()!.Owner.ActiveSelf);
        // Ship 1 is back in use, and -1 shows that no ship is being kept for a try-out any more.
        Assert.Equal((1, -1), (PrefData.CurrentShipIndex, PrefData.OwnShipDuringTryout));
        // A locked ship's card says, over its prices, that the loan is over and how to keep the ship.
        var notice = Assert.IsType<MessagePopup>(HUD<PopupHUD>.Instance!.GetFrameOnTop());
        Assert.Equal(
            $"The {Ships.ships[3].Name} was only on loan. Buy it here on its card to fly it in every game.", notice.MessageText!.Text);
    }

    /// <summary>A try-out opens no result before home loads, so the fight itself says how it ended.</summary>
    [Theory]
    [InlineData(true, "tryout-won", "TRY-OUT COMPLETE")]
    [InlineData(false, "tryout-lost", "TRY-OUT OVER")]
    public void ATryOutsEndIsToldInTheFightBeforeHomeLoads(bool won, string banner, string words)
    {
        using var stage = new HomeStage();
        var hangar = OpenHangar(stage);
        Select(stage, hangar, 0, 3);
        stage.Click(hangar.detailDisplayers[0].tryButton!);
        stage.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 10);
        // The banner is present from the start with an alpha of 0, so it can be found by name
        // before the fight ends.
        var shown = Scenes.Find<TryoutBanner>()!.Owner.FindChild(banner)!;
        Assert.Equal(words, shown.GetInChildren<Label>()!.Text);
        Assert.Equal(0, shown.Require<Tint>().Alpha);

        if (won)
            GameManager.Instance!.Win();
        else
            Game.Instance!.Lose();
        stage.Host.Run(0.8f);
        // Under a second after the end, the fight's scene is still the active one and the banner
        // is already more than half visible.
        Assert.Equal("GamePlay", Scenes.Active!.Name);
        Assert.True(shown.Require<Tint>().Alpha > 0.5f);
    }

    [Fact]
    public void ATryOutsPauseReplayFliesTheSameShipAgainFromTheFirstWave()
    {
        using var stage = new HomeStage();
        var hangar = OpenHangar(stage);
        Select(stage, hangar, 0, 3);
        stage.Click(hangar.detailDisplayers[0].tryButton!);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);
        stage.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 10);
        // Kept so that the wait after the replay can tell the new game from this one, which was in
        // the playing state too.
        var first = Game.Instance!;

        var pause = HomeStage.Popups.Show<PausePopup>()!;
        stage.Host.Run(0.5f);
        Assert.True(pause.ReplayButton!.Owner.ActiveSelf);
        stage.Click(pause.ReplayButton);
        stage.Host.RunUntil(() => Game.Instance is { } again && again != first && GameManager.IsState(GameState.Playing), 10);

        // Wave 0 and ship 3 show a fresh start with the same loan; a time scale of 1 shows that
        // the restarted game is not left paused.
        Assert.Equal((ModePlay.Tryout, 0, 3, 1f),
            (Game.Instance!.CurrentModePlay, PrefData.CurrentWaveTryout, PrefData.CurrentShipIndex, Time.Scale));
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
    }

    [Fact]
    public void ASkinIsBoughtWornAndPutAwayAgain()
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 10);
        var hangar = OpenHangar(stage);
        var lark = Ships.ships[0];
        stage.Click(hangar.detailDisplayers[0].skinButton!);
        stage.Host.Run(0.6f);
        var popup = Assert.IsType<SkinPanel>(HomeStage.Popups.GetFrameOnTop());
        var view = popup.detailSkinDisplayers;
        // The popup opens on the look being worn, which is the default one, so there is nothing to
        // equip.
        Assert.Equal("Default", view.bonusDamageText!.Text);
        Assert.Equal("In Use", view.infoUnlockEquip!.Text);
        Assert.False(view.equipSkinButton!.Interactable);

        var skin = lark.itemSkin[0];
        Give(GameConstant.CoinId, skin.coinPrice.amount);
        // One step on from the default is the first skin, index 0. It is put on trial while still
        // locked, and EQUIP stays hidden until it is bought.
        stage.Click(view.nextButton!);
        Assert.Equal("Unlock skin", view.infoUnlockEquip.Text);
        Assert.False(view.equipSkinButton.Owner.ActiveSelf);
        Assert.Equal(0, PrefData.CurrentPlaneSkinTryoutIndex);
        stage.Click(view.buyByCoinButton!);
        stage.Host.Run(0.2f);
        Assert.True(skin.IsUnlocked);
        Assert.Equal(0, HomeStage.Owned(GameConstant.CoinId));

        // Noted after the purchase, so that the rise below comes from wearing the skin and not
        // from owning it.
        var combat = PrefData.TotalCombatPower;
        stage.Click(view.equipSkinButton);
        stage.Host.Run(0.2f);
        Assert.Equal(0, lark.GetUsingSkinIndex());
        // A worn skin adds 500 for each star of the ship; a ship of 2 stars would gain 1000.
        Assert.Equal(combat + (500 * lark.star), PrefData.TotalCombatPower);
        Assert.False(view.equipSkinButton.Interactable);
        Assert.Equal("In Use", view.infoUnlockEquip.Text);
        // The hangar's card under the popup takes the new look at once.
        var card = hangar.displayer[0].GetDisplayer(0)!;
        Assert.Same(Sprite.Load(skin.Icon), card.shipIcon!.OverrideSprite);

        stage.Click(view.previousButton!);
        Assert.True(view.equipSkinButton.Interactable);
        stage.Click(view.equipSkinButton);
        stage.Host.Run(0.2f);
        // Index -1 is the default look. Going back to it takes the skin's bonus away and restores
        // the ship's own icon on the card.
        Assert.Equal(-1, lark.GetUsingSkinIndex());
        Assert.Equal(combat, PrefData.TotalCombatPower);
        Assert.Same(Sprite.Load(lark.Icon), card.shipIcon.OverrideSprite);
    }

    /// <summary>Buying and wearing another ship's look leaves the ship in use as it was: home shows it, in its own look.</summary>
    [Fact]
    public void HomeShowsTheShipInUseInTheLookItWearsWhenAnotherShipsLookIsBoughtAndWorn()
    {
        using var stage = new HomeStage(before: () =>
        {
            (PrefData.UnlockLevelCampain, PrefData.CurrentShipIndex) = (10, 2);
            // Ship 2 gets its second skin and wears it before the home opens, so any later change
            // of its look stands out.
            Ships.ships[2].itemSkin[1].UnlockSkin();
            Ships.ships[2].SetUsingSkinByIndex(1);
        });
        var hangar = OpenHangar(stage);
        stage.Click(hangar.detailDisplayers[0].skinButton!);
        stage.Host.Run(0.6f);
        var view = Assert.IsType<SkinPanel>(HomeStage.Popups.GetFrameOnTop()).detailSkinDisplayers;
        Give(GameConstant.CoinId, Ships.ships[0].itemSkin[0].coinPrice.amount);
        stage.Click(view.nextButton!);
        stage.Click(view.buyByCoinButton!);
        stage.Host.Run(0.2f);
        stage.Click(view.equipSkinButton!);
        stage.Host.Run(0.2f);
        // The first ship now wears a skin of its own; the checks below make sure that this did not
        // put it in use.
        Assert.Equal(0, Ships.ships[0].GetUsingSkinIndex());
        // Closes the skin popup, which would otherwise lie over the shell's tabs.
        stage.Back();

        Press(stage, HomeStage.Home.GetFrame<HomePanel>()!.Owner.GetAllInChildren<FrameTab>()[0].Owner);
        stage.Host.Run(0.6f);
        var home = Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
        Assert.Equal(2, PrefData.CurrentShipIndex);
        // The expected picture comes from the look table for ship 2, not from the ship bought for,
        // whose skin was the last one equipped.
        Assert.Same(Sprite.Load(ShipLooks.Ships[2].Skins[1]), home.shipImage!.OverrideSprite);
    }

    /// <summary>A ship not yet bought wears no look: none reads "In Use", and its switched-off EQUIP says why.</summary>
    [Fact]
    public void TheLooksOfAShipNotOwnedAreNotInUseAndEquipSaysWhy()
    {
        using var stage = new HomeStage();
        var hangar = OpenHangar(stage);
        // The fifth ship is locked in a new game, so its skin popup opens for a ship the player
        // does not own.
        Select(stage, hangar, 0, 4);
        stage.Click(hangar.detailDisplayers[0].skinButton!);
        stage.Host.Run(0.6f);
        var view = Assert.IsType<SkinPanel>(HomeStage.Popups.GetFrameOnTop()).detailSkinDisplayers;
        Assert.Same(Ships.ships[4], view.Item);
        Assert.False(view.infoUnlockEquip!.Owner.ActiveSelf);
        Assert.False(view.equipSkinButton!.Interactable);

        // The button is switched off, but a press on it must still bring up the reason.
        stage.Click(view.equipSkinButton);
        stage.Host.Run(0.2f);
        Told(stage, "LOCKED", "Buy the Osprey in the hangar to fly it in any look.");
        Assert.Equal(-1, Ships.ships[4].GetUsingSkinIndex());
    }

    private static ShipPanel OpenHangar(HomeStage stage)
    {
        var shell = HomeStage.Home.GetFrame<HomePanel>()!;
        // The third tab of the shell opens the hangar. The wait lets the page change finish before
        // the current tab is read.
        Press(stage, shell.Owner.GetAllInChildren<FrameTab>()[2].Owner);
        stage.Host.Run(0.6f);
        return Assert.IsType<ShipPanel>(shell.currentTab);
    }

    /// <summary>The dialog on top says what a press did, or why it did nothing, and is closed again.</summary>
    private static void Told(HomeStage stage, string title, string message)
    {
        // Expects a message on top and fails otherwise, so a press that silently did nothing is
        // caught here as well.
        var notice = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal((title, message), (notice.TileText!.Text, notice.MessageText!.Text));
        stage.ClosePopup();
    }

    private static void PressTab(HomeStage stage, ShipPanel hangar, int tab)
    {
        Press(stage, hangar.tabs!.Tabs[tab].Owner);
        stage.Host.Run(0.3f);
    }

    /// <summary>Presses one of the five cards in view.</summary>
    private static void Select(HomeStage stage, ShipPanel hangar, int tab, int index)
    {
        var card = hangar.displayer[tab].GetDisplayer(index)!;
        Press(stage, card.Owner);
        stage.Host.Run(1);
        // The wait gives the list and the detail view time to follow the press; without this check
        // a missed press would let a test go on with the wrong ship.
        Assert.Same(card.Item, hangar.detailDisplayers[tab].Item);
    }

    /// <summary>
    /// Reads the drone list only, and the card must be one in view.
    /// </summary>
    private static bool Dot(ShipPanel hangar, int drone) =>
        hangar.displayer[1].GetDisplayer(drone)!.shipNotification!.notificationGraphic!.ActiveSelf;

    private static SimpleStatDisplayer Row(DetailShipDisplayer detail, int index) => detail.statDisplayer!.GetDisplayer(index)!;

    private static void Give(int id, int amount)
    {
        var inventory = GameResource.Instance.playerInventory;
        // Everything held is removed first, so the amount is set rather than added: with 30 held,
        // giving 10 leaves 10.
        inventory.Remove([new ItemStack(id, HomeStage.Owned(id))]);
        inventory.Add([new ItemStack(id, amount)]);
    }

    private static void Press(HomeStage stage, SceneObject target)
    {
        var box = target.Require<UIRect>();
        // Aims at the middle of the target's rectangle, turned into world coordinates, so the
        // click passes through the same hit test as a player's. The step after it lets the scene
        // react.
        stage.Host.Click(box.ToWorld(box.Rect.Center));
        stage.Host.Step();
    }
}
