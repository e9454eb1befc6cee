using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Singletons;

namespace Voidlark.Services.Adverts;

/// <summary>
/// The gate of the end-of-game interstitial: only with a rewarded video ready, past the third unlocked campaign
/// level, and from the second campaign level or the first endless stage or boss battle of the run.
/// </summary>
public sealed class InterstitialController : SingletonBind<InterstitialController>
{
    // By mode: games started in this run, and the level of the latest start, counted from 1.
    private static readonly ProcessLocal<Dictionary<ModePlay, (int Plays, int Level)>> turnPlayedCache = new(() => new(4));

    /// <summary>The player has unlocked more than two campaign levels.</summary>
    public bool CanShowInterstitial => PrefData.UnlockLevelCampain > 2;

    public (int Plays, int Level) GetTurnPlayed(ModePlay mode) => turnPlayedCache.Value.GetValueOrDefault(mode);

    public void ResetTurnPlayed(ModePlay mode)
    {
        if (turnPlayedCache.Value.ContainsKey(mode))
            turnPlayedCache.Value[mode] = (0, 0);
    }

    public bool CheckCanShowBy(ModePlay mode) => Passes(mode, GetTurnPlayed(mode).Level);

    /// <summary><paramref name="onComplete"/> runs at once when the gate is shut, else when the interstitial ends.</summary>
    /// <param name="position">Not used.</param>
    public void ShowInterstitial(string? position, Action? onComplete)
    {
        if (!AdsManager.Instance.CheckVideoRewardReady() || !CanShowInterstitial || IPlayedGame.Current is not { } game
            || !CheckCanShowBy(game.CurrentModePlay))
        {
            onComplete?.Invoke();
            return;
        }

        AdsTracking.Instance.ShowInterstitial(null, onComplete, null, 0);
    }

    /// <summary>Shows nothing.</summary>
    public void ShowRandomInterstitial(string? position, Action? onComplete) => onComplete?.Invoke();

    protected override void OnStart() => EventDispatcher.Instance.AddListener<EventKey.StartLevel>(OnStartLevel);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.Instance.RemoveListener<EventKey.StartLevel>(OnStartLevel);
    }

    private static bool Passes(ModePlay mode, int level) => mode switch
    {
        ModePlay.Endless or ModePlay.BossBattle => level > 0,
        ModePlay.Campaign => level > 1,
        _ => false,
    };

    private void OnStartLevel(EventKey.StartLevel param)
    {
        var plays = GetTurnPlayed(param.mode).Plays;
        turnPlayedCache.Value[param.mode] = (plays + 1, param.level);
    }
}
