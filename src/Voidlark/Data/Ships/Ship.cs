using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Reports;
using Voidlark.Data.Timers;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Ships;

/// <summary>
/// A ship or drone with upgradeable stats. It is owned once every stat has reached its start-up level; its progress is
/// the level of each stat, kept in the run's copy of the table and saved with it.
/// </summary>
public partial class Ship : Item, IUnlockOffer
{
    /// <summary>Analytics and hangar views read these; the tables list them in display order.</summary>
    public ShipType shipType = ShipType.SpaceShip;

    /// <summary>The campaign level, counted from 1, from which the ship can be bought.</summary>
    public int levelRequire;

    public ItemStack coinPrice = new(0, 0);
    public ItemStack gemPrice = new(0, 0);
    public Pack? packPrice;

    /// <summary>Drives the combat power.</summary>
    public int star = 1;

    public int originPower = 1000;

    /// <summary>The first decides whether the ship counts for combat power; every ship has a <see cref="StatType.Power"/>.</summary>
    public Stat[] stats = [];

    /// <summary>The object flown in a game.</summary>
    public Template? template;

    /// <summary>The animated look shown in the hangar.</summary>
    public Template? skeleton;

    public string defaultAnim = "idle";
    public Template? animator;
    public ItemSkin[] itemSkin = [];

    public ShipType ShipTypee => shipType;
    public int Star => star;
    public int LevelRequire => levelRequire;
    public int OriginPower => originPower;
    public ItemStack CoinPrice => coinPrice;
    public ItemStack GemPrice => gemPrice;
    public Pack? PackPrice => packPrice;
    public Template? Template => template;
    public Template? Skeleton => skeleton;
    public string DefaultAnim => defaultAnim;
    public ItemSkin[] ItemSkinList => itemSkin;
    public Template? AnimatorDefault => animator;

    /// <summary>Seen in the hangar's list while locked.</summary>
    public bool IsChecked { get; set; }

    /// <summary>Seen on the hangar's tab while locked.</summary>
    public bool IsCheckedTab { get; set; }

    public bool IsUnlocked => Array.TrueForAll(stats, stat => stat.IsUnlocked);

    /// <summary>The look of the skin in use, or the ship's own.</summary>
    public Template? AnimatorPlane => GetUsingSkinIndex() is var index and >= 0 ? itemSkin[index].AnimatorPlane : animator;

    /// <summary>The icon of the skin in use, or the ship's own, so a card shows the look the ship flies in.</summary>
    public string IconInUse => GetUsingSkinIndex() is var index and >= 0 ? itemSkin[index].Icon : Icon;

    public int GetStatCount() => stats.Length;

    public IEnumerable<IStat> GetAllStat() => stats;

    public Stat? GetStat(int statType) => Array.Find(stats, stat => stat.type == statType);

    public int CalculatorStar() => star;

    /// <summary>
    /// (1000 for a ship, 100 for a drone) x stars, plus stars x 100 for each level of each stat, plus stars x 500 while a
    /// skin is worn; 0 while the first stat is locked.
    /// </summary>
    public int CalculatorCombatPower()
    {
        if (stats.Length == 0 || stats[0].CurrentLevel < stats[0].startupLevel)
            return 0;
        var power = (shipType == ShipType.SpaceShip ? 1000 : 100) * star;
        foreach (var stat in stats)
            power += star * 100 * Math.Max(stat.CurrentLevel, stat.startupLevel);
        if (PrefSaver.instance.GetCurrentSkinUsing(SkinKey) != -1)
            power += star * 500;
        return power;
    }

    /// <summary>Raises every stat to its start-up level. The fleet's analytics always describe the ship table.</summary>
    public void Unlock()
    {
        foreach (var stat in stats)
            stat.SetCurrentLevel(stat.startupLevel);
        ReportFleet();
        PrefData.CalculatorTotalCombatPower();
    }

    public void UpdateStat(string name)
    {
        foreach (var stat in stats.Where(stat => stat.name == name))
            stat.SetCurrentLevel(stat.CurrentLevel + 1);
    }

    public void UpdateStat(string name, int level)
    {
        foreach (var stat in stats.Where(stat => stat.name == name))
            stat.SetCurrentLevel(level);
        ReportFleet();
    }

