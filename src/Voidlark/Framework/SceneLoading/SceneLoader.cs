namespace Voidlark;

/// <summary>
/// Every scene switch goes through here: the cover fades in, the loading picture is put up, and the cover fades out
/// again while the scene loads; once it is in, the same again the other way. The loader is made with the first scene
/// and stays for the run, as does what it shows. The fades run on real time, so a frozen game can still leave.
/// </summary>
public sealed class SceneLoader : SingletonBind<SceneLoader>
{
    public const float FadeTime = 0.15f;

    private Routine? running;
    private Tween? fade;

    /// <summary>Covers the whole screen; its alpha is what fades.</summary>
    public IColored? Cover { get; init; }

    /// <summary>Shown while a scene loads.</summary>
    public SceneObject? LoadingBackground { get; init; }

    /// <summary>Seconds that a load lasts at least, so the loading picture does not merely flash.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Stops a switch under way and starts this one.</summary>
    /// <param name="onFadeIn">Runs when the loading picture has gone up.</param>
    /// <param name="onFadeOut">Runs in the new scene, when the loading picture has come down.</param>
    public void LoadSceneAsyn(int sceneIndex, Action? onFadeIn, Action? onFadeOut)
    {
        running?.Stop();
        fade?.Kill();
        running = StartRoutine(Switch(sceneIndex, onFadeIn, onFadeOut));
    }

    protected override void OnAwake()
    {
        KeepAcrossScenes();
        GameManager.RestorePausedMusicVolume();
    }

    private IEnumerable<Wait> Switch(int sceneIndex, Action? onFadeIn, Action? onFadeOut)
    {
        yield return FadeCover(1);
        LoadingBackground?.SetActive(true);
        Log.Guard(onFadeIn);
        yield return FadeCover(0);

        var began = Time.RealNow;
        var load = Scenes.Load(sceneIndex);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready && Time.RealNow - began >= Duration);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        yield return FadeCover(1);
        LoadingBackground?.SetActive(false);
        Log.Guard(onFadeOut);
        yield return FadeCover(0);
    }

    private Wait FadeCover(float alpha)
    {
        if (Cover is not { } cover || !cover.Owner.IsSet())
            return Wait.RealSeconds(FadeTime);
        var tween = fade = cover.FadeTo(alpha, FadeTime).InRealTime().Eased(Ease.Linear);
        return Wait.Until(() => !tween.IsActive);
    }
}
