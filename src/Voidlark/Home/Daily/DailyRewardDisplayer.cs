namespace Voidlark;

/// <summary>A day of the calendar, whose claim button greys while the day cannot be claimed.</summary>
public sealed class DailyRewardDisplayer : SelectableItemDisplayer
{
    public override SelectableItemDisplayer SetSelectButtonState(bool interacable, bool show)
    {
        base.SetSelectButtonState(interacable, show);
        if (SelectButton?.Background is { } background)
            UIHelper.SetGray(background, !interacable, true);
        return this;
    }
}
