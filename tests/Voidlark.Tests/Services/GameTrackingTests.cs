/*
 * Checks the text of the events that GameTracking builds from the current screen, mode, level and
 * wave. The Recorder turns each event into one string, so an assertion covers its name, its
 * parameters and their order at once. Tests write PrefData, go to a scene with Go, call a tracking
 * method and compare the whole list. Staying in the empty Logo scene gives the case with neither a
 * screen nor a game.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;

namespace Voidlark.Tests.Services;

public sealed class GameTrackingTests : IDisposable
{
    private static readonly Template<Page> PageTemplate = new("page", root => root.Add(new Page()));

    private readonly HeadlessHost host;
    private readonly Recorder recorder = new();

    public GameTrackingTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Logo", _ => { });
        catalog.AddScene("Home", scene => scene.Child("home").Add(new HomeHUD { Order = 10, Frames = [PageTemplate] }));
        catalog.AddScene("GamePlay", scene =>
        {
            scene.Child("game").Add(new IngameHUD { Order = 10 });
            AddGameController(scene);
        });
        host = new HeadlessHost(catalog);
        host.App.Provide<IAnalyticsService>(recorder);
        host.Launch();
        host.Step();
    }

    [Fact]
    public void WithNoScreenAndNoGameEveryPlaceIsNull()
    {
        // The method returns the location it reported. A missing place is sent as the word null
        // instead of being left out, so the events keep the same set of parameters.
        Assert.Equal("null", GameTracking.TrackingButtonPress("btn_back", null, ""));
        GameTracking.TrackBossFinish("failed", 80, 2);
        Assert.Equal(
            [
                "buttonPress prvLocation=null location=null btnId=btn_back gameMode=null level=null wave=null",
                "bossFinish level=null difficultLevel=null status=failed duration=80 mainShip=2",
            ],
            recorder.Events);
    }

    [Fact]
    public void AScreensNamesAreThePlacesAndAnEmptyButtonIdSendsNothing()
    {
        Go("Home");
        var page = HUD<HomeHUD>.Instance!.Show<Page>(null, true, false, false)!;
        page.SetPreviousNameFrame("map");

        // With no frame passed, the frame on top gives the location, here the shown page. The next
        // call passes its own place name, which replaces the page's, and the one after it has an
        // empty button id, so four calls leave three events.
        Assert.Equal("pilot page", GameTracking.TrackingButtonPress("btn_shop", null, ""));
        GameTracking.TrackingButtonPress("btn_hangar", page, "hangar corner");
        GameTracking.TrackingButtonPress("", page, "");
        GameTracking.TrackingMenuShow(null);
        Assert.Equal(
            [
                "buttonPress prvLocation=map location=pilot page btnId=btn_shop gameMode=null level=null wave=null",
                "buttonPress prvLocation=map location=hangar corner btnId=btn_hangar gameMode=null level=null wave=null",
                "menuShowUp prvLocation=map location=pilot page gameMode=null level=null wave=null",
            ],
            recorder.Events);
    }

    /// <summary>
    /// Stored positions count from zero and are reported from one: boss index 3 becomes level 4,
    /// campaign 7 and wave 2 become 8 and 3, endless stage 2 and wave 11 become 3 and 12.
    /// BossBattle has no wave and reports 0, while Tutorial and Tryout report 1 and 1 whatever is
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(ModePlay.BossBattle, "BossBattle mode", "4", "0")]
    [InlineData(ModePlay.Campaign, "Campaign mode", "8", "3")]
    [InlineData(ModePlay.Endless, "Endless mode", "3", "12")]
    [InlineData(ModePlay.Tutorial, "Tutorial mode", "1", "1")]
    [InlineData(ModePlay.Tryout, "Tryout mode", "1", "1")]
    public void DuringAGameEventsCarryItsModeLevelAndWave(ModePlay mode, string gameMode, string level, string wave)
    {
        PrefData.ModePlay = (int)mode;
        PrefData.DifficultMode = (int)DifficultMode.Hard;
        (PrefData.CurrentLevelBossBattleIndex, PrefData.CurrentLevelCampain, PrefData.CurrentWaveCampaign) = (3, 7, 2);
        (PrefData.CurrentStageEndless, PrefData.CurrentWaveEndless) = (2, 11);
        Go("GamePlay");

        GameTracking.TrackingAds(AdsType.Revive, "complete", null);
        // Called in every mode, although it is named for the campaign, because its level and wave
        // come from the mode being played.
        GameTracking.TrackCampaignFinish("completed", 1, 95, 3);
        Assert.Equal(
            [
                $"videoAds adsType=Revive location=null adsStatus=complete gameMode={gameMode} level={level}",
                $"campainFinish level={level} wave={wave} difficultLevel=Hard status=completed firstWinCount=1 duration=95 mainShip=3",
            ],
            recorder.Events);
    }

    /// <summary>
    /// The stored stage 1 is reported as 2 and 8 as 9, the stage that was played and not the one
    /// after it. The stored wave 11 goes out as 11 here, where during a game it goes out as 12.
    /// </summary>
    [Theory]
    [InlineData(1, "2")]
    [InlineData(8, "9")]
    public void AfterAWinTheEndlessStagePlayedAndTheWaveBeforeTheStoredOneAreReported(int stage, string level)
    {
        PrefData.ModePlay = (int)ModePlay.Endless;
        (PrefData.CurrentStageEndless, PrefData.CurrentWaveEndless) = (stage, 11);
        Go("GamePlay");
        Game.Instance!.Win();
        // Runs a second beyond the win delay, so the report is made after the delayed part of the
        // win has happened.
        host.Run(GamePlayConfig.delayWin + 1);
        GameTracking.TrackEndlessFinish(300, 1);
        Assert.Equal([$"endlessFinish level={level} wave=11 duration=300 mainShip=1"], recorder.Events);
    }

    [Fact]
    public void OnlyCoinsAndGemsAreReportedAsSpendings()
    {
        // Both energy calls must be dropped without an event; only the gem and the coin calls
        // below appear in the list.
        GameTracking.TrackSpendVirtualCurrency("revive", new ItemStack(GameConstant.EnergyId, 5));
        GameTracking.TrackWeaponUpgraded("503", new ItemStack(GameConstant.EnergyId, 5));
        GameTracking.TrackSpendVirtualCurrency("revive", new ItemStack(GameConstant.GemId, 20));
        GameTracking.TrackWeaponUpgraded("503", new ItemStack(GameConstant.CoinId, 900));
        Assert.Equal(
            [
                "spendVirtualCurrency itemName=revive virtualCurrencyName=Gem value=20 location=null gameMode=null level=null",
                "weaponUpgrade itemID=503 currency=Coin",
            ],
            recorder.Events);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The game controller, registered with the scene's broadcaster as the gameplay scene has it.</summary>
    internal static void AddGameController(SceneObject scene)
    {
        // The order matters: the loader is added while the Game is being built, because the Game
        // needs it, and the GameManager comes last because it lists the finished Game.
        var flow = scene.Child("flow");
        var game = flow.Add(new Game { gameLoader = flow.Add(new GameLoader()) });
        flow.Add(new GameManager { Managers = [game] });
    }

    private void Go(string scene)
    {
        // A loaded scene needs frames to come up, so two steps pass before a test uses its HUD or
        // Game instance.
        Scenes.Load(scene);
        host.Step(2);
    }

    private sealed class Page : Frame
    {
        public override string GetCurrentNameFrame() => "pilot page";
    }

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            Events.Add(string.Join(' ', [name, .. parameters.Select(each => $"{each.Name}={each.Value}")]));

        /// <summary>
        /// User properties are dropped, so the lists in these tests hold events alone.
        /// </summary>
        public void SetUserProperty(string name, string value) { }
    }
}
