/*
 * Shows one battle-pass tier as a row and pays out its two rewards. BattlePassMenuPopup calls Show
 * to bind the row to a tier and its saved states, and calls it again when the points event fires
 * while the menu is open. A button press checks the bound state, then Claim grants the reward,
 * opens the reward popup and writes the claimed state into that lane's saved list. The row keeps
 * its own copy of both states, so each press handler updates that copy after Claim has updated the
 * save.
 */
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Save;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Pass;

/// <summary>One tier of the battle pass: its number and, for each lane, the reward with its state and claim button.</summary>
public sealed class BattlePassContentItem : Component
{
    public required Label currentProgressText;
    public required SceneObject freeStatusLock;
    public required SceneObject freeStatusCanTake;
    public required SceneObject freeStatusReadyTake;
    public required ButtonBase freeTakeButton;
    public required SimpleItemDisplayer freeReward;
    public required SceneObject vipStatusLock;
    public required SceneObject vipStatusCanTake;
    public required SceneObject vipStatusReadyTake;
    public required ButtonBase vipTakeButton;
    public required SimpleItemDisplayer vipReward;

    public const string ClosedLane =
        "The premium lane is closed. Open it with PREMIUM in this season pass to claim the premium reward of every tier you reach.";

    /// <summary>
    /// Zero-based position in the tier array, also used as the index into both saved lanes. The
    /// label shows one more: index 4 reads as "5".
    /// </summary>
    public int progressIndex { get; private set; }
    public BattlePassProgressType currentFreeStatus { get; private set; }
    public BattlePassProgressType currentVipStatus { get; private set; }
    public BattlePassReward? rewardCurrentProgress { get; private set; }

    /// <summary>
    /// The handlers are attached once and read the bound tier at press time, so Show can rebind the
    /// row without adding them again.
    /// </summary>
    protected override void OnStart()
    {
        freeTakeButton.OnClick.Add(OnFreeButtonRewardClicked);
        vipTakeButton.OnClick.Add(OnVipButtonRewardClicked);
    }

    public void Show(int index, BattlePassReward tier, BattlePassProgressType free, BattlePassProgressType vip)
    {
        rewardCurrentProgress = tier;
        progressIndex = index;
        currentProgressText.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetStatusFree(free);
        SetStatusVip(vip);
        Reward(freeReward, tier.rewardFree);
        Reward(vipReward, tier.rewardVipBattle);
    }

    public void SetStatusFree(BattlePassProgressType status)
    {
        currentFreeStatus = status;
        Mark(freeStatusLock, freeStatusCanTake, freeStatusReadyTake, status);
    }

    /// <summary>A closed premium lane shows its lock whatever the tier's state, which it keeps for when the lane opens.</summary>
    public void SetStatusVip(BattlePassProgressType status)
    {
        // Stored before the lane check, so the state can be Unlock while the lock is showing. Code
        // that looks for claimable rewards must test IsBattlePassVip too, as the menu's FocusTier
        // does.
        currentVipStatus = status;
        if (PrefSaver.instance.IsBattlePassVip)
        {
            Mark(vipStatusLock, vipStatusCanTake, vipStatusReadyTake, status);
            return;
        }

        vipStatusLock.SetActive(true);
        vipStatusCanTake.SetActive(false);
        vipStatusReadyTake.SetActive(false);
    }

    public void OnFreeButtonRewardClicked()
    {
        // Unlock is the claimable state. A successful claim moves it to ReadyTake, so a second
        // press stops here; an unbound row stops here too.
        if (currentFreeStatus != BattlePassProgressType.Unlock || rewardCurrentProgress is not { } tier)
            return;
        Claim(tier.rewardFree, "btn_collect_bp_free_", vip: false);
        SetStatusFree(BattlePassProgressType.ReadyTake);
    }

    /// <summary>Claimed only while the lane is open; a press on the closed lane's lock says how to open it.</summary>
    public void OnVipButtonRewardClicked()
    {
        // Tested before the tier's state, so a closed lane explains itself even on a tier not yet
        // reached.
        if (!PrefSaver.instance.IsBattlePassVip)
        {
            Refusal.Show(Refusal.LockedTitle, ClosedLane);
            return;
        }

        if (currentVipStatus != BattlePassProgressType.Unlock
            || rewardCurrentProgress is not { } tier)
            return;
        Claim(tier.rewardVipBattle, "btn_collect_bp_vip_", vip: true);
        SetStatusVip(BattlePassProgressType.ReadyTake);
    }

    /// <summary>Grants, marks the tier claimed and saves at once, so a relaunch finds it paid.</summary>
    private void Claim(ItemStack reward, string button, bool vip)
    {
        ItemStack granted = new(reward.item, reward.amount);
        GameResource.Instance.playerInventory.Add([granted]);
        var location = GameTracking.TrackingButtonPress(button + progressIndex.ToString(System.Globalization.CultureInfo.InvariantCulture),
            null, "");
        // Without a popup the claim still goes on to be recorded below, since the reward is
        // already in the inventory.
        if (HUD<PopupHUD>.Present?.Show<GetRewardPopup>() is { } popup)
        {
            popup.SetRewards([granted]);
            popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame(BattlePassMenuPopup.ScreenName)
                .SetPreviousNameFrame(location);
            GameTracking.TrackingMenuShow(popup);
        }

        var saver = PrefSaver.instance;
        var lane = vip ? saver.BattlePassVipProgressList : saver.BattlePassProgressList;
        // The saved lane may be shorter than the tier list. With an empty lane and index 2, three
        // Lock entries are added and the last is then overwritten; the menu reads missing entries
        // as Lock, so the padding changes no other tier.
        while (lane.Count <= progressIndex)
            lane.Add((int)BattlePassProgressType.Lock);
        lane[progressIndex] = (int)BattlePassProgressType.ReadyTake;
        if (vip)
            saver.BattlePassVipProgressList = lane;
        else
            saver.BattlePassProgressList = lane;
        SaveLoad.SaveAndFlush();
    }

    /// <summary>
    /// ReadyTake means already claimed here, despite its name. Each of the three states lights one
    /// object, and any other value hides all three.
    /// </summary>
    private static void Mark(SceneObject locked, SceneObject claimable, SceneObject claimed, BattlePassProgressType status)
    {
        locked.SetActive(status == BattlePassProgressType.Lock);
        claimable.SetActive(status == BattlePassProgressType.Unlock);
        claimed.SetActive(status == BattlePassProgressType.ReadyTake);
    }

    private static void Reward(SimpleItemDisplayer view, ItemStack stack) =>
        view.SetIcon(stack.Icon, true).SetAmount(SimpleItemDisplayer.FormatAmount(stack), true);
}
