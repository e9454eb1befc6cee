using Voidlark.Data.Items;
using Voidlark.Data.Shop;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Framework.Widgets;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Home.Daily;

/// <summary>
/// The daily-login calendar: one entry a day, the claimed days locked, today's claimable day lit and scrolled into
/// view. A claim pays, advances the calendar to tomorrow's day and closes the page; after the last day it starts over.
/// </summary>
public sealed class DailyRewardPanel : TweenFrame
{
    public const string NameFrame = "menuDailyReward";

    public required DailGiftData data;
    public required SelectableItemCollectionDisplayer rewardDisplayer;
    public required ScrollView scrollRect;
    public required ButtonClose btn_Close;

    private Tween? focusTween;

    public override string GetCurrentNameFrame() => NameFrame;

    /// <summary>Day 1 first; null past the entries.</summary>
    public SelectableItemDisplayer? GetShipDislay(int day) => rewardDisplayer.GetDisplayer(day - 1);

    public void LoadData()
    {
        rewardDisplayer.OnSelect(OnSelect);
        rewardDisplayer.SetItems(data.rewards).SetCapacity(data.GetRewardCount());
        rewardDisplayer.Show();
        var saver = PrefSaver.instance;
        var day = 1;
        foreach (var entry in rewardDisplayer.GetAllDisplayer())
        {
            var today = day;
            var canTakeToday = saver.CheckDailyGiftCanTakeToday(today);
            entry.SetSelectButtonState(canTakeToday, true);
            entry.SetLockState(saver.CheckDailyGiftTaked(today));
            entry.SetName($"Day {today}", true);
            (entry as DailyRewardDisplayer)?.SetWait(canTakeToday ? 0 : DaysUntil(today));
            if (canTakeToday)
            {
                WaitEndOfFrame(() =>
                {
                    FocusAt(today);
                    rewardDisplayer.SetGraphicSelectPosition(entry.Owner, entry.Owner.Position, true).SetGraphicSelectState(true);
                });
            }

            day++;
        }
    }

    /// <summary>A day not yet taken comes one calendar day after the one before it, the ready day once its date comes.</summary>
    private static int DaysUntil(int day)
    {
        var saver = PrefSaver.instance;
        return day - saver.DailyGiftDayReady + Math.Max(0, (saver.DailyGiftDateTimeReady.Date - SteadyClock.Today).Days);
    }

    /// <summary>Centres the day's entry, a moment after the page has laid out; a later call replaces an earlier one.</summary>
    public void FocusAt(int day)
    {
        focusTween?.Kill();
        focusTween = Tween.Call(0.25f, () =>
        {
            if (GetShipDislay(day)?.Owner.Get<UIRect>() is not { } entry)
                return;
            var target = UIHelper.GetVerticalNormalizedPositionAt(scrollRect, entry);
            var from = scrollRect.VerticalNormalizedPosition;
            focusTween = Tween.Run(scrollRect.Owner, 0.5f, t => scrollRect.VerticalNormalizedPosition = from + (target - from) * t)
                .Eased(Ease.InOutCubic).InRealTime();
        }).InRealTime();
    }

    public Routine WaitEndOfFrame(Action callback) => After(Wait.EndOfFrame, callback);

    public void OnSelect(SelectableItemDisplayer entry)
    {
        if (entry.Item is not { Item: { } item } reward)
            return;
        var saver = PrefSaver.instance;
        var next = saver.DailyGiftDayReady + 1;
        saver.DailyGiftDayReady = next > data.GetRewardCount() ? 1 : next;
        var stack = new ItemStack(item.Id, reward.Amount);
        GameResource.Instance.playerInventory.Add([stack]);

        var location = GameTracking.TrackingButtonPress("btnClaim", this, "");
        var popup = HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false);
        popup?.SetDoubleButtonState(true, true).SetRewards([stack]);
        popup?.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("menuClaimReward").SetPreviousNameFrame(location);
        EventDispatcher.Instance.Dispatch(EventKey.OnDailyRewardReady);
        GameTracking.TrackingMenuShow(popup);
        btn_Close.Close();
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LoadData();
    }
}
