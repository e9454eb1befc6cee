using Voidlark.Framework.Screens;

namespace Voidlark.Framework.Transitions;

/// <summary>
/// A frame that animates as it shows, hides, pauses and resumes. Each change first resets the animations it undoes,
/// without their completions, so a change that interrupts another one wins: a show during the hide keeps the frame on.
/// A change without its animation happens at once.
/// </summary>
public class TweenFrame : Frame
{
    public TweenAnimation? ShowAnimation { get; init; }

    public TweenAnimation? HideAnimation { get; init; }

    public TweenAnimation? PauseAnimation { get; init; }

    public TweenAnimation? ResumeAnimation { get; init; }

    protected override void OnInitialize(HUD hud) => InitializeAnimation();

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        HideAnimation?.ResetState();
        PauseAnimation?.ResetState();
        Owner.SetActive(true);
        Play(ShowAnimation, onCompleted, instant);
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        ShowAnimation?.ResetState();
        ResumeAnimation?.ResetState();
        Play(HideAnimation, () =>
        {
            Owner.SetActive(false);
            onCompleted?.Invoke();
        }, instant);
    }

    protected override void OnPause(Action? onCompleted, bool instant)
    {
        ShowAnimation?.ResetState();
        ResumeAnimation?.ResetState();
        Play(PauseAnimation, onCompleted, instant);
    }

    protected override void OnResume(Action? onCompleted, bool instant)
    {
        HideAnimation?.ResetState();
        PauseAnimation?.ResetState();
        Play(ResumeAnimation, onCompleted, instant);
    }

    /// <summary>Sorts each animation's transitions once, longest first, so its completion comes when it has ended.</summary>
    private void InitializeAnimation()
    {
        ShowAnimation?.Initialize();
        HideAnimation?.Initialize();
        PauseAnimation?.Initialize();
        ResumeAnimation?.Initialize();
    }

    private static void Play(TweenAnimation? animation, Action? onCompleted, bool instant)
    {
        if (!instant && animation is not null)
            animation.Play(onCompleted, true);
        else
            onCompleted?.Invoke();
    }
}
