using Voidlark.Framework.Widgets;
using Voidlark.UI;
using Voidlark.UI.Items;

namespace Voidlark.Home.Daily;

/// <summary>
/// A day of the calendar. While the day cannot be claimed its claim button is switched off under a plate that says in
/// how many days it can be: a state in the button's place, so that no grey button that answers nothing is left to press.
/// </summary>
public sealed class DailyRewardDisplayer : SelectableItemDisplayer
{
    /// <summary>The plate over the claim button of a day still to come.</summary>
    public SceneObject? Waiting { get; init; }

    /// <summary>The plate's words: "TOMORROW", "IN 3 DAYS".</summary>
    public Label? WaitText { get; init; }

    /// <summary>What the day pays, by the item's name: the entry's own name is the day's, "Day 3".</summary>
    public Label? RewardName { get; init; }

    public override void Show()
    {
        base.Show();
        Views.ShowText(RewardName, Item?.Item?.Name ?? "", Item?.Item is not null);
    }

    /// <param name="days">Days until the entry can be claimed; 0 or less when it can be now, or has been.</param>
    public void SetWait(int days)
    {
        Waiting?.SetActive(days > 0);
        if (WaitText is not null && days > 0)
            WaitText.Text = days == 1 ? "TOMORROW" : $"IN {days} DAYS";
    }

    public override SelectableItemDisplayer SetSelectButtonState(bool interacable, bool show)
    {
        base.SetSelectButtonState(interacable, show);
        if (SelectButton?.Background is { } background)
            UIHelper.SetGray(background, !interacable, true);
        return this;
    }
}
