namespace Voidlark;

/// <summary>
/// Every scene switch goes through here: the cover fades in, the loading picture is put up, and the cover fades out
/// again while the scene loads; once it is in, the same again the other way. The loader is made with the first scene
/// and stays for the run, as does what it shows. The fades run on real time, so a frozen game can still leave.
/// </summary>
public sealed class SceneLoader : SingletonBind<SceneLoader>
{
    public const float FadeTime = 0.15f;

    /// <summary>Real-time steps that a fade takes, its last included.</summary>
    private static readonly int FadeSteps = Math.Max(1, (int)MathF.Round(FadeTime / Time.Step));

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
        foreach (var wait in FadeCover(1))
            yield return wait;
        LoadingBackground?.SetActive(true);
        Log.Guard(onFadeIn);
        foreach (var wait in FadeCover(0))
            yield return wait;

        var began = Time.RealNow;
        var load = Scenes.Load(sceneIndex);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready && Time.RealNow - began >= Duration);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);

        foreach (var wait in FadeCover(1))
            yield return wait;
        LoadingBackground?.SetActive(false);
        Log.Guard(onFadeOut);
        foreach (var wait in FadeCover(0))
            yield return wait;
    }

    /// <summary>Evenly from the cover's alpha now, a step at a time in real time; its last step sets the end exactly.</summary>
    private IEnumerable<Wait> FadeCover(float alpha)
    {
        IsFading = true;
        if (Cover is not { } cover || !cover.Owner.IsSet())
        {
            yield return Wait.RealSeconds(FadeTime);
        }
        else
        {
            var start = cover.Color.A;
            for (var step = 1; step < FadeSteps; step++)
            {
                cover.Color = cover.Color.WithAlpha(start + (alpha - start) * step / FadeSteps);
                yield return Wait.NextFrame;
            }

            cover.Color = cover.Color.WithAlpha(alpha);
        }

        IsFading = false;
    }
}
