using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Hud;
using Voidlark.Services.Analytics;
using Voidlark.UI.Bars;
using Voidlark.UI.Pause;

namespace Voidlark.UI.Hud;

/// <summary>
/// The HUD of a fight: the boss's health bar and name when a boss wave starts, the lives of an endless run and the
/// key-collection mission outside the tutorial and try-outs.
/// </summary>
public sealed class CombatPanel : TweenFrame
{
    /// <summary>Reference pixels left of the middle where the boss's name slides in from.</summary>
    private const float NameStart = -800;
    private const float NameShown = 2;

    /// <summary>As long as the top bar takes to come in.</summary>
    private const float CoverSeconds = 0.3f;

    public ButtonBase? pauseButton { get; init; }
    public BossHealthBar? bossHealthBar { get; init; }
    public required LifeEndlessDisplayer lifeEndlessDisplayer { get; init; }
    public required Label txtNameBoss { get; init; }
    public SceneObject? collectionMissionObject { get; init; }
    public string nameFrame { get; init; } = "ingame";

    /// <summary>Over the whole HUD: it fades the HUD out while the top bar stands over the fight.</summary>
    public UIGroup? veil { get; init; }

    private Tween? fade;

    public override string GetCurrentNameFrame() => nameFrame;

    /// <summary>The back key pauses a game in play; in any other state it does nothing.</summary>
    public override Frame OnBack()
    {
        ShowPause("btn_back");
        return this;
    }

    public void OnPauseButtonClicked() => ShowPause("btn_pause");

    private void ShowPause(string button)
    {
        if (GameManager.State != GameState.Playing)
            return;
        var location = GameTracking.TrackingButtonPress(button, this, "");
        if (HUD<PopupHUD>.Instance?.Show<PausePopup>() is { } pause)
        {
            pause.SetPreviousNameFrame(location);
            GameTracking.TrackingMenuShow(pause);
        }
    }

    protected override void OnStart()
    {
        pauseButton?.AddListener(OnPauseButtonClicked, true);
        EventDispatcher.Instance.AddListener(EventKey.START_WAVE, OnStartWave);
        var mode = Game.Instance?.CurrentModePlay ?? (ModePlay)PrefData.ModePlay;
        lifeEndlessDisplayer.Owner.SetActive(mode == ModePlay.Endless);
        collectionMissionObject?.SetActive(mode is not (ModePlay.Tutorial or ModePlay.Tryout));
        bossHealthBar?.Owner.SetActive(false);
        txtNameBoss.Owner.Parent!.SetActive(false);
    }

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventKey.START_WAVE, OnStartWave);

    /// <summary>
    /// The top bar shows over a frozen fight (an offer, a result, the shop) in the band where the power meter and the
    /// pause button are: the HUD gives way to it, so the two never read as one row, and comes back when the bar goes.
    /// </summary>
    public void Cover(bool covered)
    {
        if (veil is not { } group)
            return;
        group.BlocksRaycasts = !covered;
        fade?.Kill();
        fade = Tween.To(Owner, () => group.Alpha, alpha => group.Alpha = alpha, covered ? 0 : 1, CoverSeconds).InRealTime();
    }

    /// <summary>Takes the boss's bar and name away while the boss lives, as when it is driven off rather than killed.</summary>
    public void DismissBoss()
    {
        bossHealthBar?.Unbind();
        bossHealthBar?.Owner.SetActive(false);
        txtNameBoss.Owner.Parent!.SetActive(false);
    }

    private void OnStartWave() => StartRoutine(StartWave());

    private IEnumerable<Wait> StartWave()
    {
        if (Game.Instance is not { } game)
            yield break;
        yield return Wait.Until(() => !game.gameLoader.IsLoadingWave);
        yield return Wait.EndOfFrame;
        var boss = game.CurrentWaveType == WaveType.Boss;
        if (bossHealthBar is not null)
        {
            if (boss && game.gameLoader.GetBoss() is { } fighter)
            {
                bossHealthBar.AddListenerHealthChanged(fighter);
            }
            else
            {
                bossHealthBar.Unbind();
                bossHealthBar.Owner.SetActive(false);
            }
        }

        if (!boss || BossName(game) is not { Length: > 0 } name)
        {
            txtNameBoss.Owner.Parent!.SetActive(false);
            yield break;
        }

        // The text sits on its plate, which slides in with it.
        var plate = txtNameBoss.Owner.Parent!;
        txtNameBoss.Text = name;
        plate.SetActive(true);
        var rect = plate.Get<UIRect>()!;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = NameStart };
        var slide = Tween.To(plate, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, 0, 1)
            .Eased(Ease.OutQuint);
        yield return Wait.Until(() => !slide.IsActive);
        yield return Wait.Seconds(NameShown);
        plate.SetActive(false);
    }

    /// <summary>The boss's own name, or the boss battle table's; a mini-boss or the twins go unnamed.</summary>
    private static string? BossName(Game game) =>
        game.gameLoader.GetBoss() is { nameBoss.Length: > 0 } boss ? boss.nameBoss
        : game.CurrentModePlay == ModePlay.BossBattle ? game.CurrentLevelBossBattle.nameBoss : null;
}
