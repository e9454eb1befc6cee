using Voidlark.Data.Items;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Popups;

/// <summary>
/// Shows what the player has just been granted; the opener has added it to the inventory already. It may reveal the
/// rewards like a slot machine, and may offer to grant them once more for a video. Closing it flies the rewards'
/// icons to their counters.
/// </summary>
public class GetRewardPopup : MessagePopup
{
    public const float RevealStep = 0.75f;
    public const float FlickerTime = 0.05f;
    public const float CloseDelay = 1.5f;

    /// <summary>
    /// How much of a slot still rolling shows: faint, so that a figure that is only flickering past never reads as
    /// the reward.
    /// </summary>
    public const float RollingAlpha = 0.35f;

    private Routine? reveal;
    private Action? finishReveal;
    private bool doubled;

    public required ButtonBase DoubleButton { get; init; }
    public ItemCollectionDisplayer? RewardDisplayer { get; init; }

    public IItemInstance[] Rewards { get; set; } = [];

    public bool IsRevealing => reveal is { IsDone: false };

    /// <summary>
    /// Says what a video gift paid, as every other reward does, for a gift whose stacks the top bar has flown to their
    /// counters already: the popup keeps none to fly again when it closes.
    /// </summary>
    public static GetRewardPopup? ShowFlown(IItemInstance[] paid, string previousName)
    {
        if (HUD<PopupHUD>.Present?.Show<GetRewardPopup>() is not { } popup)
            return null;
        popup.SetRewards(paid);
        popup.Rewards = [];
        popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("menuClaimReward")
            .SetPreviousNameFrame(previousName);
        GameTracking.TrackingMenuShow(popup);
        return popup;
    }

    public GetRewardPopup SetRewards(IItemInstance[] items)
    {
        Rewards = items;
        Display(items);
        return this;
    }

    /// <summary>
    /// Flickers through <paramref name="allItems"/> and fixes one reward of <paramref name="items"/> every
    /// <see cref="RevealStep"/> seconds of real time, with the player's input held meanwhile.
    /// </summary>
    public GetRewardPopup SetRewardsWithEffect(IItemInstance[] allItems, IItemInstance[] items)
    {
        Rewards = items;
        finishReveal?.Invoke();
        if (items.Length == 0 || allItems.Length == 0)
        {
            Display(items);
            return this;
        }

        HUDManager.IgnoreUserInput(true);
        var shown = new List<IItemInstance> { Pick(allItems) };
        finishReveal = () =>
        {
            reveal?.Stop();
            finishReveal = null;
            Display(items);
            HUDManager.IgnoreUserInput(false);
        };
        // The layer outlives the popup's showing, so a reveal ends on time even if the popup is hidden meanwhile.
        reveal = (Hud ?? (Component)this).StartRoutine(Reveal(allItems, items, shown, finishReveal));
        return this;
    }

    /// <summary>
    /// With the button offered, the player must use a button: the tap area rests and the close button comes a moment
    /// later.
    /// </summary>
    public GetRewardPopup SetDoubleButtonState(bool interactable, bool show)
    {
        DoubleButton.Owner.SetActive(show);
        if (!show)
            return this;
        CloseTap?.SetState(false);
        DoubleButton.SetState(interactable);
        if (CloseButton is { } close)
        {
            close.Owner.SetActive(false);
            DelayShowObj(close.Owner, true, CloseDelay);
        }

        return this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        DoubleButton.OnClick.Add(OnDoubleButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        doubled = false;
        SetDoubleButtonState(false, false);
        // The second tap of a quick double press that paid lands on the card's surroundings: it must not close
        // the reward unseen, so the tap area waits as long as the close button would.
        if (CloseTap is not { } tap)
            return;
        tap.SetState(false);
        After(Wait.RealSeconds(CloseDelay), () => tap.SetState(!DoubleButton.Owner.ActiveSelf));
    }

    /// <summary>A reveal cut off by a scene switch gives the pointer back, which the next scene would otherwise never get.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (finishReveal is null)
            return;
        finishReveal = null;
        if (HUDManager.HasInstance)
            HUDManager.IgnoreUserInput(false);
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        EventDispatcher.Instance.Dispatch(new EventKey.CollectItemAnimation(Rewards, Vector3.Zero, false));
    }

    private void OnDoubleButtonClicked()
    {
        if (!Showed || doubled)
            return;
        var location = GameTracking.TrackingButtonPress("btn_watchAd", this, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            ShowNoVideo(location);
            return;
        }

        AdsTracking.Instance.ShowRewardVideo(null, AdsType.BonusReward, () =>
        {
            // One grant a showing, however many times a video reports its end.
            if (doubled)
                return;
            doubled = true;
            SetDoubleButtonState(false, false);
            var inventory = GameResource.Instance.playerInventory;
            foreach (var reward in Rewards)
                inventory.Add([new ItemStack(IdOf(reward), reward.Amount)]);
            SetRewards([.. Rewards.Select(reward => new ItemStack(IdOf(reward), reward.Amount * 2))]);
        });
    }

    private IEnumerable<Wait> Reveal(IItemInstance[] allItems, IItemInstance[] items, List<IItemInstance> shown, Action finish)
    {
        var nextFlicker = Time.Now;
        for (var index = 0; index < items.Length; index++)
        {
            var stepEnd = Time.RealNow + RevealStep;
            while (Time.RealNow < stepEnd)
            {
                if (Time.Now >= nextFlicker)
                {
                    nextFlicker += FlickerTime;
                    shown[^1] = Pick(allItems);
                    Display(shown, index);
                }

                yield return Wait.NextFrame;
            }

            shown[index] = items[index];
            if (index + 1 < items.Length)
                shown.Add(Pick(allItems));
            Display(shown, index + 1);
        }

        finish();
    }

    /// <param name="fixedCount">The slots from the first that hold their reward; those after it are still rolling.</param>
    private void Display(IReadOnlyCollection<IItemInstance> items, int? fixedCount = null)
    {
        if (RewardDisplayer is not { } list)
            return;
        list.SetItems(items.ToArray()).SetCapacity(items.Count).Show();
        for (var index = 0; index < items.Count; index++)
        {
            if (list.RowAt(index)?.Owner is not { } row)
                continue;
            var group = row.Get<UIGroup>() ?? row.Add(new UIGroup());
            group.Alpha = index < (fixedCount ?? items.Count) ? 1 : RollingAlpha;
        }
    }

    private static int IdOf(IItemInstance reward) => reward is IItem item ? item.Id : reward.Item?.Id ?? 0;

    private static IItemInstance Pick(IItemInstance[] items) => items[Rng.Cosmetic.Range(0, items.Length)];
}
