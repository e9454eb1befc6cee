/*
 * Checks how pausing, switching scenes and reloading the game act on time, sound and game state.
 * Each test starts a headless host on a catalog of two scenes, a logo scene with the sound manager
 * and the scene loader and a second scene with the game manager, and then moves time on by hand in
 * steps or runs. Results are read from the static managers, the stored volume, the loader's two
 * pictures and a journal that a small manager writes to when it is initialised.
 */
using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Storage;
using Voidlark.Framework.Utilities;
using Voidlark.Services.Sound;

namespace Voidlark.Tests.Framework;

public sealed class PauseAndReloadTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the journal starts empty without
    /// being cleared.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void ResumeGivesFullSpeedAndFullVolumeWhateverCameBefore()
    {
        using var host = Launch(out _);
        SoundManager.Instance!.BackgroundVolume = 0.8f;
        GameManager.Pause();
        Assert.Equal((0f, 0.2f), (Time.Scale, SoundManager.Instance.BackgroundMusic!.Volume));
        // A second pause finds the volume already at 0.2, which must not become the level to
        // return to. The resume goes to 1, not back to the 0.8 set above.
        GameManager.Pause();
        GameManager.Resume();
        Assert.Equal((1f, 1f), (Time.Scale, SecurePrefs.GetFloat(SoundManager.BackgroundMusicVolumeKey, -1)));
        Assert.Equal(GameState.None, GameManager.State);
    }

    [Theory]
    [InlineData(0.2f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void AVolumeLeftFromAPauseIsRaisedAtTheNextLaunch(float stored, float afterLaunch)
    {
        using var host = new HeadlessHost(BuildScenes());
        // The entry has to be written before the launch, because the launch is what corrects it:
        // 0.2, the level a pause sets, becomes 1, while 0.5 is kept.
        SecurePrefs.SetFloat(SoundManager.BackgroundMusicVolumeKey, stored);
        host.Launch();
        Assert.Equal(afterLaunch, SecurePrefs.GetFloat(SoundManager.BackgroundMusicVolumeKey, -1));
    }

    [Fact]
    public void ASwitchWaitsForGameTimeThenCoversTheScreenShowsTheLoadingPictureAndUncoversTheNewScene()
    {
        using var host = Launch(out var loader);
        var cover = (SpriteView)loader.Cover!;
        var calls = new List<string>();
        TimeScale.SetTimeScale(0);
        loader.LoadSceneAsyn(1, () => calls.Add($"fade in {cover.Color.A}"), () => calls.Add($"fade out in {Scenes.Active!.Name}"));

        // The switch runs on game time: a frozen game stays where it is until its caller thaws it.
        host.Run(0.5f);
        Assert.Equal((0f, 0), (cover.Color.A, calls.Count));
        Assert.Single(host.Messages, entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith("[SceneLoader]", StringComparison.Ordinal));
        TimeScale.SetTimeScale(1);
        host.RunUntil(() => calls.Count == 1, 0.5f);
        Assert.True(loader.LoadingBackground!.ActiveSelf);
        host.RunUntil(() => Scenes.Active!.Name == "Second", 1);
        host.RunUntil(() => calls.Count == 2, 0.5f);
        Assert.False(loader.LoadingBackground.ActiveSelf);
        // The second callback comes while the cover is still opaque, so the last fade needs this
        // time to bring it back to 0.
        host.Run(0.2f);

        Assert.Equal(["fade in 1", "fade out in Second"], calls);
        Assert.Equal(0, cover.Color.A);
        Assert.Same(loader, SceneLoader.Instance);
    }

    [Fact]
    public void ASwitchLastsItsFourFadesAndTheLoadingPicturesLeastTimeWithNoIdleStepBetween()
    {
        using var host = Launch(out var loader);
        var cover = (SpriteView)loader.Cover!;
        // Minus one marks a moment that has not been seen, as steps are counted from 1 and alpha
        // starts at 0.
        var (steps, loadingFrom, shownAt, fadeIn, fadeOut) = (0, -1, -1, -1f, -1f);
        loader.LoadSceneAsyn(1, () => fadeIn = cover.Color.A, () => fadeOut = cover.Color.A);
        // All three conditions are needed: no fade runs while the loading picture waits, and the
        // second scene is already active before the last fades are over.
        while (loader.IsFading || loader.LoadingBackground!.ActiveSelf || Scenes.Active!.Name != "Second")
        {
            host.Step();
            steps++;
            // The first step with the picture up and no fade running marks where the picture's
            // least time begins to count.
            if (loadingFrom < 0 && !loader.IsFading && loader.LoadingBackground!.ActiveSelf)
                loadingFrom = steps;
            if (shownAt < 0 && Scenes.Active!.Name == "Second")
                shownAt = steps;
            Assert.True(steps < 120, "The switch never ended.");
        }

        Assert.Equal((1f, 1f, 0f), (fadeIn, fadeOut, cover.Color.A));
        // A fade ends in the step in which the next part of the switch begins, so the four share three steps.
        var (fade, least) = (SceneLoader.FadeTime * Time.StepsPerSecond, loader.Duration * Time.StepsPerSecond);
        Assert.InRange(shownAt - loadingFrom, least, least + 2);
        Assert.InRange(steps, 4 * fade + least - 4, 4 * fade + least);
    }

    [Fact]
    public void AReloadedGameStartsFromNoState()
    {
        using var host = Launch(out _);
        Scenes.Load(1);
        // The steps let the second scene come in, so that its manager has written the first
        // journal entry before the state is changed.
        host.Step(2);
        GameManager.SetState(GameState.Win);
        GameManager.Reload();
        // The state is back to None as soon as the call returns. The wait below is for the scene
        // itself, whose manager then writes the second entry.
        Assert.Equal(GameState.None, GameManager.State);
        host.RunUntil(() => journal.Count == 2, 2);
        Assert.Equal(["init in None", "init in None"], journal);
    }

    private HeadlessHost Launch(out SceneLoader loader)
    {
        var host = new HeadlessHost(BuildScenes());
        host.Launch();
        loader = SceneLoader.Instance!;
        return host;
    }

    private Catalog BuildScenes()
    {
        var catalog = new Catalog();
        catalog.AddScene("Game/Scenes/Logo", scene =>
        {
            var sound = scene.Child("sound");
            sound.Add(new SoundManager { BackgroundMusic = sound.Child("music").Add(new SoundSource()) });
            var loading = scene.Child("loader");
            loading.Add(new SceneLoader
            {
                Cover = loading.Child("cover").Add(new SpriteView { Color = Color.Black.WithAlpha(0) }),
                LoadingBackground = loading.Child("loading").Hidden(),
            });
        });
        // The order of the two scenes matters: the launch opens the first, and the tests load this
        // one by its index, 1.
        catalog.AddScene("Game/Scenes/Second", scene =>
        {
            var game = scene.Child("game");
            game.Add(new GameManager { Managers = [game.Add(new StateNote(journal))] });
        });
        return catalog;
    }

    private sealed class StateNote(List<string> journal) : Manager
    {
        public override void Init() => journal.Add($"init in {GameManager.State}");
    }
}
