/*
 * Launches the game with its real content on a headless host and follows it through its scenes.
 * Tests set the saved progress first, launch, and run until the active scene has the expected
 * name, then read the inventory, the season data, the music or the objects in the scene. Progress
 * must be in place before the launch, because the logo scene chooses between tutorial and home
 * from it. Later scenes are reached through SceneSwitch or by calling LogoScene.CheckStartTutorial
 * again in the same game.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Framework.Console;
using Voidlark.Framework.Events;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Settings;
using Voidlark.InGame.StartUp;
using Voidlark.Services.Device;
using Voidlark.Services.Sound;
using Voidlark.Tests.Data;
using Voidlark.UI.Head;
using Voidlark.UI.Items;

namespace Voidlark.Tests.InGame;

/// <summary>The game's own content from the logo on: where a launch leads, and what each scene switch brings.</summary>
public sealed class StartUpTests
{
    private static GameResource Root => GameResource.Instance;
    /// <summary>
    /// Read from the inventory on each use, so a check sees the amount at that moment and not the
    /// one at launch.
    /// </summary>
    private static int Energy => Root.playerInventory.GetItem(GameConstant.EnergyId).Amount;
    /// <summary>
    /// Throws when no background music has a clip, so a silent scene fails the test as well.
    /// </summary>
    private static string Music => SoundManager.Instance!.BackgroundMusic!.Clip!.Name;

    [Fact]
    public void AFirstLaunchFliesTheTutorialWithAFullTankAndALaterOneOpensHomeWithTheTopBar()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        var pacing = new Pacing();
        // Provided before the launch, since the request is made during start-up; it is expected
        // once, with vertical sync off and 60 frames a second.
        game.Host.App.Provide<IFramePacing>(pacing);
        game.Host.Launch();
        game.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);

        Assert.Equal([(0, 60)], pacing.Asked);
        Assert.Equal((int)ModePlay.Tutorial, PrefData.ModePlay);
        Assert.Equal((int)DifficultMode.Easy, PrefData.DifficultMode);
        Assert.Equal(0, PrefData.CurrentShipIndex);
        Assert.True(SeasonGameData.Instance.isInTutorial);
        Assert.Equal(GameConstant.MaxEnergy, Energy);
        Assert.Equal(0, PrefSaver.instance.BattlePassSeasonCount);
        Assert.Contains(game.Analytics.Events, entry => entry.Parameters.Contains("begin", StringComparison.Ordinal));
        Assert.NotNull(Scenes.Find<IngameHUD>());
        Assert.Null(Scenes.Find<HomeHUD>());

        // The tutorial's launch gave its energy already; the later one must not add the 300.
        PrefData.IsCompleteTutorial = true;
        // Kept from the first launch to show that the later one neither moves the season's end nor
        // counts a new season while this one runs.
        var seasonEnd = PrefSaver.instance.BattleEndTime;
        // Takes the launch decision again in the running game, now with the tutorial done, so that
        // both launches share the same saved data.
        LogoScene.CheckStartTutorial();
        game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        game.Host.Run(1);

        Assert.Equal(GameConstant.MaxEnergy, Energy);
        Assert.Equal(seasonEnd, PrefSaver.instance.BattleEndTime);
        Assert.Equal(0, PrefSaver.instance.BattlePassSeasonCount);
        Assert.True(HUD<HeadHUD>.Instance!.GetFrameOnTop() is HeadPanel { Showed: true });
        // The bar's text is compared as well as the inventory, so a top bar that shows an old
        // amount fails.
        Assert.Equal($"{GameConstant.MaxEnergy}",
            HUD<HeadHUD>.Instance.GetFrameOnTop()!.Owner.FindChild("Bar")!.FindChild(ItemIcons.Energy)!
            .Get<SimpleItemDisplayer>()!.ItemAmount!.Text);
        Assert.Null(Scenes.Find<IngameHUD>());
    }

    [Fact]
    public void ALaterLaunchWithoutTheTutorialsEnergyGetsItOnceAndAnEndedSeasonStartsAgain()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        PrefData.IsCompleteTutorial = true;
        PrefSaver.instance.BattlePassSeasonCount = 3;
        // The season ended a minute before the test clock starts, so this launch has to begin the
        // next one and raise the count from 3 to 4.
        PrefSaver.instance.BattleEndTime = TestGame.Start.AddMinutes(-1);
        game.Host.Launch();
        game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);

        Assert.Equal(LogoScene.LaterLaunchEnergy, Energy);
        Assert.Equal(4, PrefSaver.instance.BattlePassSeasonCount);
        // A second pass finds the energy given and the new season running, so both values must
        // stay as they are.
        LogoScene.CheckStartTutorial();
        game.Host.Run(1);
        Assert.Equal(LogoScene.LaterLaunchEnergy, Energy);
        Assert.Equal(4, PrefSaver.instance.BattlePassSeasonCount);
    }

    [Fact]
    public void EachSceneStartsItsOwnMusicAndHomeMusicFollowsABossBattle()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        PrefData.IsCompleteTutorial = true;
        game.Host.Launch();
        game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        // The clip's name is kept because the return from the boss battle must bring back this
        // very clip, not just another from the home list.
        var home = Music;
        Assert.Contains(Soundtrack.Home, clip => clip.Name == home);

        // Set before the switch, as the game scene picks its music by the mode it finds on
        // starting.
        PrefData.ModePlay = (int)ModePlay.BossBattle;
        SceneSwitch.To(LogoScene.GamePlayScene, null);
        game.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);
        Assert.Contains(Soundtrack.Boss, clip => clip.Name == Music);

        SceneSwitch.To(LogoScene.HomeScene, null);
        game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        Assert.Equal(home, Music);

        // The test last stored a boss battle as the mode and does not reset it, so flight music
        // here depends on PlayCampaign choosing the campaign.
        SceneSwitch.PlayCampaign();
        game.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 3);
        Assert.Contains(Soundtrack.Flight, clip => clip.Name == Music);
    }

    [Fact]
    public void ASwitchRequestedDuringAnotherWinsAndOnlyItsCallbackRuns()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        PrefData.IsCompleteTutorial = true;
        game.Host.Launch();
        game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        // Lets the launch's own switch finish, so that only the two requests below overlap.
        game.Host.Run(1);

        var shown = new List<string>();
        SceneSwitch.To(LogoScene.GamePlayScene, () => shown.Add("first"));
        // Short enough that the first switch is under way but not done when the second request
        // arrives.
        game.Host.Run(0.1f);
        // Records the active scene's name instead of a fixed word, which also proves that the
        // callback waits until Home is shown.
        SceneSwitch.To(LogoScene.HomeScene, () => shown.Add(Scenes.Active!.Name));
        game.Host.Run(2);

        Assert.Equal(["Home"], shown);
        Assert.Equal("Home", Scenes.Active!.Name);
        // The dropped switch must leave nothing behind: the cover is fully clear again and the
        // loading background is off.
        var cover = Scenes.Find<SceneLoader>()!.Cover!;
        Assert.Equal(0, cover.Color.A);
        Assert.False(Scenes.Find<SceneLoader>()!.LoadingBackground!.ActiveSelf);
    }

    [Fact]
    public void TheTickComesEveryMinuteOfGameTimeAcrossScenes()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        PrefData.IsCompleteTutorial = true;
        var ticks = game.Listen(EventKey.OnGameTick);
        game.Host.Launch();
        game.Host.Run(59.5f);
        Assert.Empty(ticks);
        // The total is now 120.5 seconds, so the ticks at 60 and 120 have come. The move from the
        // logo to Home falls within the first minute, so a timer restarted by the switch would
        // tick late.
        game.Host.Run(61);
        Assert.Equal(2, ticks.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeveloperRunHasTheConsole(bool developer)
    {
        // Builds the host directly, as the developer flag is set in its constructor, and therefore
        // has to provide the settings itself.
        using var host = new HeadlessHost(GameContent.CreateCatalog(), developerMode: developer);
        host.App.Provide(new GameSettings());
        host.Launch();
        host.Step();
        Assert.Equal(developer, Scenes.Find<IngameConsole>() is not null);
    }

    [Fact]
    public void OverlappingEffectsPlayOnCopiesThatReturnToThePoolWhileTheLiveSourceStays()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        game.Host.Launch();
        game.Host.Step();
        var sound = SoundManager.Instance!;
        sound.PlaySoundEffect(SoundEffects.Explosion, SoundManager.PlaySoundType.Duplicate, 1);
        sound.PlaySoundEffect(SoundEffects.Explosion, SoundManager.PlaySoundType.Duplicate, 1);
        // The live source is left out of the list. Of two overlapping plays one uses that source,
        // so only the other needs a copy.
        var copies = Scenes.FindAll<EffectVoice>()
            .Where(voice => voice.Owner.IsActive && voice.Owner.Get<SoundSource>() != sound.SoundEffect).ToList();
        Assert.Single(copies);

        // Runs a little past the clip's end; the copy is then switched off for reuse, while the
        // live source must stay active.
        game.Host.Run(SoundEffects.Explosion.Length + 0.2f);
        Assert.False(copies[0].Owner.ActiveSelf);
        Assert.True(sound.SoundEffect!.Owner.IsActive);
    }

    /// <summary>
    /// Stands in for the device and records each request in order, so a repeated call would show up
    /// as a second entry.
    /// </summary>
    private sealed class Pacing : IFramePacing
    {
        public List<(int VSyncCount, int TargetFrameRate)> Asked { get; } = [];

        public void SetFramePacing(int vSyncCount, int targetFrameRate) => Asked.Add((vSyncCount, targetFrameRate));
    }
}
