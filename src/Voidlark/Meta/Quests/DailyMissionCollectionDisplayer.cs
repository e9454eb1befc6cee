/*
 * Draws the daily quest tab from the table last handed to SetData, which has to run before Show.
 * Show passes the table through three setters, so the separator lines, the bar and the milestones
 * all share one scale from 0 to 1 across the bar; without a daily table the same setters hide all
 * three. A press on a milestone reaches Onselect, which marks it collected, redraws the milestones
 * through SetRewards, then pays, saves and opens the reward popup.
 */
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Save;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Analytics;
using Voidlark.UI.Bars;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Quests;

/// <summary>
/// The daily quests, under a bar that fills with the day's completed quests: a separator line at each whole quest,
/// and the milestone rewards placed along it, each claimable once a draw when enough quests are complete.
/// </summary>
public sealed class DailyMissionCollectionDisplayer : SimpleMissionCollectionDisplayer
{
    public required ITemplate<UIRect> lineTemplate;
    public required SceneObject lineLayout;
    public required ProgressBar progressBar;
    public required SelectableItemCollectionDisplayer rewardDisplayer;

    /// <summary>The lines made so far, in order.</summary>
    public readonly List<UIRect> lines = [];

    public override void Show()
    {
        base.Show();
        if (MissionData is DailyMissionData daily)
        {
            // A requirement of zero or less counts as 1, which keeps the share below from dividing
            // by zero and the line count from going negative.
            var require = Math.Max(daily.dailyMissionRequire, 1);
            SetLineNumber(require - 1, true);
            SetProgressBar((float)daily.GetMissionCompleteCount() / require, true);
            SetRewards(daily.rewards, true);
            return;
        }

        SetLineNumber(0, false);
        SetProgressBar(0, false);
        SetRewards([], false);
    }

    /// <summary>n lines at the n inner whole shares of the bar; the rest are switched off.</summary>
    public DailyMissionCollectionDisplayer SetLineNumber(int count, bool show)
    {
        lineLayout.SetActive(show);
        if (!show)
            return this;
        for (var i = 1; i <= count; i++)
        {
            // Lines from earlier draws are reused, and one is spawned only when the list is too
            // short, so repeated draws don't pile up objects.
            if (lines.Count < i)
                lines.Add(lineTemplate.Spawn(lineLayout));
            var line = lines[i - 1];
            line.Owner.SetActive(true);
            // Four lines for five quests stand at 0.2, 0.4, 0.6 and 0.8; the bar's two ends get
            // none.
            var x = (float)i / (count + 1);
            line.AnchorMin = new Vector2(x, 0);
            line.AnchorMax = new Vector2(x, 1);
            line.AnchoredPosition = Vector2.Zero;
        }

        // Switches off lines left from a draw with a higher count. The floor of 0 keeps a negative
        // count from indexing before the list.
        for (var i = Math.Max(count, 0); i < lines.Count; i++)
            lines[i].Owner.SetActive(false);
        return this;
    }

    public DailyMissionCollectionDisplayer SetProgressBar(float progress, bool show)
    {
        progressBar.Owner.SetActive(show);
        if (show)
            progressBar.SetProgress(progress, null);
        return this;
    }

    public DailyMissionCollectionDisplayer SetRewards(DailyMissionData.DailyReward[] rewards, bool show)
    {
        rewardDisplayer.Owner.SetActive(show);
        if (!show)
            return this;
        rewardDisplayer.OnSelect(Onselect);
        rewardDisplayer.SetItems(rewards).SetCapacity(rewards.Length);
        rewardDisplayer.Show();
        if (MissionData is not DailyMissionData daily)
            return this;
        // The same floor as in Show, so a milestone at 3 of 5 quests lands on 0.6, exactly on the
        // third line.
        var require = Math.Max(daily.dailyMissionRequire, 1);
        var complete = daily.GetMissionCompleteCount();
        foreach (var entry in rewardDisplayer.GetAllDisplayer())
        {
            if (!entry.Owner.ActiveSelf || entry.Item is not DailyMissionData.DailyReward reward)
                continue;
            if (entry.Owner.Get<UIRect>() is { } rect)
            {
                var x = (float)reward.progressRequire / require;
                rect.AnchorMin = new Vector2(x, 0);
                rect.AnchorMax = new Vector2(x, 1);
                rect.AnchoredPosition = Vector2.Zero;
            }

            // Worked out afresh at each draw: with 3 quests complete, an uncollected milestone at
            // 3 is ready and one at 4 is not.
            var ready = complete >= reward.progressRequire && !reward.collected;
            entry.SetSelectButtonState(ready, ready);
            entry.SetLockState(reward.collected);
        }

        return this;
    }

    /// <summary>The claim of a milestone: marked collected before it pays, so a second press finds nothing to pay.</summary>
    public void Onselect(SelectableItemDisplayer entry)
    {
        if (entry.Item is not DailyMissionData.DailyReward reward || reward.collected)
            return;
        // Counts again at the press instead of relying on the state the button was last drawn
        // with.
        if (MissionData is DailyMissionData daily && daily.GetMissionCompleteCount() < reward.progressRequire)
            return;
        var location = GameTracking.TrackingButtonPress("btn_claim", null, "");
        reward.collected = true;
        // Needs the flag set above, so that the redraw shows this milestone locked and no longer
        // ready.
        if (MissionData is DailyMissionData again)
            SetRewards(again.rewards, true);
        var stack = new ItemStack(reward.Id, reward.Amount);
        GameResource.Instance.playerInventory.Add([stack]);
        SaveLoad.SaveAndFlush();
        // The reward is already in the inventory and saved here, so a missing popup layer loses
        // only the display.
        var popup = HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false);
        popup?.SetDoubleButtonState(true, true).SetRewards([stack]);
        popup?.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("menuClaimReward").SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }
}