    /// <summary>The hangar's upgrade, after it has paid <c>GetStatLevel(CurrentLevel).cost</c>.</summary>
    public void UpdateStat(int id)
    {
        foreach (var stat in stats.Where(stat => stat.type == id))
            stat.SetCurrentLevel(stat.CurrentLevel + 1);
        PrefData.CalculatorTotalCombatPower();
    }

    public void UpdateStat(int id, int level)
    {
        foreach (var stat in stats.Where(stat => stat.type == id))
            stat.SetCurrentLevel(level);
    }

    /// <summary>-1 for the ship's own look, and for a stored skin that the ship does not have.</summary>
    public int GetUsingSkinIndex()
    {
        var skinId = PrefSaver.instance.GetCurrentSkinUsing(SkinKey);
        return skinId == -1 ? -1 : Array.FindIndex(itemSkin, skin => skin.Id == skinId);
    }

    /// <summary>An index outside the list goes back to the ship's own look.</summary>
    public void SetUsingSkinByIndex(int indexInlist) =>
        PrefSaver.instance.SetCurrentSkinUsing(SkinKey, indexInlist >= 0 && indexInlist < itemSkin.Length ? itemSkin[indexInlist].Id : -1);

    public void SetUsingSkinByID(int idSkin) => PrefSaver.instance.SetCurrentSkinUsing(SkinKey, idSkin);

    public void Check() => Mark(() => IsChecked = true, stat => stat.Check());

    public void UnCheck() => Mark(() => IsChecked = false, stat => stat.UnCheck());

    public void CheckTab() => Mark(() => IsCheckedTab = true, stat => stat.CheckTab());

    public void UnCheckTab() => Mark(() => IsCheckedTab = false, stat => stat.UnCheckTab());

    /// <summary>An owned ship marks its stats; a locked one marks itself.</summary>
    private void Mark(Action self, Action<Stat> each)
    {
        if (!IsUnlocked)
            self();
        else
            Array.ForEach(stats, each);
    }

    public virtual string SaveToJson()
    {
        var data = new SaveData(stats.Length) { isChecked = IsChecked };
        for (var i = 0; i < stats.Length; i++)
        {
            data.currentLevels![i] = stats[i].CurrentLevel;
            data.isCheckeds![i] = stats[i].IsChecked;
            data.isCheckedTabs![i] = stats[i].IsCheckedTab;
        }

        return PlainPrefs.ToJson(data);
    }

    /// <summary>
    /// No record clears the levels and list marks. A record made before the marks existed reads them as false, and one
    /// made before a stat was added leaves that stat at level 0. A stat saved owned but below its start-up level was
    /// saved when the table started it lower; it is raised to the start-up level, so the ship stays owned.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a record; nothing has changed.</exception>
    public virtual void LoadFormJson(string json) => Apply(PlainPrefs.FromJson<SaveData>(json));

    internal void Apply(SaveData? data)
    {
        if (data is null)
        {
            foreach (var stat in stats)
            {
                stat.CurrentLevel = 0;
                stat.IsChecked = false;
            }

            return;
        }

        var levels = data.currentLevels ?? [];
        for (var i = 0; i < stats.Length; i++)
        {
            var level = i < levels.Length ? levels[i] : 0;
            stats[i].SetCurrentLevel(level > 0 ? Math.Max(level, stats[i].startupLevel) : 0);
            stats[i].IsChecked = data.isCheckeds is { } checkeds && i < checkeds.Length && checkeds[i];
            stats[i].IsCheckedTab = data.isCheckedTabs is { } tabs && i < tabs.Length && tabs[i];
        }

        IsChecked = data.isChecked;
    }

    /// <summary>The skin in use is stored under the ship's id.</summary>
    private string SkinKey => Id.ToString(CultureInfo.InvariantCulture);

    private static void ReportFleet()
    {
        var ships = GameResource.Instance.ShipData;
        IPlayerReports.Current.Property(PlayerProperty.ShipsOwned, ships.GetNumberShipUnlocked());
        if (ships.StrognestShipUnlocked() is { } strongest)
            IPlayerReports.Current.Property(PlayerProperty.MainShip, strongest.Id);
    }
}
