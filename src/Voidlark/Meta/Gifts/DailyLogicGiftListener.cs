using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Save;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Gifts;

/// <summary>
/// Hands out the daily gifts of the owned sub-packs when the home scene starts. One reward popup at a time: the next
/// gift due comes when that popup hides, so none is hidden beneath another.
/// </summary>
public sealed class DailyLogicGiftListener : Component
{
    /// <summary>Checked in this order.</summary>
    public required SubPack[] packs;

    private GetRewardPopup? shown;

    protected override void OnStart() => CheckGift();

    protected override void OnDestroy() => shown?.OnHidden.RemoveListener(OnGetRewardPopupHide);

    public void CheckGift()
    {
        foreach (var pack in packs)
        {
            if (!PrefSaver.instance.CanGetDailyLoginGiftToday(pack))
                continue;
            PrefSaver.instance.SetDailyLoginGiftCollectTime(pack, ClockMath.NextDay(SteadyClock.Today));
            ItemStack[] rewards = [.. pack.dailyRewards.Select(stack => new ItemStack(stack.item, stack.amount))];
            GameResource.Instance.playerInventory.Add(rewards);
            SaveLoad.SaveAndFlush();
            var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
            if (HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false) is not { } popup)
                continue;
            popup.SetRewards(rewards);
            popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame(pack.successPanel).SetPreviousNameFrame(location);
            GameTracking.TrackingMenuShow(popup);
            popup.OnHidden.RemoveListener(OnGetRewardPopupHide);
            popup.OnHidden.AddListener(OnGetRewardPopupHide);
            shown = popup;
            return;
        }
    }

    /// <summary>The hidden event comes before the popup's hide has run, so the next gift waits for the popup to be gone.</summary>
    public void OnGetRewardPopupHide(Frame frame)
    {
        frame.OnHidden.RemoveListener(OnGetRewardPopupHide);
        shown = null;
        StartRoutine(AfterHidden(frame));
    }

    private IEnumerable<Wait> AfterHidden(Frame frame)
    {
        while (frame.Showed || frame.Owner.ActiveSelf)
            yield return Wait.NextFrame;
        CheckGift();
    }
}
