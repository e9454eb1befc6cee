using Voidlark.Combat.Player;
using Voidlark.Data.Progress;
using Voidlark.Framework.Utilities;

namespace Voidlark.InGame.StartItems;

/// <summary>The shield item: it spends the armed item and raises the ship's shield, ending any slow motion.</summary>
public sealed class ShieldActiveItemData : ActiveItemData
{
    /// <summary>Seconds.</summary>
    public float shieldDuration { get; init; }

    public override void Active(PlayerBase player)
    {
        TimeScale.SetTimeScale(1);
        PrefData.IsUseShieldItem = false;
        player.TurnOnShield(shieldDuration);
    }
}
