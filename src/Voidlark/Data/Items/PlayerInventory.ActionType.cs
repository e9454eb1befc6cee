namespace Voidlark.Data.Items;

public partial class PlayerInventory
{
    /// <summary>What a change of the player's holdings did; reported with each one.</summary>
    public enum ActionType
    {
        None = 0,
        Add = 1,
        Remove = 2,
    }
}
