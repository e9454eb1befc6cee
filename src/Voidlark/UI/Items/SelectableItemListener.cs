using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.GameActions;

namespace Voidlark.UI.Items;

/// <summary>A counter with a button that runs a game action, such as opening the shop from the top bar.</summary>
public class SelectableItemListener : ItemListener
{
    public ButtonBase? SelectButton { get; init; }
    public GameAction? SelectAction { get; init; }

    public virtual SelectableItemListener SetSelectButtonState(bool interacable, bool show) =>
        Views.ShowButton(this, SelectButton, interacable, show);

    /// <summary>The listener is the action's user; there is no completion.</summary>
    public virtual void OnSelectButtonClicked() => SelectAction?.Execute(this);

    protected override void OnStart()
    {
        base.OnStart();
        SelectButton?.OnClick.Add(OnSelectButtonClicked);
    }
}

/// <summary>A currency counter whose purchase badge shows while its button can be pressed.</summary>
public class SelectableCurrencyItemListener : SelectableItemListener
{
    public required SceneObject BuyIcon { get; init; }

    /// <summary>The button's name for analytics, which the actions report as the pressed button.</summary>
    public string NameButton { get; init; } = "";

    public override SelectableItemListener SetSelectButtonState(bool interacable, bool show)
    {
        BuyIcon.SetActive(interacable);
        return base.SetSelectButtonState(interacable, show);
    }
}

/// <summary>The energy counter: the cap beside the amount, which turns red once the tank is full (as the game has it).</summary>
public class SelectableEnergyItemListener : SelectableCurrencyItemListener
{
    public static readonly Color BelowCap = new(0, 1, 0);
    public static readonly Color AtCap = new(1, 0, 0);

    public Label? EnergyAmount { get; init; }
    public Label? MaxEnergy { get; init; }

    public override void OnInventoryChanged()
    {
        base.OnInventoryChanged();
        var cap = GameConstant.MaxEnergy;
        MaxEnergy?.Text = "/" + cap.ToString(System.Globalization.CultureInfo.InvariantCulture);
        EnergyAmount?.Color = GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).Amount < cap ? BelowCap : AtCap;
    }
}
