using System.Diagnostics.CodeAnalysis;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Singletons;
using Voidlark.Framework.Utilities;
using Voidlark.InGame.Drops;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Tutorial;

/// <summary>
/// The first launch's guidance: one step at a time, a caption with an optional hand and a highlight that follows what
/// it explains, while the game runs at the step's pace until the player taps, takes the item or the step times out. The
/// first step presents the ship; the others explain the pick-ups that the script drops at chosen kills of each wave.
/// </summary>
public sealed class TutorialController : SingletonBind<TutorialController>
{
    public Wave[] dropWave { get; init; } = [];

    public TutorialStep[] tutorialSteps { get; init; } = [];

    /// <summary>Holds the highlight and the hand; follows the step's target.</summary>
    public SceneObject? focusContain { get; init; }

    public ParticleEmitter? highlightEffect { get; init; }

    /// <summary>The caption's panel, shown with the step.</summary>
    public SceneObject? description { get; init; }

    public Label? txtDescription { get; init; }

    public SceneObject? imgHand { get; init; }

    public ButtonBase? btnTap { get; init; }

    public int tutorialStepIndex { get; private set; } = -1;

    public bool isInStepTutorial { get; private set; }

    public float durationStep { get; private set; }

    public float timeStepcountdown { get; private set; }

    public int enemyDeadCout { get; private set; }

    public int waveCount { get; private set; }

    public bool hasAddListener { get; private set; }

    private Action? onStepComplete;

    /// <summary>
    /// World units either side of the middle that a scripted drop may fall at: its ring and the hand below it stay on
    /// screen whichever edge the enemy died at.
    /// </summary>
    private const float DropReach = Camera.HalfWidth - 1.2f;

    /// <summary>
    /// Shows a step once, in rising key order, and says whether it did; a key shown before, a lower one or one without
    /// a step shows nothing.
    /// </summary>
    public bool ShowTutorial(TutorialKey key, SceneObject? target, Action? onComplete)
    {
        if (key == TutorialKey.None || (int)key <= tutorialStepIndex || GetStep(key) is not { } step)
            return false;
        isInStepTutorial = true;
        tutorialStepIndex = (int)key;
        onStepComplete = onComplete;
        durationStep = timeStepcountdown = step.showDuration;
        TimeScale.SetTimeScale(step.timeScale);
        if (txtDescription is not null)
            txtDescription.Text = step.text;
        description?.SetActive(true);
        if (target.IsSet() && focusContain is not null)
        {
            focusContain.SetActive(true);
            highlightEffect?.Play();
            (focusContain.Get<AutoFollow>() ?? focusContain.Add<AutoFollow>()).StartFollowing(target);
        }
        imgHand?.SetActive(step.useHand);
        btnTap?.Owner.SetActive(true);
        return true;
    }

    public void EndStepTutorial()
    {
        if (!isInStepTutorial)
            return;
        isInStepTutorial = false;
        btnTap?.Owner.SetActive(false);
        description?.SetActive(false);
        if (highlightEffect is not null)
        {
            highlightEffect.StopAndClear();
            focusContain?.Get<AutoFollow>()?.StopFollowing();
        }
        focusContain?.SetActive(false);
        imgHand?.SetActive(false);
        TimeScale.SetTimeScale(1);
        var done = onStepComplete;
        onStepComplete = null;
        done?.Invoke();
    }

    public TutorialStep? GetStep(TutorialKey key) => tutorialSteps.FirstOrDefault(step => step.key == key);

    /// <summary>Drops what the script gives this kill of the wave, and has each explained once it has fallen to mid-screen.</summary>
    public void OnEnemyDead(object? enemy)
    {
        if (waveCount >= dropWave.Length)
            return;
        var at = (enemy as Component)?.Owner.Position ?? Vector2.Zero;
        at = at with { X = Math.Clamp(at.X, -DropReach, DropReach) };
        foreach (var drop in dropWave[waveCount].dropItems)
        {
            if (drop.spawnPosition != enemyDeadCout)
                continue;
            var item = DropItemManager.Instance?.ForceDropItem(drop.item, at);
            if (drop.key != TutorialKey.None)
                StartRoutine(Explain(drop.key, item));
        }
        enemyDeadCout++;
    }

    public void OnWaveEnd()
    {
        enemyDeadCout = 0;
        waveCount++;
    }

    protected override void OnEnable()
    {
        if (Game.Instance?.IsInTutorial != true)
            return;
        EventDispatcher.Instance.AddListener(EventKey.ENEMYDEAD, OnEnemyDead);
        EventDispatcher.Instance.AddListener(EventKey.END_WAVE, OnWaveEnd);
        EventDispatcher.Instance.AddListener(EventKey.OnDropItemDestroy, EndStepTutorial);
        btnTap?.OnClick.Add(EndStepTutorial);
        hasAddListener = true;
    }

    protected override void OnDisable()
    {
        if (!hasAddListener)
            return;
        EventDispatcher.Instance.RemoveListener(EventKey.ENEMYDEAD, OnEnemyDead);
        EventDispatcher.Instance.RemoveListener(EventKey.END_WAVE, OnWaveEnd);
        EventDispatcher.Instance.RemoveListener(EventKey.OnDropItemDestroy, EndStepTutorial);
        btnTap?.OnClick.Remove(EndStepTutorial);
        hasAddListener = false;
    }

    /// <summary>
    /// The countdown runs on real time, so a step that freezes the game still times out. A popup over the game (the
    /// pause) covers the caption: it waits hidden, its countdown held, until the popup closes; the popup thaws the game as
    /// it goes, so the step's own pace is set again.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!isInStepTutorial)
            return;
        var covered = HUD<PopupHUD>.Present?.GetFrameOnTop() is not null;
        if (!covered && description?.ActiveSelf == false && GetStep((TutorialKey)tutorialStepIndex) is { } step)
            TimeScale.SetTimeScale(step.timeScale);
        description?.SetActive(!covered);
        if (covered || durationStep < 0)
            return;
        if (timeStepcountdown < 0)
            EndStepTutorial();
        else
            timeStepcountdown -= Time.RealDelta;
    }

    /// <summary>A pick-up that went back to the pool counts as gone, even though its object lives on there.</summary>
    private IEnumerable<Wait> Explain(TutorialKey key, SceneObject? item)
    {
        if (!Present(item))
        {
            ShowTutorial(key, null, null);
            yield break;
        }
        while (Present(item) && item.Position.Y > 0)
            yield return Wait.NextFrame;
        if (Present(item))
            ShowTutorial(key, item, null);
    }

    private static bool Present([NotNullWhen(true)] SceneObject? item) => item.IsSet() && item.IsActive;
}
