using Voidlark.Framework.Managers;
using Voidlark.Framework.Singletons;

namespace Voidlark.Framework.SceneLoading;

/// <summary>
/// Every scene switch goes through here: the cover fades in, the loading picture is put up, and the cover fades out
/// again while the scene loads; once it is in, the same again the other way. The loader is made with the first scene
/// and stays for the run, as does what it shows. The fades and the least loading time run on game time, so a frozen game
/// does not switch: every caller sets the time scale to 1 first.
/// </summary>
public sealed class SceneLoader : SingletonBind<SceneLoader>
{
    public const float FadeTime = 0.15f;

    // Steps of 1/60 s add up to a hair more or less than the fade's time; a fade that has run its time to within this
    // ends, rather than hang on for one more step.
    private const float FadeTolerance = 1e-4f;

    private Routine? running;

    /// <summary>Covers the whole screen; its alpha is what fades.</summary>
    public IColored? Cover { get; init; }

    /// <summary>Shown while a scene loads.</summary>
    public SceneObject? LoadingBackground { get; init; }

    /// <summary>Seconds that a load lasts at least, so the loading picture does not merely flash.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>The cover is on its way in or out.</summary>
    public bool IsFading { get; private set; }

    /// <summary>True from a switch's request to its last fade: a popup opened now may go with the old scene.</summary>
    public bool IsSwitching => running is { IsDone: false };

    /// <summary>Stops a switch under way and starts this one.</summary>
    /// <param name="onFadeIn">Runs when the loading picture has gone up.</param>
    /// <param name="onFadeOut">Runs in the new scene, when the loading picture has come down.</param>
    public void LoadSceneAsyn(int sceneIndex, Action? onFadeIn, Action? onFadeOut)
    {
        running?.Stop();
        IsFading = false;
        // The switch waits on game time: a caller that forgot to thaw the game leaves the player under the cover.
        if (Time.Scale == 0)
            Log.Warning($"[SceneLoader] Scene {sceneIndex} was asked for while the game is frozen; it loads once time runs again.");
        running = StartRoutine(Switch(sceneIndex, onFadeIn, onFadeOut));
    }

    protected override void OnAwake()
    {
        KeepAcrossScenes();
        GameManager.RestorePausedMusicVolume();
    }

    // Each fade is a part of the switch's own routine, so the step in which the cover reaches its end is the one in
    // which the switch goes on: a fade left to a tween would be seen to end only at the next step.
    private IEnumerable<Wait> Switch(int sceneIndex, Action? onFadeIn, Action? onFadeOut)
    {
        foreach (var wait in BehindCover(loading: true, onFadeIn))
            yield return wait;

        var load = Scenes.Load(sceneIndex);
        load.AllowActivation = false;
        var elapsed = 0f;
        while (load.Progress < SceneLoad.Ready)
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
        }

        if (Duration - elapsed > 0)
            yield return Wait.Seconds(Duration - elapsed);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        foreach (var wait in BehindCover(loading: false, onFadeOut))
            yield return wait;
    }

    /// <summary>Fades the cover in, shows or hides the loading background, runs the caller's callback, fades it out.</summary>
    private IEnumerable<Wait> BehindCover(bool loading, Action? callback)
    {
        foreach (var wait in FadeCover(1))
            yield return wait;
        LoadingBackground?.SetActive(loading);
        Log.Guard(callback);
        foreach (var wait in FadeCover(0))
            yield return wait;
    }

    /// <summary>Evenly from the cover's alpha now, a frame at a time in game time; its last frame sets the end exactly.</summary>
    private IEnumerable<Wait> FadeCover(float alpha)
    {
        IsFading = true;
        if (Cover is not { } cover || !cover.Owner.IsSet())
        {
            yield return Wait.Seconds(FadeTime);
        }
        else
        {
            var start = cover.Color.A;
            // The call's own frame already moves the cover by one frame's worth: a frame spent at the start would idle.
            for (var elapsed = Time.Delta; elapsed < FadeTime - FadeTolerance; elapsed += Time.Delta)
            {
                cover.Color = cover.Color.WithAlpha(start + (alpha - start) * Math.Clamp(elapsed / FadeTime, 0, 1));
                yield return Wait.NextFrame;
            }

            cover.Color = cover.Color.WithAlpha(alpha);
        }

        IsFading = false;
    }
}
