using Voidlark.Data.Levels;
using Voidlark.Framework.Events;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Tutorial;

namespace Voidlark.InGame.Banners;

/// <summary>The banners of a fight: a warning as a boss wave begins, and one of several cheers after every cleared wave.</summary>
public sealed class StatusController : Component
{
    private const float CheerDelay = 0.5f;

    public required Rig anim { get; init; }

    /// <summary>One is drawn at random for each cleared wave.</summary>
    public required string[] animNames { get; init; }

    public required string warningBoss { get; init; }

    /// <summary>From the moment a banner is due until its clip has played out; other banners wait for it.</summary>
    public bool IsShowing { get; private set; }

    protected override void OnEnable()
    {
        IsShowing = false;
        anim.ClipEnded += OnClipEnded;
        EventDispatcher.Instance.AddListener(EventKey.START_WAVE, OnWaveStart);
        EventDispatcher.Instance.AddListener(EventKey.END_WAVE, OnWaveWin);
    }

    protected override void OnDisable()
    {
        anim.ClipEnded -= OnClipEnded;
        EventDispatcher.Instance.RemoveListener(EventKey.START_WAVE, OnWaveStart);
        EventDispatcher.Instance.RemoveListener(EventKey.END_WAVE, OnWaveWin);
    }

    /// <summary>A boss battle's wave comes from a template and has no wave record, so it warns too.</summary>
    private void OnWaveStart()
    {
        if (Game.Instance?.currentWaveData is not { type: not WaveType.Boss })
        {
            IsShowing = true;
            StartRoutine(StartStatus());
        }
    }

    private void OnWaveWin()
    {
        IsShowing = true;
        StartRoutine(EndStatus());
    }

    private void OnClipEnded(string clip) => IsShowing = false;

    /// <summary>
    /// A tutorial tip explains a pick-up at mid-screen, where the banners show: a banner on screen gives way to it, and
    /// one that is due waits until it has gone.
    /// </summary>
    private static bool TipShowing => TutorialController.Initialized && TutorialController.Instance!.isInStepTutorial;

    protected override void OnUpdate()
    {
        if (!IsShowing || !TipShowing || anim.ClipOn(0) is null)
            return;
        anim.Rewind();
        IsShowing = false;
    }

    private IEnumerable<Wait> StartStatus()
    {
        yield return Wait.NextFrame;
        Play(warningBoss);
    }

    private IEnumerable<Wait> EndStatus()
    {
        yield return Wait.Seconds(CheerDelay);
        while (TipShowing)
            yield return Wait.NextFrame;
        Play(animNames[Rng.Cosmetic.Range(0, animNames.Length)]);
    }

    // Each banner replaces the one before on the same track; the banner object stays on.
    private void Play(string clip)
    {
        anim.Owner.SetActive(true);
        anim.Play(clip, 0, loop: false);
    }
}
