using Voidlark.Combat.Player;
using Voidlark.Framework.Buttons;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Hud;

/// <summary>The button of one active item, shown while the slow-motion offer lasts and the item is armed.</summary>
public abstract class ActiveItemView : Component
{
    public required ItemController itemController { get; init; }
    public PlayerBase? player { get; set; }
    public required ButtonBase btnClick { get; init; }

    /// <summary>The ship of the running game when none is set.</summary>
    protected PlayerBase? Ship => player ??= Game.Instance?.gameLoader.Player;

    public void Show() => btnClick.Owner.SetActive(true);

    public void Hide() => btnClick.Owner.SetActive(false);

    public abstract void CheckCanShow();

    public abstract void OnClick();

    protected override void OnEnable() => btnClick.AddListener(OnClick, resetAll: true);
}
