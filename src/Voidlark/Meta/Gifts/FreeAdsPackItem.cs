/*
 * A press on the watch button goes from OnWatch, which asks whether a video is ready, through a
 * routine that polls once a frame, to OnCompleteVideo, which pays the pack's rewards into the
 * player's inventory. Two flags link the steps: videoWatchDone lets the ad's callback release the
 * routine, and rewardedVideo turns a second completion away. Both have to be cleared before the
 * routine starts and the video is requested.
 */
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Meta.Packs;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Gifts;

/// <summary>
/// The card of a pack paid by one rewarded video. The video's completion only raises a flag; the grant runs on the
/// next frame, at most once a video, and the card is gone for the day.
/// </summary>
public class FreeAdsPackItem : Component
{
    /// <summary>
    /// The wait runs under this name, so the failure callback can stop it without touching other
    /// routines.
    /// </summary>
    private const string Waiting = "wait for video";

    private bool rewardedVideo;
    private bool videoWatchDone;

    public required Pack Pack { get; init; }
    public required ButtonBase WatchButton { get; init; }

    /// <summary>One view for each reward, in the pack's order.</summary>
    public required SimpleItemDisplayer[] ItemDisplayers { get; init; }

    public string PackName => Pack.Name;

    protected override void OnStart() => WatchButton.OnClick.Add(OnWatch);

    protected override void OnEnable() => SetRewards(Pack.rewards);

    public void LoadFreeGift() => SetRewards(Pack.rewards);

    public void SetRewards(ItemStack[] rewards) => RewardSlots.Fill(ItemDisplayers, rewards, Owner);

    public void OnWatch()
    {
        var location = GameTracking.TrackingButtonPress(WatchButton.Owner.Name, null, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            if (HUD<PopupHUD>.Instance?.Show<MessagePopup>(null, false, false, false) is { } popup)
            {
                popup.SetTile("ADS", true).SetMessage("Ads is not available right now.", true).SetCloseContent("Ok", true)
                    .SetCurrentNameFrame("menuFail").SetPreviousNameFrame(location);
            }

            return;
        }

        // A videoWatchDone left true by an earlier video would end the new wait at its first check
        // and pay before this video was watched.
        rewardedVideo = false;
        videoWatchDone = false;
        // A wait left from an earlier press would see the same flag, so it is stopped before a new
        // one begins.
        StopAllRoutines();
        StartRoutine(WaitCallBackVideo(), Waiting);
        AdsTracking.Instance.ShowRewardVideo(GetType().Name, AdsType.SpecialReward, () => videoWatchDone = true, () => StopRoutines(Waiting));
    }

    public IEnumerable<Wait> WaitCallBackVideo()
    {
        while (!videoWatchDone)
            yield return Wait.NextFrame;
        OnCompleteVideo();
    }

    public virtual void OnCompleteVideo()
    {
        if (rewardedVideo)
            return;
        rewardedVideo = true;
        ItemStack[] rewards = [.. Pack.rewards.Select(stack => new ItemStack(stack.item, stack.amount))];
        // The pack's name is the storage key, so packs with equal names would share this entry.
        PrefSaver.instance.SetBoolWithKey(PackName, false);
        Owner.SetActive(false);
        foreach (var reward in rewards)
            GameResource.Instance.playerInventory.Add([reward]);
        EventDispatcher.Instance.Dispatch(EventKey.OnVideoAdsDailyGiftReady);
        // The rewards are in the inventory by now; without a popup only the display and its
        // tracking are skipped.
        if (HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false) is not { } shown)
            return;
        shown.SetRewards(rewards);
        shown.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame(Pack.successPanel);
        GameTracking.TrackingMenuShow(shown);
    }
}
