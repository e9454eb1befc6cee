namespace Voidlark;

public static partial class GameConstant
{
    public const int EndlessEnergyCost = 5;
    public const int WBossEnergyCost = 5;

    private static readonly ProcessLocal<List<IItemInstance>> selectedPreItems = new(() => []);
    private static readonly ProcessLocal<IItemInstance?> selectedShipPreItem = new(() => null);

    /// <summary>The start items confirmed in the last start popup; not kept between runs.</summary>
    public static List<IItemInstance> SelectedPreItems
    {
        get => selectedPreItems.Value;
        set => selectedPreItems.Value = value;
    }

    /// <summary>The ship consumable confirmed in the last start popup; not kept between runs.</summary>
    public static IItemInstance? SelectedShipPreItem
    {
        get => selectedShipPreItem.Value;
        set => selectedShipPreItem.Value = value;
    }

    /// <summary>The refill stops here; the premium battle pass raises it.</summary>
    public static int MaxEnergy => PrefSaver.instance.IsBattlePassVip ? 120 : 100;

    /// <param name="level">The viewed campaign level as stored, counted from 1.</param>
    public static int CampaignEnergyCost(int level) => level switch
    {
        < 30 => 5,
        < 60 => 10,
        _ => 15,
    };
}
