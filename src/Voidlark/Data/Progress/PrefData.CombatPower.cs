namespace Voidlark.Data.Progress;

public sealed partial class PrefData
{
    /// <summary>Sums the combat power of every ship and then every drone; locked ones add nothing.</summary>
    public static void CalculatorTotalCombatPower()
    {
        var root = GameResource.Instance;
        TotalCombatPower = root.ShipData.GetAllShip(false).Concat(root.DroneData.GetAllShip(false))
            .Sum(ship => ship.CalculatorCombatPower());
    }
}
