/*
 * Shows the shield button only while the shield item is armed, and spends the click on the current
 * ship, if any.
 */
using Voidlark.Data.Progress;
using Voidlark.InGame.StartItems;

namespace Voidlark.InGame.Hud;

public sealed class ShieldActiveView : ActiveItemView
{
    public required ShieldActiveItemData shieldData { get; init; }

    public override void CheckCanShow()
    {
        if (PrefData.IsUseShieldItem)
            Show();
    }

    public override void OnClick()
    {
        if (Ship is { } ship)
            shieldData.Active(ship);
        Hide();
    }
}
