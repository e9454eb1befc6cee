/*
 * Turns an item row into one that can be chosen: OnStart hooks the button, and a press hands the
 * row itself to the one stored callback, so a list can tell which row was pressed.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;

namespace Voidlark.UI.Items;

/// <summary>A row that can be chosen, and may be locked.</summary>
public class SelectableItemDisplayer : SimpleItemDisplayer
{
    private Action<SelectableItemDisplayer>? onSelect;

    public ButtonBase? SelectButton { get; init; }
    public SceneObject? LockGraphic { get; init; }

    public SelectableItemDisplayer OnSelect(Action<SelectableItemDisplayer>? callback) => Chain.Store(this, ref onSelect, callback);

    public virtual SelectableItemDisplayer SetSelectButtonState(bool interacable, bool show) =>
        Views.ShowButton(this, SelectButton, interacable, show);

    /// <summary>
    /// Changes only the graphic; whether the button takes presses is set apart, through
    /// SetSelectButtonState.
    /// </summary>
    public virtual SelectableItemDisplayer SetLockState(bool show)
    {
        LockGraphic?.SetActive(show);
        return this;
    }

    public void OnSelectButtonClicked() => onSelect?.Invoke(this);

    protected override void OnStart() => SelectButton?.OnClick.Add(OnSelectButtonClicked);
}
