using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Analytics;
using Voidlark.UI.Hud;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.UI.Head;

/// <summary>
/// The top bar over the home pages and popups: the coin, gem and energy counters with the energy refill countdown, and
/// the counters that granted items fly to.
/// </summary>
public sealed class HeadPanel : TweenFrame
{
    /// <summary>A counter and the icon its items fly to.</summary>
    public sealed record ItemPosition(int item, SceneObject? target);

    /// <summary>A flight shows at least one icon and at most this many, whatever the amount.</summary>
    public const int MaxIconsPerItem = 10;

    public ButtonBase? profileButton;
    public required ITemplate<CollectAnimation> template;
    public required SceneObject layout;

    /// <summary>The first is where items without a counter of their own fly.</summary>
    public required ItemPosition[] positions;

    public SelectableCurrencyItemListener[] currencyButtons = [];
    public required Timer enegyTimer;
    public Label? enegyTimerContent;

    /// <summary>
    /// Shown in the countdown's place while the tank is full, so that the amount, red at the cap, reads as full and
    /// not as a warning.
    /// </summary>
    public SceneObject? energyFull;

    private readonly List<CollectAnimation> instances = [];

    /// <summary>Where the next flight that names no start of its own begins, for that one flight.</summary>
    private Vector2? nextStart;

    public IReadOnlyList<CollectAnimation> Instances => instances;

    public override string GetCurrentNameFrame() => "head";

    public HeadPanel SetStateProfileButton(bool interactable, bool show) => Views.ShowButton(this, profileButton, interactable, show);

    public HeadPanel SetCurrencyButtonState(bool interactable, bool show)
    {
        foreach (var button in currencyButtons)
            button.SetSelectButtonState(interactable, show);
        return this;
    }

    /// <summary>
    /// A page whose middle holds something that icons must not fly across (the lucky wheel) names where the next flight
    /// that names no start begins: the reward popup's, as it closes over the page.
    /// </summary>
    /// <param name="position">In view space.</param>
    public void StartNextFlightAt(Vector2 position) => nextStart = position;

    public ItemPosition GetItemPosition(int id) => Array.Find(positions, position => position.item == id) ?? positions[0];

    /// <param name="startPosition">In view space, like every position of the interface.</param>
    /// <param name="setPosition">Starts from <paramref name="startPosition"/>; otherwise from the middle of the screen.</param>
    public void PlayCollectItemAnimation(IItemInstance[]? items, Vector2 startPosition, bool setPosition)
    {
        if (items is not { Length: > 0 })
            return;
        var start = setPosition ? startPosition : nextStart;
        nextStart = null;
        for (var i = 0; i < items.Length; i++)
        {
            if (instances.Count == i)
                instances.Add(template.Spawn(layout));
            var copy = instances[i];
            var counter = GetItemPosition(IdOf(items[i]));
            copy.Owner.SetActive(true);
            if (start is { } from)
                copy.Owner.Position = from;
            var icon = (items[i] as IItem ?? items[i].Item)?.Icon is { Length: > 0 } name ? Sprite.Load(name) : null;
            var target = counter.target;
            copy.PlayAnimation(Math.Clamp(items[i].Amount, 1, MaxIconsPerItem), target?.Position ?? layout.Position, icon,
                () => Pulse(target));
        }

        for (var i = items.Length; i < instances.Count; i++)
            instances[i].Owner.SetActive(false);
    }

    /// <summary>The energy refill countdown shows the time to the next point, while the tank is below its cap.</summary>
    public void CheckTimerEnergy()
    {
        var energy = GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).Amount;
        energyFull?.SetActive(energy >= GameConstant.MaxEnergy);
        if (energy >= GameConstant.MaxEnergy)
        {
            enegyTimer.Stop();
            enegyTimer.Owner.SetActive(false);
            return;
        }

        enegyTimer.Owner.SetActive(true);
        // The stored time is read before now: a first read stores now, and must not count as a second in the past.
        var next = ClockMath.LaterBySeconds(PrefSaver.instance.LastTimeEnergyRecharge, GameConstant.EnergyDeltaSecCD);
        var left = (float)(next - SteadyClock.Now).TotalSeconds;
        enegyTimer.Countdown(left, span => enegyTimerContent?.Text = Minutes(span), GameConstant.CheckEnergy, true);
        enegyTimerContent?.Text = Minutes(Timer.Span(Math.Max(left, 0)));
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        if (!HUD<IngameHUD>.HasInstance)
            SetStateProfileButton(true, true);
        HUD<IngameHUD>.Present?.GetFrame<CombatPanel>()?.Cover(true);
        CheckTimerEnergy();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        HUD<IngameHUD>.Present?.GetFrame<CombatPanel>()?.Cover(false);
    }

    protected override void OnStart()
    {
        profileButton?.OnClick.Add(() => GameTracking.TrackingButtonPress("btn_profile", null, ""));
        EventDispatcher.Instance.AddListener<EventKey.CollectItemAnimation>(OnCollectItemAnimation);
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, CheckTimerEnergy);
        // A countdown begun as the bar first showed may have refilled the tank before this listener was added, and
        // nothing would restart it.
        CheckTimerEnergy();
    }

    protected override void OnDestroy()
    {
        if (!EventDispatcher.Initialized)
            return;
        EventDispatcher.Instance.RemoveListener<EventKey.CollectItemAnimation>(OnCollectItemAnimation);
        EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, CheckTimerEnergy);
    }

    /// <summary>Minutes and seconds, two digits each: the next point is never an hour away.</summary>
    private static string Minutes(TimeSpan left) => left.ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    private void OnCollectItemAnimation(EventKey.CollectItemAnimation animation) =>
        PlayCollectItemAnimation(animation.items, new Vector2(animation.touchPosition.X, animation.touchPosition.Y), animation.setPosition);

    private static int IdOf(IItemInstance item) => item is IItem own ? own.Id : item.Item?.Id ?? 0;

    private static void Pulse(SceneObject? target)
    {
        if (target is null)
            return;
        target.KillTweens();
        target.ScaleTo(1.25f, 0.25f).InRealTime().OnComplete(() => target.ScaleTo(1, 0.25f).InRealTime());
    }
}
