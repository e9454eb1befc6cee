/*
 * Pairs each property name with a number and sends the two as a user property. The typed setters
 * go through Set, which formats the number, and then SetUserProperty, which hands over to
 * GameAnalytics and its availability gate. No value is remembered or compared, so setting the same
 * number twice sends it twice if the gate is open.
 */
namespace Voidlark.Services.Analytics;

/// <summary>The player's user properties, each sent as the decimal text of the current number.</summary>
public static class GameUserPropertie
{
    /// <summary>
    /// These texts are the keys the values are reported under; a changed text would be reported as
    /// a different property.
    /// </summary>
    public static readonly string campaignLevel = "campaignLevel";
    public static readonly string goldNumber = "goldNumber";
    public static readonly string gemNumber = "gemNumber";
    public static readonly string energyNumber = "energyNumber";
    public static readonly string playDayTotal = "playDayTotal";
    public static readonly string playTimeTotal = "playTimeTotal";
    public static readonly string totalShip = "totalShip";
    public static readonly string mainShip = "mainShip";
    public static readonly string combatPower = "combatPower";

    /// <summary>
    /// Takes text as it is, so a caller with a number must format it first, as Set does.
    /// </summary>
    public static void SetUserProperty(string name, string property) => GameAnalytics.SetUserProperty(name, property);

    /// <param name="levelMax">In its stored form.</param>
    public static void SetCampaignLevelProperty(int levelMax) => Set(campaignLevel, levelMax);

    public static void SetCoinProperty(int gold) => Set(goldNumber, gold);

    public static void SetGemProperty(int gem) => Set(gemNumber, gem);

    public static void SetEnergyProperty(int energy) => Set(energyNumber, energy);

    public static void SetPlayDayTotal(int day) => Set(playDayTotal, day);

    public static void SetPlayTimeTotal(int time) => Set(playTimeTotal, time);

    public static void SetTotalShip(int shipNumber) => Set(totalShip, shipNumber);

    public static void SetMainShip(int shipId) => Set(mainShip, shipId);

    public static void SetTotalCombatPowerProperty(int power) => Set(combatPower, power);

    private static void Set(string name, int value) => SetUserProperty(name, ParameterBuilder.TextOf(value));
}
