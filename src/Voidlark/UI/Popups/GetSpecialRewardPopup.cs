using Voidlark.Data.Items;
using Voidlark.Data.Save;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.InGame.Flow;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Popups;

/// <summary>
/// Offers a campaign level's special reward for a video, hidden until the video has been watched; then it shows and
/// pays the reward and marks the level collected. Closing it declines, and grants nothing.
/// </summary>
public class GetSpecialRewardPopup : MessagePopup
{
    public const float CloseDelay = 2.5f;

    private Routine? claim;
    private bool videoWatchDone;

    /// <summary>Its holder is the claim group, hidden once the reward is claimed.</summary>
    public ButtonBase? VideoClaimButton { get; init; }

    public ItemCollectionDisplayer? RewardDisplayer { get; init; }

    public IItemInstance[] Rewards { get; set; } = [];

    /// <summary>The list is filled and then hidden, so the rewards stay a surprise.</summary>
    public GetSpecialRewardPopup SetRewards(IItemInstance[] items)
    {
        Rewards = items;
        if (RewardDisplayer is not { } list)
            return this;
        list.SetItems(items).SetCapacity(items.Length).Show();
        list.Owner.SetActive(false);
        return this;
    }

    /// <summary>
    /// However often it is pressed, one watched video grants the rewards once: each press replaces the wait of the one
    /// before, and the wait ends with the popup.
    /// </summary>
    public void OnClaimSpecialButtonClicked()
    {
        if (!Showed)
            return;
        var location = GameTracking.TrackingButtonPress("btn_special_reward", this, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            ShowNoVideo(location);
            return;
        }
        videoWatchDone = false;
        claim?.Stop();
        claim = StartRoutine(Claim());
        AdsTracking.Instance.ShowRewardVideo(null, AdsType.SpecialReward, () => videoWatchDone = true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        VideoClaimButton?.OnClick.Add(OnClaimSpecialButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        claim?.Stop();
        claim = null;
        videoWatchDone = false;
        VideoClaimButton?.Owner.Parent?.SetActive(true);
        if (CloseButton is { } close)
        {
            close.Owner.SetActive(false);
            DelayShowObj(close.Owner, true, CloseDelay);
        }
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        claim?.Stop();
        claim = null;
        EventDispatcher.Instance.Dispatch(new EventKey.CollectItemAnimation(Rewards, Vector3.Zero, false));
    }

    private IEnumerable<Wait> Claim()
    {
        while (!videoWatchDone)
            yield return Wait.NextFrame;
        claim = null;
        if (Game.Instance is { } game && GameResource.Instance.GetLevelResource(game.CurrentLevelCampaignIndex) is { } level)
            level.hasCollectSpecialReward = true;
        RewardDisplayer?.Owner.SetActive(true);
        VideoClaimButton?.Owner.Parent?.SetActive(false);
        SetMessage("You've got", true);
        var inventory = GameResource.Instance.playerInventory;
        foreach (var reward in Rewards)
            inventory.Add([new ItemStack(reward is IItem item ? item.Id : reward.Item?.Id ?? 0, reward.Amount)]);
        SaveLoad.SaveAndFlush();
    }
}
