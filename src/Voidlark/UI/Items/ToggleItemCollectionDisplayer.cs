/*
 * Relays the on/off reports of its rows to two callbacks held by the list. SetupDisplayer hooks
 * each row to the list's own handlers, which look up the stored callback at each report, so it can
 * be replaced after the rows are set up.
 */
using Voidlark.Data.Items;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Items;

/// <summary>A list of rows that are each on or off, such as the start-of-game items.</summary>
public class ToggleItemCollectionDisplayer : ItemCollectionDisplayer<ToggleItemDisplayer>
{
    private Action<bool, ToggleItemDisplayer>? onSelect;
    /// <summary>
    /// Told when code sets a row, through its Select or with false on its enabling; presses go to
    /// onSelect.
    /// </summary>
    private Action<bool, ToggleItemDisplayer>? forceSelect;

    public ToggleItemCollectionDisplayer OnSelect(Action<bool, ToggleItemDisplayer>? callback) => Chain.Store(this, ref onSelect, callback);

    public ToggleItemCollectionDisplayer ForceSelect(Action<bool, ToggleItemDisplayer>? callback) =>
        Chain.Store(this, ref forceSelect, callback);

    public override void SetupDisplayer(ToggleItemDisplayer? view, IItemInstance? element)
    {
        base.SetupDisplayer(view, element);
        view.OrNull()?.OnSelect(OnDisplayerSelected).ForceSelect(ForceDisplayerSelected);
    }

    public virtual void OnDisplayerSelected(bool selected, ToggleItemDisplayer row) => onSelect?.Invoke(selected, row);

    public virtual void ForceDisplayerSelected(bool selected, ToggleItemDisplayer row) => forceSelect?.Invoke(selected, row);
}
