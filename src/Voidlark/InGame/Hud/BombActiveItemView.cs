/*
 * Shows the bomb button only while the bomb item is armed, and on a click returns time to full
 * speed before setting it off.
 */
using Voidlark.Data.Progress;
using Voidlark.Framework.Utilities;
using Voidlark.InGame.StartItems;

namespace Voidlark.InGame.Hud;

public sealed class BombActiveItemView : ActiveItemView
{
    public required BombActiveItemData bombData { get; init; }

    public override void CheckCanShow()
    {
        if (PrefData.IsUseBombItem)
            Show();
    }

    public override void OnClick()
    {
        TimeScale.SetTimeScale(1);
        itemController.HoldSlowMotion(bombData.bombDuration);
        // Without a ship, slow motion is still held off.
        if (Ship is { } ship)
            bombData.Active(ship);
        Hide();
    }
}
