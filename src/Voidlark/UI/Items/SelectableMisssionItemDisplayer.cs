using System.Globalization;
using Voidlark.Data.Missions;
using Voidlark.Home.RedDots;

namespace Voidlark.UI.Items;

/// <summary>A milestone of the daily-mission bar: its number on a node, and a border and arrow while it can be claimed.</summary>
public class SelectableMisssionItemDisplayer : SelectableItemDisplayer
{
    public SceneObject? Border { get; init; }
    public SceneObject? Arrow { get; init; }

    /// <summary>Its parent is the milestone's node, which is what shows or hides.</summary>
    public Label? TxtNumberNode { get; init; }

    /// <summary>The milestone's red dot, lit while it can be claimed.</summary>
    public CompleteMileStoneNotificationListener? NotifiListener { get; init; }

    public SelectableMisssionItemDisplayer SetNumberNode(int number, bool show)
    {
        if (TxtNumberNode is null)
            return this;
        TxtNumberNode.Owner.Parent?.SetActive(show);
        TxtNumberNode.Text = number.ToString(CultureInfo.InvariantCulture);
        return this;
    }

    public override SelectableItemDisplayer SetSelectButtonState(bool interacable, bool show)
    {
        Border?.SetActive(interacable);
        Arrow?.SetActive(interacable);
        return base.SetSelectButtonState(interacable, show);
    }

    /// <summary>Unlocking leaves the border and arrow hidden until the button is offered again.</summary>
    public override SelectableItemDisplayer SetLockState(bool show)
    {
        if (show)
        {
            Border?.SetActive(false);
            Arrow?.SetActive(false);
        }

        return base.SetLockState(show);
    }

    public override void Show()
    {
        base.Show();
        if (Item is not DailyMissionData.DailyReward reward)
            return;
        SetNumberNode(reward.progressRequire, true);
        NotifiListener?.CheckToShow(reward);
    }
}
