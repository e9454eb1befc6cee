using Voidlark.Framework.GameActions;

namespace Voidlark.Data.Items;

/// <summary>An item that does something when used.</summary>
public class ItemConsume : Item
{
    public GameAction? useAction;

    /// <summary>The item's name in button-press analytics.</summary>
    public string nameButton = "";

    public string NameButton => nameButton;

    public virtual void Use(object? target, Action? onComplete)
    {
        useAction?.Execute(target, onComplete);
    }
}
