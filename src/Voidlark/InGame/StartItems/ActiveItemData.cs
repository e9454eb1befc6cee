using Voidlark.Combat.Player;

namespace Voidlark.InGame.StartItems;

/// <summary>An item that the player fires during a game.</summary>
public abstract class ActiveItemData : DataAsset
{
    public string name { get; init; } = "";

    public abstract void Active(PlayerBase player);
}
