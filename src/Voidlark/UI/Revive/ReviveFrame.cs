using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.InGame.Flow;
using Voidlark.UI.Bars;
using Voidlark.UI.Displayers;
using Voidlark.UI.Head;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Revive;

/// <summary>
/// What both revive offers share: the price, how far the game had come on a bar with an arrow at its mark, and the top
/// bar with the player's currencies while the offer is open. The offer only shows what it is given and runs the
/// actions it is given; the game decides the prices, the videos and what closing does.
/// </summary>
public abstract class ReviveFrame : BasePopup
{
    public const string NameFrame = "revive";

    public ItemDisplayer? CostDisplayer { get; init; }

    /// <summary>On the button that pays the price.</summary>
    public PriceLook? PayLook { get; init; }
    public ProgressBar? ProgressBar { get; init; }
    public UIRect? ProgressArrow { get; init; }

    public override string GetCurrentNameFrame() => NameFrame;

    public ReviveFrame SetCost(IItemInstance cost)
    {
        if (CostDisplayer is not { } view)
            return this;
        view.SetItem(cost).Show();
        PayLook?.Watch(cost);
        OnCostSet(cost);
        return this;
    }

    /// <summary>Where an offer shows its price in a second place too.</summary>
    protected virtual void OnCostSet(IItemInstance cost) { }

    /// <summary>The bar starts empty and fills to the share reached, the arrow following it.</summary>
    public virtual void SetProgress(float value)
    {
        if (ProgressBar is not { } bar)
            return;
        bar.SetPrimaryFillAmount(0).SetSecondFillAmount(0);
        SetArrowPos(0);
        bar.SetProgress(value, null);
    }

    public virtual void SetArrowPos(float value) => ProgressArrow.PlaceAt(value);

    /// <summary>
    /// The share of the game played so far, by mode: waves for the campaign and endless, the boss's lost health in a
    /// boss battle.
    /// </summary>
    public static float GameProgress(Game game) => game.CurrentModePlay switch
    {
        ModePlay.Campaign => Share(game.CurrentWaveCampaignIndex, game.MaxWaveCampaign),
        ModePlay.Endless => Share(game.CurrentWaveEndlessIndex, game.MaxWaveEndless),
        ModePlay.BossBattle => BossShare(game.gameLoader.GetMaxHpBoss(), game.gameLoader.GetCureenHpBoss()),
        ModePlay.Tutorial => 1,
        _ => 0,
    };

    /// <summary>Runs the action only while the offer is fully open: a press during the hide would pay twice.</summary>
    protected void Run(Action? action)
    {
        if (Showed)
            action?.Invoke();
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        // The bar stands over the offer to show what the player holds; a press on it would open a popup over the
        // offer, so its counters only show while the offer is open. The offer's own buttons lead to the shop.
        HUD<HeadHUD>.Present?.Show<HeadPanel>()?.SetCurrencyButtonState(false, true);
        // Every way to close an offer ends the run, the backdrop too: a stray press beside it must not be news.
        SetCloseHint("Close or tap outside to give up", true);
        ProgressBar?.OnProgressChange(SetArrowPos);
        if (Game.Instance is { } game)
            SetProgress(GameProgress(game));
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        HUD<HeadHUD>.Present?.GetFrame<HeadPanel>()?.SetCurrencyButtonState(true, true);
        HUD<HeadHUD>.Present?.Hide<HeadPanel>(null, false);
    }

    /// <summary>A boss with no health to lose counts as beaten.</summary>
    private static float BossShare(float max, float current) => max == 0 ? 1 : Math.Clamp((max - current) / max, 0, 1);

    private static float Share(int done, int total) => total > 0 ? Math.Clamp((float)done / total, 0, 1) : 0;
}
