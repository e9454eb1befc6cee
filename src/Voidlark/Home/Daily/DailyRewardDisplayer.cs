using Voidlark.Framework.Widgets;
using Voidlark.UI.Items;

namespace Voidlark.Home.Daily;

/// <summary>
/// A day of the calendar, whose claim button greys while the day cannot be claimed, and then says in how many days it
/// can be, so that a grey button never leaves the player guessing.
/// </summary>
public sealed class DailyRewardDisplayer : SelectableItemDisplayer
{
    /// <summary>The claim button's own caption.</summary>
    public Label? Caption { get; init; }

    /// <param name="days">Days until the entry can be claimed; 0 when it can be now.</param>
    public void SetWait(int days)
    {
        if (Caption is not null)
            Caption.Text = days switch { <= 0 => "CLAIM", 1 => "TOMORROW", _ => $"IN {days} DAYS" };
    }

    public override SelectableItemDisplayer SetSelectButtonState(bool interacable, bool show)
    {
        base.SetSelectButtonState(interacable, show);
        if (SelectButton?.Background is { } background)
            UIHelper.SetGray(background, !interacable, true);
        return this;
    }
}
