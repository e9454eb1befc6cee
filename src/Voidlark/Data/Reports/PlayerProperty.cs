namespace Voidlark.Data.Reports;

/// <summary>The player's numbers that analytics keeps as user properties.</summary>
public enum PlayerProperty
{
    Coins,
    Gems,
    Energy,
    DaysPlayed,

    /// <summary>Whole seconds of game time.</summary>
    PlayTime,

    CombatPower,
    ShipsOwned,

    /// <summary>The id of the strongest ship owned.</summary>
    MainShip,
}
