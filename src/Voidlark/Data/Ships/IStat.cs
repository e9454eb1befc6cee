namespace Voidlark.Data.Ships;

/// <summary>One upgradeable stat of a ship or drone.</summary>
public partial interface IStat
{
    string Name { get; }

    /// <summary>What its upgrade button is called in the analytics.</summary>
    string NameButton { get; }

    /// <summary>One of <see cref="StatType"/>.</summary>
    int Type { get; }

    /// <summary>A sprite name.</summary>
    string Icon { get; }

    /// <summary>The level a stat is unlocked at; below it, the ship is locked.</summary>
    int StartupLevel { get; }

    int CurrentLevel { get; }

    int MaxLevel { get; }

    bool IsMaxLevel { get; }

    /// <summary>Seen in the hangar's list.</summary>
    bool IsChecked { get; }

    /// <summary>Seen on the hangar's tab.</summary>
    bool IsCheckedTab { get; }

    void Check();

    void UnCheck();

    void CheckTab();

    void UnCheckTab();

    /// <summary>What raising the stat from <paramref name="level"/> costs; null outside the table.</summary>
    Ship.StatLevel? GetStatLevel(int level);
}
