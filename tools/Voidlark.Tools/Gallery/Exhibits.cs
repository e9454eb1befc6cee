/*
 * Lists the gallery's pictures in one array, pairing each name with a way to build its stage and
 * the second at which to take it. Entries for popups and home pages receive the opened frame in a
 * callback, which writes saved state or calls the frame's setters to reach the state wanted. Where
 * the frame has already drawn itself, the callback then asks for a redraw or shows it again.
 * Presses are put off with After, and the entry's seconds must leave time for what follows them.
 * The private methods at the end hold setups that several entries share.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Home.Daily;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.Home.Shop;
using Voidlark.Home.Spin;
using Voidlark.Meta.Cheats;
using Voidlark.Meta.Chests;
using Voidlark.Meta.Gifts;
using Voidlark.Meta.Hangar;
using Voidlark.Meta.Packs;
using Voidlark.Meta.Pass;
using Voidlark.Meta.Quests;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Sound;
using Voidlark.UI.Energy;
using Voidlark.UI.Pause;
using Voidlark.UI.Popups;
using Voidlark.UI.Results;
using Voidlark.UI.Revive;
using Voidlark.UI.Settings;
using Voidlark.UI.Start;
using Voidlark.UI.Tabs;

namespace Voidlark.Tools;

/// <summary>Every screen and actor there is, one line each. The gallery draws them all; a new one belongs here.</summary>
internal static class Exhibits
{
    /// <summary>
    /// Creating the array only describes the pictures: the lambdas run when Exhibit.Shoot plays an
    /// entry, and a Busiest entry is played twice, first to find its step and then to stop there. A
    /// builder must therefore give the same stage on each run. The name also forms the scene path,
    /// as Gallery/ and the name, and the picture's file name, so two entries must not share one.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        Exhibit.Scene("logo", "Logo", seconds: Logo.Entrance + 0.5f),
        Exhibit.Scene("home", "Home"),
        Exhibit.Actor("hud", BattleMoment.Build, seconds: BattleMoment.Seconds),
        Exhibit.Actor("hud-boss-warning", BossWarning.Build, seconds: 1.1f),
        Exhibit.Actor("hud-wave-cleared", BannerMoment.Of(CombatHud.Cheers[0]), seconds: BannerMoment.Seconds),
        Exhibit.Actor("hud-tryout", TryoutMoment.Build, seconds: TryoutMoment.Seconds),
        Exhibit.Actor("hud-tryout-complete", BannerMoment.Of(CombatHud.TryoutWon), seconds: BannerMoment.Seconds),
        Exhibit.Actor("hud-tryout-over", BannerMoment.Of(CombatHud.TryoutLost), seconds: BannerMoment.Seconds),
        .. Enumerable.Range(1, 12).Select(SectorMoment.Of),
        SectorMoment.GrowingIn(),
        Exhibit.Actor("backdrop-blue", stage => Backdrops.Campaign[0].Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-violet", stage => Backdrops.Campaign[1].Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-ember", stage => Backdrops.Campaign[2].Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-teal", stage => Backdrops.Campaign[3].Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-rose", stage => Backdrops.Campaign[4].Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-jade", stage => Backdrops.Campaign[5].Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-boss", stage => Backdrops.Boss.Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("backdrop-default", stage => Backdrops.Default.Spawn(Stage(stage)), seconds: 4),
        Exhibit.Actor("ships", Lineup.Ships),
        .. ShipVolley.All,
        Exhibit.Actor("drones", Lineup.Drones),
        Exhibit.Actor("items", Lineup.Items),
        Exhibit.Actor("pickups", Lineup.Pickups, seconds: 0.5f),
        Exhibit.Actor("widgets", SamplePopup.Build),
        Exhibit.Actor(
            "tutorial-ship",
            stage =>
                { (
                    SeasonGameData.Instance.isInTutorial,
                    PrefData.ModePlay) = (
                        true,
                        (int)ModePlay.Tutorial); SpaceBackdrop.Add(stage); Battleground.Add(stage); Tutorial.Add(stage); },
            seconds: 4),
        PopupStage.Of<ConfirmPopup>("popup-confirm", popup => popup.SetConfirmContent("QUIT", true)
            .SetTile("Get stuck?", true).SetMessage("Leave this fight and return to the hangar? The wave you are on is lost.", true)),
        PopupStage.Of<MessagePopup>("popup-message", popup => popup.SetTile("ADS", true).SetMessage("Ads is not available right now.", true)
            .SetCloseContent("Ok", true)),
        PopupStage.Of<BuyConfirmPopup>("popup-buy", popup => popup.SetRewards([PopupStage.Big[3]]).SetCost(PopupStage.Big[1], true)
            .SetContentWatchAds("FREE", true).SetWatchButtonState(true, true).SetConfirmContent("BUY", true)
            .SetTile("Extra life", true).SetMessage("One more life for the next fight.", true)),
        PopupStage.Of<RecommendPopup>("popup-recommend", popup => popup.SetRewards(PopupStage.Big[..3]).SetConfirmContent("GET", true)
            .SetTile("Need a hand?", true).SetMessage("These will see you through the wave that stopped you.", true)),
        PopupStage.Of<RatePopup>("popup-rate", popup =>
        {
            // As the player meets it: no star chosen until the slider is moved.
            popup.SetConfirmContent("No, Thanks", true).SetMessage("Please rate and tell us what you think", true);
        }, seconds: 2),
        PopupStage.Of<SettingPopup>("popup-settings", _ => { }),
        // The gallery has no browser: the privacy page's press says where the page is instead.
        PopupStage.Of<SettingPopup>(
            "popup-settings-no-browser",
            popup => popup.After(Wait.RealSeconds(0.2f), () => popup.PolicyButton!.InvokeOnClick()),
            seconds: 1),
        PopupStage.Of<GetRewardPopup>("popup-reward", popup => popup.SetDoubleButtonState(true, true).SetRewards(PopupStage.Big)
            .SetTile("Congratulations!", true).SetMessage("You've got", true), seconds: 2),
        PopupStage.Of<GetRewardPopup>("popup-reward-single", popup => popup.SetDoubleButtonState(false, false)
            .SetRewards(PopupStage.Big[..1])
            .SetTile("Congratulations!", true).SetMessage("You've got", true), seconds: 3),
        PopupStage.Of<ChestTooltipPopup>("popup-chest", popup => popup.SetChest(new ItemStack(ChestTables.DiamondId, 1), true)),
        PopupStage.Of<ChestTooltipPopup>("popup-chest-bronze", popup => popup.SetChest(new ItemStack(ChestTables.BronzeId, 1), true)),
        PopupStage.Of<BattlePassMenuPopup>("popup-battle-pass", popup => Season(popup, reached: 6, vip: false), seconds: 1.5f),
        // A new season: no points yet, so the bar shows no fill at all.
        PopupStage.Of<BattlePassMenuPopup>("popup-battle-pass-empty", popup =>
        {
            // Season comes first because it sets everything about the pass, points included, and
            // would overwrite a value written before it.
            Season(popup, reached: 0, vip: false);
            // Season gives 120 points to a pass that is short of the last tier, as one with no
            // tiers reached is. The zero has to replace them afterwards.
            PrefSaver.instance.BattlePassCurrentPoints = 0;
            // Season has already drawn the popup with the 120 points, so a second redraw is needed
            // to show the zero.
            popup.UpdateUI();
        }, seconds: 1.5f),
        PopupStage.Of<BattlePassMenuPopup>(
            "popup-battle-pass-max",
            popup => Season(popup, reached: BattlePassResource.MaxTiers, vip: true),
            seconds: 1.5f),
        PopupStage.Of<BattlePassInfoPopup>("popup-battle-pass-info", _ => { }),
        PopupStage.Of<BattlePassBonusInfoPopup>("popup-battle-pass-premium", _ => { }),
        // As the menu brings it up by itself at the day's first visit, and once the lane is bought.
        PopupStage.Of<BattlePassBonusInfoPopup>("popup-battle-pass-premium-unasked", popup => popup.ShownUnasked()),
        PopupStage.Of<BattlePassBonusInfoPopup>("popup-battle-pass-premium-open", popup =>
        {
            // The popup is already open when the flag is set, so the lane shows as bought only
            // after the UpdateUI that follows.
            PrefSaver.instance.IsBattlePassVip = true;
            popup.UpdateUI();
        }),
        PopupStage.Of<GiftBoxDailyPopup>("popup-gift-boxes", popup => GiftBoxes(popup, videos: 2, claims: [0, 0, 0])),
        PopupStage.Of<GiftBoxDailyPopup>("popup-gift-boxes-open", popup => GiftBoxes(popup, videos: 6, claims: [0, 1, 0])),
        // Caught in their show animations.
        PopupStage.Of<MessagePopup>("popup-message-refused", popup => popup.SetTile("BUY FAILED", true).SetMessage("Not enough Gem!", true)
            .SetCloseContent("Ok", true), seconds: 0.36f),
        PopupStage.Of<GetRewardPopup>("popup-reward-landing", popup => popup.SetDoubleButtonState(true, true)
            .SetRewards(PopupStage.Big[..3])
            .SetTile("Congratulations!", true).SetMessage("You've got", true), seconds: 0.32f),
        PopupStage.Of<GiftBoxDailyPopup>(
            "popup-gift-boxes-opening",
            popup => GiftBoxes(popup, videos: 2, claims: [0, 0, 0]),
            seconds: 0.4f),
        PopupStage.Of<SelectShipPopup>("popup-select-ship-gifts", popup =>
        {
            // The unlocked level is written before the popup is hidden and shown again, so the
            // second showing is built with level 8 in place. Changing the level alone would leave
            // the popup as it was first drawn.
            PrefData.UnlockLevelCampain = 8;
            popup.Hide(null, true);
            // Shown at once and without hiding or pausing what is beneath, so the second showing
            // costs none of the entry's running time.
            popup.Hud!.Show<SelectShipPopup>(null, instant: true, hideCurrent: false, pauseCurrent: false);
        }),
        PopupStage.Of<BuyConfirmPopup>(
            "popup-ship-unlock",
            popup => ShipUnlockListener.Dress(popup, GameResource.Instance.shipData.ships[4]),
            inGame: true),
        HomeStage.Of<PlayPanel>("home-play-new", late: false),
        HomeStage.Of<PlayPanel>("home-play-late", late: true, page =>
        {
            // The season is reset with a date two days back, and the page then checks the time
            // again. Without that call the page would keep what it worked out when it opened,
            // before the reset.
            GameResource.Instance.battlePassResource.ResetBattlePass(SteadyClock.Now.AddDays(-2));
            page.CheckBattlePassTime();
        }),
        HomeStage.Of<PlayPanel>("home-play-offers-late", late: true, SaleStage.Offers),
        // Every side button and the season's countdown at once: the fullest that each column can be.
        HomeStage.Of<PlayPanel>("home-play-every-button", late: true, page =>
        {
            // The same season setup as in home-play-late. It runs ahead of the offers and the
            // buttons, so the page's own check cannot undo what is switched on after it.
            GameResource.Instance.battlePassResource.ResetBattlePass(SteadyClock.Now.AddDays(-2));
            page.CheckBattlePassTime();
            SaleStage.Offers(page);
            // This button and the next are switched on directly, whatever the page would decide
            // for this player. They come last so that neither the time check nor the offers can
            // hide them again.
            page.giftBoxButton!.Owner.SetActive(true);
            page.promotionsOfferButton!.Owner.SetActive(true);
        }),
        HomeStage.Of<PlayPanel>("home-play-quit", late: false, page => page.OnBack()),
        // The most the inventory can hold, and a full tank: the counters keep to their slots, and the red cap reads as full.
        HomeStage.Of<PlayPanel>("home-play-richest", late: true, _ =>
        {
            // The inventory has only an Add here, so each stack carries the difference between the
            // target and what is held. A player with 84,000 gems is given 1,200,000 and ends at
            // 1,284,000. An amount already above its target gives a negative difference and is
            // brought down.
            var inventory = GameResource.Instance.playerInventory;
            // For coins the difference lands exactly on int.MaxValue. Adding a fixed large number
            // to coins already held would overflow, so the held amount is subtracted first.
            inventory.Add([
                new ItemStack(GameConstant.CoinId, int.MaxValue - inventory.GetItem(GameConstant.CoinId).Amount),
                new ItemStack(GameConstant.GemId, 1_284_000 - inventory.GetItem(GameConstant.GemId).Amount),
                new ItemStack(GameConstant.EnergyId, GameConstant.MaxEnergy - inventory.GetItem(GameConstant.EnergyId).Amount)]);
        }),
        HomeStage.Of<PlayPanel>("home-play-no-ads", late: false, page => page.removeAdsButton!.InvokeOnClick(), seconds: 1.5f),
        // Long enough for the wisp of gas to have drifted into view, and the stars behind the mode page to have moved.
        HomeStage.Of<PlayPanel>("home-play-drift", late: true, seconds: 16),
        HomeStage.Of<ModePanel>(
            "home-bosses-drift",
            late: true,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(2, null),
            seconds: 40),
        HomeStage.Of<LuckySpinPanel>("home-spin-new", late: false),
        HomeStage.Of<LuckySpinPanel>("home-spin-late", late: true),
        // No gems: the paid spin is grey, and a press on it says why.
        HomeStage.Of<LuckySpinPanel>(
            "home-spin-short-new",
            late: false,
            page => page.After(Wait.RealSeconds(0.5f), () => HangarStage.Press(page.buyButton)),
            seconds: 2),
        // The free spin taken: its grey FREE, pressed, says how long is left.
        HomeStage.Of<LuckySpinPanel>("home-spin-wait-new", late: false, page =>
        {
            // The free spin is made ready three hours from now, which puts it out of reach for the
            // whole run of two seconds.
            PrefSaver.instance.FreeSpinDateTimeReady = ClockMath.Later(SteadyClock.Now, TimeSpan.FromHours(3));
            // The page opened with the spin state of a new player, so it has to load again to turn
            // the button grey before it is pressed.
            page.LoadSpin();
            // The press comes half a second in and leaves about a second and a half for the note
            // to appear before the picture.
            page.After(Wait.RealSeconds(0.5f), () => HangarStage.Press(page.spinButton));
        }, seconds: 2),
        HomeStage.Of<DailyRewardPanel>("home-daily-new", late: false),
        HomeStage.Of<DailyRewardPanel>("home-daily-late", late: true),
        // A first visit's claim: its "Congratulations!" shows alone, and the starter pack waits for it to be closed.
        HomeStage.Of<PlayPanel>("home-daily-claimed", late: false, page =>
        {
            (SeasonGameData.Instance.isFirstOpenMenuScene, PrefData.IsFirstTimeOpenGame) = (true, true);
            // The pack state is reset together with the two first-visit flags, before the claim is
            // pressed, so the starter pack is still waiting its turn when the reward shows.
            SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.NotStart);
            // The press waits 1.5 seconds for the daily page to be up, and the remaining two
            // seconds let the reward popup open. The daily panel is looked up at the moment of the
            // press, not when the callback runs. If the panel or its button is missing, the null
            // checks skip the press without an error, and the picture simply shows no reward.
            page.After(Wait.RealSeconds(1.5f), () =>
                HUD<HomeHUD>.Instance?.GetFrame<DailyRewardPanel>()?.GetShipDislay(1)?.SelectButton?.InvokeOnClick());
        }, seconds: 3.5f),
        HomeStage.Of<ModePanel>(
            "home-map-new",
            late: false,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(0, null),
            seconds: 2.5f),
        HomeStage.Of<ModePanel>(
            "home-map-late",
            late: true,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(0, null),
            seconds: 2.5f),
        HomeStage.Of<ModePanel>(
            "home-endless-new",
            late: false,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(1, null),
            seconds: 2.5f),
        HomeStage.Of<ModePanel>("home-endless-late", late: true, page =>
        {
            (PrefData.CurrentStageEndless, PrefData.HighestWaveEndless) = (4, 21);
            // The stage and best wave are written before the switch to the endless tab, so the tab
            // opens on a player who has reached wave 21 and not on a fresh one.
            page.Owner.Require<FrameTabController>().ForceSwitchTab(1, null);
        }, seconds: 2.5f),
        HomeStage.Of<ModePanel>(
            "home-bosses-new",
            late: false,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(2, null),
            seconds: 2.5f),
        // A press on the grey first-win CLAIM of a boss not yet beaten: the note says what it waits for.
        HomeStage.Of<ModePanel>("home-bosses-gift-new", late: false, page =>
        {
            // The boss tab must be opened before the press below, which looks for the boss panel
            // in the home HUD.
            page.Owner.Require<FrameTabController>().ForceSwitchTab(2, null);
            // The panel is fetched inside the delayed action, half a second after the tab switch,
            // when it has had time to load. A missing panel fails here and does not quietly give a
            // picture without the note.
            page.After(Wait.RealSeconds(0.5f), () => HangarStage.Press(HUD<HomeHUD>.Instance!.GetFrame<BossPanel>()!.claimButton));
        }, seconds: 2),
        // A press on a shut difficulty: the note says what opens it.
        HomeStage.Of<ModePanel>("home-bosses-shut", late: true, page =>
        {
            // The mode page opens on a tab of its own choosing, so the boss tab is forced before
            // one of its buttons can be pressed.
            page.Owner.Require<FrameTabController>().ForceSwitchTab(2, null);
            // Index 1 presses the second of the shut buttons. InvokeOnClick runs the button's
            // click directly, with no pointer position needed.
            page.After(Wait.RealSeconds(0.5f), () => HUD<HomeHUD>.Instance!.GetFrame<BossPanel>()!.shutButtons[1].InvokeOnClick());
        }, seconds: 2),
        HomeStage.Of<ModePanel>("home-bosses-late", late: true, page =>
        {
            // The boss table is changed before the tab is opened, so the page draws from the
            // finished values and needs no redraw.
            var table = GameResource.Instance.bossBattleData;
            // The highest unlocked boss is taken from the table and not written as a number, so
            // the setup follows whatever the late player's save has opened.
            var shown = table.HighestUnlockedBossIndex();
            (
                table.GetModeBossBattle(shown, DifficultMode.Easy).WinTimes,
                table.GetModeBossBattle(shown, DifficultMode.Easy).GemDropTimes) = (1, 1);
            // Medium is unlocked by hand because the Easy win above is only a number written to
            // the table. No fight was finished, so nothing else has opened the next difficulty.
            table.GetModeBossBattle(shown, DifficultMode.Medium).Unlock();
            // Left until the win, the gem drop and the unlock are in place, since opening the tab
            // is what shows them.
            page.Owner.Require<FrameTabController>().ForceSwitchTab(2, null);
        }, seconds: 2.5f),
        .. new Template[]
        {
            Boss01.Templates[1], Boss02.Templates[1], Boss03.Templates[1], Boss04.Templates[1], Boss05.Templates[1], Boss06.Templates[1],
            Boss07.Templates[1], Boss08.Templates[1], Boss09.Templates[1], Boss10.Templates[1], Boss11.Templates[1], Boss12.Templates[1],
        }.Select((boss, i) => Exhibit.Busiest($"boss{i + 1:00}", stage => BossStage.Add(stage, boss, battle: i + 1), seconds: 40)),
        Exhibit.Actor("boss12-bursts", stage => BossStage.Add(stage, Boss12.Templates[1], battle: 12), seconds: 38),
        Exhibit.Busiest("mini01", stage => BossStage.Add(stage, Mini01.Templates[1]), seconds: 20),
        Exhibit.Actor("mini02", stage => BossStage.Add(stage, Mini02.Templates[1]), seconds: 5.6f),
        Exhibit.Busiest("mini02-fangs", stage => BossStage.Add(stage, Mini02.Templates[1]), seconds: 20),
        Exhibit.Busiest("mini03", stage => BossStage.Add(stage, Mini03.Templates[1]), seconds: 20),
        Exhibit.Busiest("mini04", stage => BossStage.Add(stage, Mini04.Templates[1]), seconds: 20),
        Exhibit.Busiest("mini05", stage => BossStage.Add(stage, Mini05.Templates[1]), seconds: 20),
        Exhibit.Busiest("mini06", stage => BossStage.Add(stage, Mini06.Templates[1]), seconds: 20),
        Exhibit.Actor("mini06-boomerangs", stage => BossStage.Add(stage, Mini06.Templates[1]), seconds: 11),
        Exhibit.Busiest("mini07", stage => BossStage.Add(stage, Mini07.Templates[1]), seconds: 20),
        Exhibit.Actor(
            "ship-explosion",
            stage => { SpaceBackdrop.Add(stage, BackdropLooks.Boss, pace: 0); PlayerShots.ShipExplosion.Spawn(stage); },
            seconds: 0.25f),
        Exhibit.Actor("twins", stage => BossStage.Add(stage, Twins.Templates[1]), seconds: 5.5f),
        Exhibit.Busiest("twins-cinders", stage => BossStage.Add(stage, Twins.Templates[1]), seconds: 20),
        HomeStage.Of<ChestPanel>("home-chests-new", late: false),
        HomeStage.Of<ChestPanel>("home-chests-late", late: true, ChestStage.Busy),
        HomeStage.Of<ChestPanel>("home-chests-free-taken-late", late: true, ChestStage.FreeTaken),
        HomeStage.Of<ShopPanel>("home-shop-new", late: false),
        HomeStage.Of<ShopPanel>("home-shop-late", late: true, page => page.Owner.Require<FrameTabController>().ForceSwitchTab(1, null)),
        // No gems yet: every coin pack's button reads as refused before it is pressed.
        HomeStage.Of<ShopPanel>(
            "home-shop-coins-new",
            late: false,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(1, null)),
        // Sent by a start item's BUY with too few gems: the page says why it opened.
        HomeStage.Of<ShopPanel>(
            "home-shop-short-new",
            late: false,
            page => page.SayWhy(Refusal.ShortFor(new ItemStack(GameConstant.GemId, 10), "the", "Extra Life"))),
        HomeStage.Of<ShopPanel>(
            "home-shop-other-late",
            late: true,
            page => page.Owner.Require<FrameTabController>().ForceSwitchTab(2, null)),
        PopupStage.Of<DailyPackPopup>("popup-daily-packs", popup =>
        {
            // The three cards get different loads: two rewards here, one seven-digit amount in the
            // next card and three rewards in the last. One picture thus shows how a card lays out
            // few, wide and many.
            popup.DailyFreePack.SetRewards([.. PopupStage.Big[..2]]);
            popup.DailyPack1.SetRewards([new ItemStack(GameConstant.EnergyId, 1_250_000)]);
            popup.DailyPack2.SetRewards([.. PopupStage.Big[..3]]);
        }),
        // A bargain taken while the popup is open, its mark in its place; then every pack of the day taken.
        PopupStage.Of<DailyPackPopup>("popup-daily-packs-taken", popup => popup.DailyPack1.Owner.SetActive(false)),
        PopupStage.Of<DailyPackPopup>("popup-daily-packs-none", popup =>
        {
            // A collection expression has no type of its own, so the cast to Component[] is what
            // lets foreach walk three cards together. Each card's owner is switched off, which is
            // how a taken pack looks to the popup.
            foreach (var card in (Component[])[popup.DailyFreePack, popup.DailyPack1, popup.DailyPack2])
                card.Owner.SetActive(false);
        }),
        Exhibit.Actor("pack-cards", PackRow.Build),
        SaleStage.Of("popup-sale-offer", GameConstant.OfferPackId),
        SaleStage.Of("popup-sale-legendary", GameConstant.LegendaryPackId),
        SaleStage.Of("popup-sale-supply", GameConstant.SupplyPackId),
        SaleStage.Of("popup-sale-starter", GameConstant.StarterCoinPackId, inGame: true),
        SaleStage.Of("popup-sale-ship", PackTables.StarterShipOfferId, inGame: true),
        PopupStage.Of<BuyEnergyPopup>("popup-buy-energy", popup =>
        {
            // The saved count is set before the card is filled and its free video count refreshed,
            // so the card is not refreshed against an older value.
            PrefSaver.instance.EnergyGemPackCount = 3;
            popup.SimplePackDisplayer.SetRewards([new ItemStack(GameConstant.EnergyId, 1_250_000)], true).SetPrice(PopupStage.Big[1], true);
            // SetRewards and SetPrice do not ask for the video count, so it is refreshed on its
            // own once the card is filled.
            popup.SimplePackDisplayer.UpdateFreeVideoCount();
        }),
        Exhibit.Actor("video-cards", PackRow.Videos),
        PopupStage.Of<StartEndlessPopup>("popup-start-endless", popup =>
        {
            // The title is taken from SortieTitle, so this picture follows the game's wording if
            // that changes.
            popup.SetTile(SortieTitle.Endless(), true);
            popup.SetEnergyCost(new ItemStack(GameConstant.EnergyId, 1_250_000)).SetConfirmContent("Fight", true);
            // Each offered item gets the same seven-digit amount, so every slot is at its widest
            // at the same time. The ids come from StartPopups.Offered, and an item added there
            // appears here too.
            popup.SetItems([.. StartPopups.Offered.Select(id => new ItemStack(id, 9_999_999))]);
        }),
        // The longest boss name, as the boss page heads its start.
        PopupStage.Of<StartEndlessPopup>("popup-start-boss", popup =>
        {
            // The name is passed as plain text and not looked up, so it must be changed by hand if
            // a longer boss name is ever added.
            popup.SetTile(SortieTitle.Boss("Brass Leviathan"), true);
            popup.SetEnergyCost(new ItemStack(GameConstant.EnergyId, GameConstant.WBossEnergyCost)).SetConfirmContent("Fight", true);
            popup.SetItems([.. StartPopups.Offered.Select(id => new ItemStack(id, 3))]);
        }),
        PopupStage.Of<StartStoryPopup>("popup-start-story", popup =>
        {
            // The stars, the viewed level and the level's difficulty are all written before
            // SetLevel, so whatever the popup reads while it sets up level 4 is already in place.
            PrefData.NumberStarCollected = 12;
            PrefData.CurrentViewLevelCampain = 5;
            // The level resource is asked for with the same number that SetLevel gets below. Keep
            // the two alike, or the difficulty is changed on a level that is not shown.
            GameResource.Instance.GetLevelResource(4)!.currentDifficult = 0;
            // The reward is set after SetLevel in the chain, so the seven-digit coins replace
            // anything that choosing the level put there.
            popup.SetLevel(4).SetRewards([new ItemStack(GameConstant.CoinId, 9_999_999)]);
            popup.SetEnergyCost(new ItemStack(GameConstant.EnergyId, 1_250_000)).SetConfirmContent("Fight", true);
            popup.SetItems([.. StartPopups.Offered.Select(id => new ItemStack(id, 9_999_999))]);
        }),
        PopupStage.Of<StartStoryPopup>("popup-start-story-stuck", popup =>
        {
            popup.SetLevel(4).SetEnergyCost(new ItemStack(GameConstant.EnergyId, 5)).SetConfirmContent("Fight", true);
            // The remainder alternates the amounts: the first item gets 0, the second 1, the third
            // 0 again. The popup thus has both owned and missing items for the highlight below to
            // tell apart.
            popup.SetItems([.. StartPopups.Offered.Select((id, index) => new ItemStack(id, index % 2))]);
            // As after the hint: rows made a moment before, which light once they run.
            popup.After(Wait.RealSeconds(0.5f), () =>
            {
                // Only rows with at least one item light up, so by the amounts above these are the
                // second, the fourth and so on. A row without an item fails the pattern and stays
                // dark.
                foreach (var row in popup.ItemDisplayer!.GetAllDisplayer())
                    row.SetHighlight(row.Item is { Amount: > 0 });
            });
        }, seconds: 2),
        PopupStage.Of<SelectShipPopup>("popup-select-ship", popup =>
            popup.SetShips([.. SelectShipPopup.Ships().Select(ship => new ItemStack(ship.Item!.Id, 1_250_000))])),
        PopupStage.Of<PausePopup>("popup-pause", _ => { }, inGame: true),
        // Each switch in the other state, so that on and off are told apart at a glance.
        PopupStage.Of<PausePopup>("popup-pause-switched-off", _ =>
        {
            // The popup is not touched here, so what its switches show has to come from these two
            // flags. Both belong to the sound manager and not to the popup.
            SoundManager.Instance!.VibrateEnable = false;
            SoundManager.Instance.SoundEffectEnable = false;
        }, inGame: true),
        PopupStage.Of<RevivePopup>("popup-revive", popup =>
        {
            // The cost is seven digits long so that the price button is seen at its widest.
            popup.SetCost(new ItemStack(GameConstant.CoinId, 1_250_000)).SetMessage("Continue to play?", true);
            popup.SetAdsState(true, true, 2).SetVideoNote(0, 2).SetCoinState(true, true).SetProgress(0.65f);
        }, seconds: 2.5f, inGame: true),
        PopupStage.Of<ReviveGemPopup>("popup-revive-gem", popup =>
        {
            // The price and the message are set apart from the button's state and progress in the
            // next line. Neither call closes or reopens the popup.
            popup.SetCost(new ItemStack(GameConstant.GemId, 9_999_999)).SetMessage("Another Chance?", true);
            popup.SetGemState(true, true).SetProgress(0.3f);
        }, seconds: 2, inGame: true),
        PopupStage.Of<LevelCompletePopup>("popup-level-complete", popup =>
        {
            // Result fills the lines, the rewards and the home button but leaves the next button
            // alone, so the caller has to set that one itself.
            Result(popup, "Level 20", "Hard", "1250000s", "9999999", 0.85f);
            popup.SetNextButtonClicked(true, true);
        }, seconds: 2.5f, inGame: true),
        // The states that a player must read before pressing: a price short of what is held, a button gone from its row.
        PopupStage.Of<RevivePopup>("popup-revive-short", popup =>
        {
            // The coins held are fixed before the price is set. With 5,100 held and 6,000 asked
            // the player is 900 short, which is the state to be shown.
            Hold(GameConstant.CoinId, 5_100);
            popup.SetCost(new ItemStack(GameConstant.CoinId, 6_000)).SetMessage("Continue to play?", true);
            popup.SetAdsState(true, true, 2).SetCoinState(true, true).SetProgress(0.65f);
        }, seconds: 2.5f, inGame: true),
        PopupStage.Of<RevivePopup>("popup-revive-first", popup =>
        {
            // Unlike the picture before, this one does not fix the coins held, because its point
            // is the missing button and not a price that cannot be paid.
            popup.SetCost(new ItemStack(GameConstant.CoinId, 2_000)).SetMessage("Continue to play?", true);
            popup.SetAdsState(true, true, 1).SetCoinState(true, false).SetProgress(0.4f);
        }, seconds: 2.5f, inGame: true),
        PopupStage.Of<BuyConfirmPopup>("popup-buy-short", popup =>
        {
            // Emptying the gems first makes even a price of 10 too high, whatever the player's
            // save held before.
            Hold(GameConstant.GemId, 0);
            popup.SetRewards([new ItemStack(ItemTables.BombId, 1)]).SetCost(new ItemStack(GameConstant.GemId, 10), true)
                .SetConfirmContent("BUY", true).SetTile("Bomb", true).SetMessage("Clears every bullet on the screen.", true);
        }),
        // As a tap on a start item not owned opens it: the opener's own title and message, which do not name the item.
        PopupStage.Of<StartStoryPopup>("popup-buy-start-item", popup =>
        {
            // With no gems the buy popup cannot offer a purchase that would succeed, so this has
            // to be done before BuyItem opens it.
            Hold(GameConstant.GemId, 0);
            popup.SetLevel(4).SetConfirmContent("Fight", true);
            // BuyItem opens the buy popup itself, so its title and message are those the game
            // gives and are not typed in here. The stack comes from the inventory, as it would for
            // a tapped row.
            popup.BuyItem(GameResource.Instance.playerInventory.GetItem(GameConstant.ExtraLiftId));
        }),
        // The same item after its free video: chosen for this start, with nothing of it in the inventory.
        PopupStage.Of<StartStoryPopup>("popup-start-story-free", popup =>
        {
            // Set before SetLevel, as in popup-start-story, so the popup does not start from
            // another viewed level.
            PrefData.CurrentViewLevelCampain = 5;
            popup.SetLevel(4).SetConfirmContent("Fight", true);
            // Opens the buy popup over the start popup. The press below depends on it, since that
            // popup holds the video button.
            popup.BuyItem(GameResource.Instance.playerInventory.GetItem(GameConstant.ExtraLiftId));
            // The video is started half a second in, once the buy popup is up. The entry runs for
            // the video's length plus 2 seconds, which leaves about 1.5 seconds after the video
            // ends for the reward to be given and the start popup to show the item as chosen.
            popup.After(Wait.RealSeconds(0.5f), () => popup.Hud!.GetFrame<BuyConfirmPopup>()!.BtnWatchAds!.InvokeOnClick());
        }, seconds: AdvertCard.RewardedLength + 2),
        // A reward video in its last second, over the popup it was opened from: the bar leaves that second empty and
        // the card's ground hides the taller popup beneath.
        PopupStage.Of<StartStoryPopup>("advert-rewarded-last-second", popup =>
        {
            popup.SetLevel(0).SetConfirmContent("Fight", true);
            // The card opens half a second in and the entry lasts exactly as long as a reward
            // video, so about half a second of the video is left at the picture. Changing this
            // delay moves the picture out of the last second. The result is not needed here, so
            // the callback is empty.
            popup.After(Wait.RealSeconds(0.5f), () => AdvertCard.Open(AdvertCard.AdvertKind.Rewarded, null, () => { }));
        }, seconds: AdvertCard.RewardedLength),
        PopupStage.Of<PausePopup>("popup-pause-tutorial", popup =>
        {
            // The popup that came with the stage was set up for another mode, so it is taken away
            // before the mode changes.
            popup.Hide(null, true);
            // The mode has to be written between the hiding and the new showing, so that the popup
            // sets itself up for the tutorial.
            PrefData.ModePlay = (int)ModePlay.Tutorial;
            popup.Hud!.Show<PausePopup>(null, instant: true, hideCurrent: false, pauseCurrent: false);
        }, inGame: true),
        PopupStage.Of<LevelCompletePopup>("popup-level-complete-tutorial", popup =>
        {
            // As the first training flight ends: its 1,000 coins and one pick-up, no pass points, HOME alone.
            Result(popup, ResultPopup.TutorialTitle, "Easy", "94s", "18", 1);
            // Result has already filled in the sample rewards, so the flight's own must be set
            // after it to take their place.
            popup.SetRewards([new ItemStack(GameConstant.CoinId, 1_000)], [new ItemStack(GameConstant.ExtraLiftId, 1)], true);
            // Result switches this container on for the ordinary result, so it has to be switched
            // off again here.
            popup.ContainerBot2!.SetActive(false);
            popup.SetNextButtonClicked(true, false).SetDoubleRewardButtonState(false, false).SetReplayButtonClicked(false, false);
            // Reverses part of what Result did, which was to set the home button for an ordinary
            // level. The tutorial has a home button of its own, switched on in the next line, and
            // both would otherwise show.
            popup.SetHomeButtonClicked(true, false);
            popup.HomeTutorialButton!.Owner.SetActive(true);
        }, seconds: 2.5f, inGame: true),
        PopupStage.Of<LevelCompletePopup>("popup-level-complete-last", popup =>
        {
            // The kills are passed as text, so the comma in 1,250 is shown just as written and no
            // number format is applied.
            Result(popup, "Level 60", "Hard", "212s", "1,250", 0.85f);
            // Differs from popup-level-complete in the second value of the next button and in
            // turning off the double reward button. After the last level there is nowhere further
            // to go.
            popup.SetNextButtonClicked(true, false).SetDoubleRewardButtonState(false, false);
        }, seconds: 2.5f, inGame: true),
        // After the x3 video: the way on alone across its row, over replay and home.
        PopupStage.Of<LevelCompletePopup>("popup-level-complete-tripled", popup =>
        {
            Result(popup, "Level 1", "Easy", "74s", "78", 1);
            // The double reward button goes because the video has been used, while the next button
            // stays. Result does not set either of them, so the order of these two calls does not
            // matter.
            popup.SetNextButtonClicked(true, true).SetDoubleRewardButtonState(false, false);
        }, seconds: 2.5f, inGame: true),
        PopupStage.Of<GameOverPopup>("popup-game-over-doubled", popup =>
        {
            Result(popup, "Level 7", "Medium", "88s", "240", 0.4f);
            // The button's owner is switched off directly after Result, which does not touch it,
            // so the rest of the row shows how it closes up without it.
            popup.DoubleBPPointsButton!.Owner.SetActive(false);
        }, seconds: 2.5f, inGame: true),
        PopupStage.Of<GameOverPopup>(
            "popup-game-over",
            popup => Result(popup, "Stage 9", "Wave 1250000", "999s", "1250000", 0.4f),
            seconds: 2.5f,
            inGame: true),
        PopupStage.Of<GetSpecialRewardPopup>(
            "popup-special-reward",
            popup => popup.SetRewards(PopupStage.Big[1..2]),
            seconds: 3,
            inGame: true),
        PopupStage.Of<GetSpecialRewardPopup>("popup-special-reward-claimed", popup =>
        {
            // The rewards are set as in popup-special-reward, and the message then changes to that
            // of a reward already received.
            popup.SetRewards(PopupStage.Big[1..2]).SetMessage("You've got", true);
            popup.RewardDisplayer!.Owner.SetActive(true);
            // The button's parent is switched off and not only the button, so everything that
            // shares the container with it disappears too.
            popup.VideoClaimButton!.Owner.Parent!.SetActive(false);
        }, seconds: 3, inGame: true),
        PopupStage.Of<ShopPanel>(
            "popup-shop-ingame",
            shop => shop.Owner.Get<FrameTabController>()!.ForceSwitchTab(1, null),
            seconds: 1.5f,
            inGame: true),
        HomeStage.Of<MissionPanel>("home-quests-new", late: false),
        HomeStage.Of<MissionPanel>("home-quests-late", late: true, page => QuestProgress(page, tab: 0)),
        // Past its rest at the start: a long description on its way by, faded at both edges.
        HomeStage.Of<MissionPanel>("home-quests-marquee-late", late: true, page => QuestProgress(page, tab: 0), seconds: 5.5f),
        HomeStage.Of<MissionPanel>("home-quests-daily-late", late: true, page => QuestProgress(page, tab: 1)),
        // A grey CLAIM, pressed: the note says how far the quest has come.
        HomeStage.Of<MissionPanel>("home-quests-claim-new", late: false, page =>
            page.After(Wait.RealSeconds(0.5f), () => HangarStage.Press(page.missions[0].displayer.GetDisplayer(0)?.ClaimButton)),
            seconds: 2),
        HangarStage.Of("home-hangar-new", late: false, tab: 0),
        HangarStage.Of("home-hangar-late", late: true, tab: 0),
        HangarStage.Of("home-hangar-locked-late", late: true, tab: 0, card: 5),
        // The last ship, whose hidden next arrow brings out the stone and part counters by the name.
        HangarStage.Of("home-hangar-last-late", late: true, tab: 0, card: 9),
        HangarStage.Of("home-drones-new", late: false, tab: 1),
        HangarStage.Of("home-drones-late", late: true, tab: 1, card: 2),
        HangarStage.Of("home-skins-new", late: false, tab: 0, skins: true),
        HangarStage.Of("home-skins-late", late: true, tab: 0, skins: true),
        // The states that were silent or unclear: a press on a buy button that refuses, a purchase made, a locked
        // ship's looks, and a skin whose name takes "an".
        HangarStage.Of("home-hangar-level-locked-new", late: false, tab: 0, card: 3,
            then: (detail, _) => HangarStage.Press(detail.buyByCoinButton)),
        HangarStage.Of("home-hangar-stat-locked-new", late: false, tab: 0, then: (detail, _) =>
            detail.Owner.GetInChildren<SimpleStatDisplayer>()!.SetRequireContent("Require level 12", true)),
        HomeStage.Of<ShipPanel>("home-hangar-tryout-over-new", late: false, _ =>
        {
            (PrefData.CurrentPlaneIndexTryout, PrefData.TryoutDroneIndex, PrefData.CurrentPackSaleID) = (3, -1, -1);
            // ShowWhatWasTried takes no arguments, so the three saved values must be written
            // before it is called. Only the ship index names something, and -1 stands in the drone
            // and pack values, so the ship is the one thing tried.
            TryoutReturn.ShowWhatWasTried();
        }, seconds: 2.5f),
        HangarStage.Of("home-hangar-bought-late", late: true, tab: 0, card: 5,
            then: (detail, _) => HangarStage.Press(detail.buyByCoinButton)),
        HangarStage.Of("home-drones-waiting-late", late: true, tab: 1, card: 3,
            then: (detail, _) => HangarStage.Press(detail.buyByGemButton)),
        HangarStage.Of("home-skins-locked-ship-new", late: false, tab: 0, card: 4, skins: true),
        HangarStage.Of("home-skins-locked-ship-equip-new", late: false, tab: 0, card: 4, skins: true,
            then: (_, skin) => HangarStage.Press(skin?.equipSkinButton)),
        HangarStage.Of("home-skins-obsidian-late", late: true, tab: 0, card: 6, skins: true,
            then: (_, skin) => skin?.OnNextButtonClicked()),
        PromotionShowcase.Offers("popup-promotion-offers", finished: false),
        PromotionShowcase.Offers("popup-promotion-empty", finished: true),
        PromotionShowcase.PlayPage("home-play-promotion"),
        PromotionShowcase.StartPanel("promotion-start-panel"),
        DeveloperShowcase.Popup<TestMenuPopup>("popup-dev-test-menu"),
        DeveloperShowcase.Popup<CheatPopup>("popup-dev-cheats"),
        DeveloperShowcase.CheatsOpen("popup-dev-cheats-list"),
        DeveloperShowcase.CombatTest("hud-dev-combat-test"),
    ];

    /// <summary>A player part-way through the achievements and today's quests, a few keys short of the next step.</summary>
    /// <summary>A result with every line at its longest and a long list of what the game paid.</summary>
    /// <summary>A stage for a backdrop alone, with the gameplay scene's path table that its flyers draw on.</summary>
    private static SceneObject Stage(SceneObject stage)
    {
        // Callers write Spawn(Stage(stage)), and C# works out an argument before it makes the
        // call. The path table is therefore on the stage before the backdrop and its flyers are
        // spawned.
        Backdrops.AddPaths(stage);
        // The same object is handed back, not a new child, so that the call can be nested inside
        // Spawn.
        return stage;
    }

    /// <summary>
    /// Takes the base ResultPopup, so the victory and the defeat popup are filled the same way. The
    /// kills text goes into two lines: with 240 both lower lines on the right read 240. All lines
    /// are plain text, so each caller chooses the units and separators. Callers that want other
    /// rewards or buttons must set them after this call, since it writes its own.
    /// </summary>
    private static void Result(ResultPopup popup, string left, string right, string time, string kills, float progress)
    {
        (
            popup.TxtTopLeft!.Text,
            popup.TxtTopRight!.Text,
            popup.TxtMidRight!.Text,
            popup.TxtBotRight!.Text,
            popup.TxtBot2Right!.Text) = (left, right, time, kills, kills);
        // Switched on here so that the last of the lines filled above can be seen even if the
        // popup opened with its container off.
        popup.ContainerBot2!.SetActive(true);
        // The arrow is hooked to the bar before the progress is set. The other way round, the
        // change below would pass without moving the arrow. A popup without a bar skips the hook.
        popup.ProgressBar?.OnProgressChange(popup.SetArrowPos);
        // The callers pass a share between 0 and 1, where 0.4 is a little under half and 1 is a
        // full bar.
        popup.SetProgress(progress);
        // The samples are split in two lists, the first one alone and then all the others, so no
        // sample shows twice.
        popup.SetRewards(PopupStage.Big[..1], PopupStage.Big[1..], true);
        popup.SetHomeButtonClicked(true, true);
    }

    /// <summary>
    /// A season part-way or all the way through: the first tiers claimed, the next ones waiting, the bonus popup seen today.
    /// </summary>
    private static void Season(BattlePassMenuPopup popup, int reached, bool vip)
    {
        // The pass is kept in the player's save and the popup only draws it, so the whole season
        // is written there first and drawn at the end.
        var saver = PrefSaver.instance;
        // The reset must come before the writes below, or it could undo them. The date lies 30
        // hours back, so the season is seen under way and not at its first moment.
        GameResource.Instance.battlePassResource.ResetBattlePass(SteadyClock.Now.AddHours(-30));
        (saver.BattlePassBonusPopupShow, saver.IsBattlePassVip, saver.BattlePassCurrentProgress) = (true, vip, reached);
        // Points count towards the next tier. A season with 6 tiers reached shows 120 of them, and
        // one at MaxTiers has no next tier to fill and gets 0.
        saver.BattlePassCurrentPoints = reached < BattlePassResource.MaxTiers ? 120 : 0;
        saver.BattlePassVideoDailyCount = 3;
        // One state for each tier: 2 for claimed, 1 for reached and waiting, 0 for not yet
        // reached. With 6 reached the list begins 2, 2, 1, 1, 1, 1 and is 0 from there on. With
        // MaxTiers reached no 0 is left.
        List<int> lane = [.. Enumerable.Range(0, BattlePassResource.MaxTiers).Select(tier => tier < 2 ? 2 : tier < reached ? 1 : 0)];
        saver.BattlePassProgressList = lane;
        // The premium lane differs in the second tier only, which waits while the free lane's is
        // claimed: with 6 reached it begins 2, 1, 1, 1, 1, 1. It is a new list, so claiming in one
        // lane does not change the other.
        saver.BattlePassVipProgressList = [.. lane.Select((state, tier) => tier == 1 ? 1 : state)];
        // Called only after both lanes and the points are saved, since the popup drew itself from
        // the old values when it opened.
        popup.UpdateUI();
        // The free video card keeps its own counter, so it is refreshed separately to show the
        // daily count of 3 written above.
        popup.videoFreeButton.Owner.Require<BattlePassFreeVideoPack>().UpdateFreeVideoCount();
        // The bonus popup is hidden at once so that it does not cover the pass. Single throws
        // unless exactly one such popup is loaded, so the season popup must be on a HUD that has
        // loaded it too.
        popup.Hud!.GetLoadedFrames().OfType<BattlePassBonusInfoPopup>().Single().Hide(null, true);
    }

    /// <summary>
    /// Brings the player to exactly this amount of an item, whatever the save held. Callers use it
    /// before they set a price, so that the popup meets the amount they mean.
    /// </summary>
    private static void Hold(int item, int amount)
    {
        var inventory = GameResource.Instance.playerInventory;
        // Adds the difference, which is negative when too much is held: with 8,000 coins and a
        // target of 5,100 it adds -2,900. When the amount is already right it adds 0.
        inventory.Add([new ItemStack(item, amount - inventory.GetItem(item).Amount)]);
    }

    /// <summary>
    /// Sets how many videos were watched today and which of the three boxes were claimed. The list
    /// is stored as it is given, and each caller's lambda creates a new one on every run, so no two
    /// pictures share it.
    /// </summary>
    private static void GiftBoxes(GiftBoxDailyPopup popup, int videos, List<int> claims)
    {
        (PrefSaver.instance.GiftBoxVideoCountDaily, PrefSaver.instance.GiftBoxCheckClaimList) = (videos, claims);
        // The popup opened with the older counts, so it is set up again from the save.
        popup.Init();
    }

    /// <summary>Today's quests part done; the achievements stay as the late save's wins left them.</summary>
    private static void QuestProgress(MissionPanel page, int tab)
    {
        // The daily quests are changed whichever tab is to be shown, so both tabs belong to the
        // same player. If the second group is of another type, this part is skipped and the keys
        // and the tab are still set.
        if (GameResource.Instance.QuestData.missions[1] is DailyMissionData daily)
        {
            // The first three quests are finished and the others brought to half: a quest that
            // asks for 10 stands at 10 in the third place and at 5 in the fourth. With three
            // quests or fewer, all are finished.
            foreach (var (index, mission) in daily.GetCurrentMissions(false, false).Index())
                mission.CurrentProgress = index < 3 ? mission.TotalProgress : mission.TotalProgress / 2;
            // The first reward is marked as taken directly, without paying it out, so the
            // inventory stays as it was.
            daily.rewards[0].collected = true;
        }

        // Written before the tab is switched, so the page opens the tab with three keys already
        // collected.
        PrefSaver.instance.CollectionMissionCurrentKeyCollected = 3;
        // Comes last because opening the tab is what shows the values written above. A page
        // without a tab bar keeps the tab it has.
        page.tabBar?.ForceSwitchTab(tab, null);
    }
}
