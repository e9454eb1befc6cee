using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Widgets;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;

namespace Voidlark.Meta.Pass;

/// <summary>
/// The battle pass: the season's clock, the tier reached with the points toward the next, and one row per tier with its
/// free and premium rewards. The premium-lane popup comes up by itself at the first opening of a day while the lane
/// is closed.
/// </summary>
public sealed class BattlePassMenuPopup : BasePopup
{
    public const string NameFrame = "battlePassMenu";

    /// <summary>The screen name the rows' claims and the premium-lane popup report as where they came from.</summary>
    public const string ScreenName = "battlepass_menu";

    public required Label currentProcessText;
    public required Slider processPointSlider;
    public required Label processPointText;
    public required ButtonBase infoBPButton;
    public required ButtonBase videoFreeButton;
    public required ButtonBase resetBattleButton;
    public required ButtonBase openBattleButton;
    public required Timer battlePassTimer;
    public required Label battlePassTimerContent;

    /// <summary>One row per tier, in tier order.</summary>
    public required BattlePassContentItem[] battlePassContentItem;

    /// <summary>The rows' list, scrolled at each showing to the first reward waiting, else to the tier being earned.</summary>
    public ScrollView? tierList;

    private Tween? focus;

    private static BattlePassResource Pass => GameResource.Instance.battlePassResource;

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnStart()
    {
        base.OnStart();
        infoBPButton.OnClick.Add(OnBattlePassInfoClicked);
        openBattleButton.OnClick.Add(OnBattlePassBonusClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        CheckBattlePassTime();
        UpdatePointProgress();
        EventDispatcher.Instance.AddListener(EventKey.OnBattlePassPointsChange, UpdateUI);
        FocusTier();
        if (PrefSaver.instance.BattlePassBonusPopupShow || PrefSaver.instance.IsBattlePassVip)
            return;
        if (HUD<PopupHUD>.Present?.Show<BattlePassBonusInfoPopup>() is { } bonus)
        {
            bonus.ShownUnasked().SetPreviousNameFrame(ScreenName);
            GameTracking.TrackingMenuShow(bonus);
        }

        PrefSaver.instance.BattlePassBonusPopupShow = true;
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        EventDispatcher.Instance.RemoveListener(EventKey.OnBattlePassPointsChange, UpdateUI);
        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }

    /// <summary>A change of points, tiers, claims or season: a restarted season also needs its clock again.</summary>
    public void UpdateUI()
    {
        CheckBattlePassTime();
        UpdatePointProgress();
    }

    public void CheckBattlePassTime()
    {
        var now = SteadyClock.Now;
        var saver = PrefSaver.instance;
        if (Pass.CheckInBattlePassTime())
        {
            Count(saver.BattleEndTime - now, "End in ", OvertimeAction);
        }
        else if (now < saver.BattleOpenTime)
        {
            Count(saver.BattleOpenTime - now, "Open in ", CheckBattlePassTime);
        }
        else
        {
            battlePassTimer.Stop();
            battlePassTimerContent.Text = "";
        }
    }

    /// <summary>The season is over while the menu is open: the next one starts now.</summary>
    public void OvertimeAction()
    {
        Pass.ResetBattlePass(SteadyClock.Now);
        CheckBattlePassTime();
    }

    public void UpdatePointProgress()
    {
        var tiers = Pass.battlePassRewards;
        var reached = PrefSaver.instance.BattlePassCurrentProgress;
        var complete = reached >= tiers.Length;
        if (complete)
        {
            currentProcessText.Text = "MAX";
            processPointSlider.Max = 1;
            processPointSlider.SetValueWithoutNotify(1);
            processPointText.Text = "0/0";
        }
        else
        {
            currentProcessText.Text = Decimal(reached);
            processPointSlider.Max = tiers[reached].point;
            processPointSlider.SetValueWithoutNotify(PrefSaver.instance.BattlePassCurrentPoints);
            processPointText.Text = $"{Decimal((int)processPointSlider.Value)}/{Decimal((int)processPointSlider.Max)}";
        }

        resetBattleButton.Owner.SetActive(complete);
        videoFreeButton.Owner.SetActive(!complete);
        var free = PrefSaver.instance.BattlePassProgressList;
        var vip = PrefSaver.instance.BattlePassVipProgressList;
        for (var i = 0; i < tiers.Length && i < battlePassContentItem.Length; i++)
            battlePassContentItem[i].Show(i, tiers[i], State(free, i), State(vip, i));
    }

    /// <summary>A lane stored before any season began is empty: its tiers are all still ahead.</summary>
    private static BattlePassProgressType State(List<int> lane, int tier) =>
        tier < lane.Count ? (BattlePassProgressType)lane[tier] : BattlePassProgressType.Lock;

    /// <summary>A moment after the showing, once the rows are laid out.</summary>
    private void FocusTier()
    {
        if (tierList is not { } list || battlePassContentItem.Length == 0)
            return;
        var vip = PrefSaver.instance.IsBattlePassVip;
        var waiting = Array.FindIndex(battlePassContentItem, row => row.currentFreeStatus == BattlePassProgressType.Unlock
            || (vip && row.currentVipStatus == BattlePassProgressType.Unlock));
        var row = battlePassContentItem[waiting >= 0
            ? waiting
            : Math.Min(PrefSaver.instance.BattlePassCurrentProgress, battlePassContentItem.Length - 1)];
        focus?.Kill();
        focus = Tween.Run(list.Owner, 0.1f)
            .OnComplete(() =>
                list.VerticalNormalizedPosition = UIHelper.GetVerticalNormalizedPositionAt(list, row.Owner.Require<UIRect>()))
            .InRealTime();
    }

    public void OnBattlePassInfoClicked() => Open<BattlePassInfoPopup>("btn_battlepass_info");

    public void OnBattlePassBonusClicked() => Open<BattlePassBonusInfoPopup>("btn_battlepass_bonus");

    private void Open<T>(string button) where T : Frame
    {
        var location = GameTracking.TrackingButtonPress(button, this, "");
        if (HUD<PopupHUD>.Present?.Show<T>() is not { } popup)
            return;
        popup.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    private void Count(TimeSpan left, string prefix, Action onEnd)
    {
        battlePassTimerContent.Text = prefix + Clock(left);
        battlePassTimer.Countdown((float)left.TotalSeconds, remaining => battlePassTimerContent.Text = prefix + Clock(remaining), onEnd,
            ignoreTimescale: true);
    }

    /// <summary>Whole days only when more than one is left, then hh:mm:ss.</summary>
    public static string Clock(TimeSpan left)
    {
        var days = left.TotalDays > 1 ? $"{left.Days}d " : "";
        var rest = left.TotalDays > 1 ? left - TimeSpan.FromDays(left.Days) : left;
        return $"{days}{(int)rest.TotalHours:00}:{rest.Minutes:00}:{rest.Seconds:00}";
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
