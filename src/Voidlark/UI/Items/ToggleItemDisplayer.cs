using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;
using Voidlark.UI.RedDots;

namespace Voidlark.UI.Items;

/// <summary>
/// A start-of-game item that the player switches on or off. An item not owned flips the state and reports it, but
/// shows no mark: the owner offers to buy it. Each enable starts the row off again.
/// </summary>
public class ToggleItemDisplayer : SimpleItemDisplayer
{
    private Action<bool, ToggleItemDisplayer>? onSelect;
    private Action<bool, ToggleItemDisplayer>? forceSelect;

    public ButtonBase? SelectButton { get; init; }
    public SceneObject? GraphicSelect { get; init; }
    public ParticleEmitter? HighlightEffect { get; init; }

    /// <summary>The row's red dot, lit while its item may be had for a video.</summary>
    public StartItemFreeNotifiListener? NotifiListener { get; init; }

    public bool LockClick { get; private set; }

    public bool Selected { get; private set; }

    public ToggleItemDisplayer OnSelect(Action<bool, ToggleItemDisplayer>? callback) => Chain.Store(this, ref onSelect, callback);

    public ToggleItemDisplayer ForceSelect(Action<bool, ToggleItemDisplayer>? callback) => Chain.Store(this, ref forceSelect, callback);

    public ToggleItemDisplayer Select(bool select)
    {
        Selected = select;
        GraphicSelect?.SetActive(select);
        forceSelect?.Invoke(Selected, this);
        return this;
    }

    public ToggleItemDisplayer SetGraphicSelectState(bool show)
    {
        GraphicSelect?.SetActive(show);
        return this;
    }

    public ToggleItemDisplayer SetSelectButtonState(bool interacable, bool show) => Views.ShowButton(this, SelectButton, interacable, show);

    public ToggleItemDisplayer SetLockClick(bool isLock)
    {
        LockClick = isLock;
        return this;
    }

    public ToggleItemDisplayer SetHighlight(bool active)
    {
        if (HighlightEffect is not { } effect)
            return this;
        effect.Owner.SetActive(true);
        if (active)
            effect.Play();
        else
            effect.StopAndClear();
        return this;
    }

    public override void Show()
    {
        base.Show();
        CheckNotifi();
    }

    /// <summary>An item with no free-video entry has no dot.</summary>
    public void CheckNotifi()
    {
        if (NotifiListener is not { } listener)
            return;
        if (Item?.Item is { } item && GameResource.Instance.StartItemCollector.GetItem(item.Id) is { } free)
            listener.CheckToShow(free);
        else
            listener.SetNotificationGraphicState(false);
    }

    public void OnSelectButtonClicked()
    {
        if (LockClick)
            return;
        Selected = !Selected;
        if (Item is { Amount: >= 1 })
        {
            GraphicSelect?.SetActive(Selected);
            SetHighlight(false);
        }

        onSelect?.Invoke(Selected, this);
    }

    protected override void OnStart() => SelectButton?.OnClick.Add(OnSelectButtonClicked);

    protected override void OnEnable()
    {
        LockClick = false;
        Selected = false;
        GraphicSelect?.SetActive(false);
        forceSelect?.Invoke(false, this);
    }
}
