using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;
using Voidlark.UI;

namespace Voidlark.Meta.Quests;

/// <summary>
/// The key ladder's card: the keys collected against the current step's, the step's rewards, the time left in the
/// season, and the claim button once enough keys are in. A claim pays the step and moves to the next with no keys.
/// </summary>
public class CollectionMissionDisplayer : Component
{
    public Label? keyNumberText;
    public ButtonBase? claimButton;

    /// <summary>In the claim button's place while it is hidden, so the card never shows a hole where it will be.</summary>
    public SceneObject? waitingGraphic;

    /// <summary>On the waiting graphic: how many keys the step still wants.</summary>
    public Label? keysLeftText;
    public Label? endTimeText;
    public Timer? timerEnd;
    public SimpleItemCollectionDisplayer? rewardDisplayer;

    private static readonly Color Short = new(1, 1, 1, 1);
    private static readonly Color Reached = new(0, 1, 0, 1);

    private static CollectionMissionResource Ladder => GameResource.Instance.CollectionMission;

    public void UpdateCollectionMissionKey()
    {
        var step = Ladder.CurrentRewardInProgress();
        var keys = PrefSaver.instance.CollectionMissionCurrentKeyCollected;
        if (keyNumberText is { } text)
        {
            text.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Min(keys, step.keyNumber)}/{step.keyNumber}");
            text.Color = keys < step.keyNumber ? Short : Reached;
        }

        claimButton?.Owner.SetActive(keys >= step.keyNumber);
        waitingGraphic?.SetActive(keys < step.keyNumber);
        var left = step.keyNumber - keys;
        Views.ShowText(keysLeftText, string.Create(CultureInfo.InvariantCulture, $"{left} MORE {(left == 1 ? "KEY" : "KEYS")}"), left > 0);
        if (endTimeText is not null && timerEnd is { } timer)
        {
            var seconds = (float)(PrefSaver.instance.CollectionMissionEndTime - SteadyClock.Now).TotalSeconds;
            timer.Countdown(seconds, ShowTimeLeft, OvertimeAction, true);
            ShowTimeLeft(Timer.Span(Math.Max(seconds, 0)));
        }

        if (rewardDisplayer.OrNull() is { } list)
        {
            var rewards = step.rewards ?? [];
            list.SetItems(rewards).SetCapacity(rewards.Length);
            list.Show();
        }
    }

    /// <summary>Whole days with "d " when more than one is left, then hh:mm:ss.</summary>
    public static string TimeLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        var clock = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        return left.TotalDays > 1 ? $"{left.Days.ToString(CultureInfo.InvariantCulture)}d {clock}" : clock;
    }

    public void OnButtonClaimRewardClicked()
    {
        var ladder = Ladder;
        GameTracking.TrackingButtonPress(
            "btn_claim_collection_" + PrefSaver.instance.CollectionMissionCurrentProgress.ToString(CultureInfo.InvariantCulture), null, "");
        var step = ladder.CurrentRewardInProgress();
        if (PrefSaver.instance.CollectionMissionCurrentKeyCollected < step.keyNumber)
            return;
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        ladder.CollectCurrentProgress();
        var rewards = (step.rewards ?? []).Select(reward => new ItemStack(reward.Id, reward.Amount)).ToArray();
        GameResource.Instance.playerInventory.Add(rewards);
        SaveLoad.SaveAndFlush();
        var popup = HUD<PopupHUD>.Present?.Show<GetRewardPopup>();
        popup?.SetDoubleButtonState(true, true).SetRewards(rewards);
        popup?.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("menuClaimReward")
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    /// <summary>A new season refreshes the card through its key reset; a clock that has not quite got there counts on.</summary>
    public void OvertimeAction()
    {
        var end = PrefSaver.instance.CollectionMissionEndTime;
        Ladder.CheckTimeToReset();
        if (PrefSaver.instance.CollectionMissionEndTime == end && Owner.IsActive)
            UpdateCollectionMissionKey();
    }

    protected virtual void ShowTimeLeft(TimeSpan left) => endTimeText?.Text = TimeLeft(left);

    protected override void OnStart() => claimButton?.OnClick.Add(OnButtonClaimRewardClicked);

    protected override void OnEnable()
    {
        Ladder.CheckTimeToReset();
        EventDispatcher.Instance.AddListener(EventKey.OnCollectionMissionKeyChange, UpdateCollectionMissionKey);
        UpdateCollectionMissionKey();
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventKey.OnCollectionMissionKeyChange, UpdateCollectionMissionKey);
        timerEnd?.Stop();
    }
}
