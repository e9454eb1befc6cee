using Voidlark.Data.Items;

namespace Voidlark.Data.Ships;

public partial class Ship
{
    /// <summary>
    /// An upgradeable stat. Its level runs from 0 (locked) through <see cref="startupLevel"/> (owned) up to the number of
    /// levels in its table, and every level written is kept within 0 .. that number + 1.
    /// </summary>
    public sealed class Stat : IStat
    {
        public string name = "";
        public string nameButton = "";
        public int type = StatType.Power;
        public string icon = "";
        public string description = "";
        public int startupLevel = 1;
        public StatLevel[] levels = [];

        public string Name => name;
        public string NameButton => nameButton;
        public int Type => type;
        public string Icon => icon;
        public int StartupLevel => startupLevel;
        public int MaxLevel => levels.Length;
        public bool IsMaxLevel => CurrentLevel >= MaxLevel;
        public bool IsUnlocked => CurrentLevel >= startupLevel;

        public int CurrentLevel { get; set; }
        public bool IsChecked { get; set; }
        public bool IsCheckedTab { get; set; }

        public void Check() => IsChecked = true;

        public void UnCheck() => IsChecked = false;

        public void CheckTab() => IsCheckedTab = true;

        public void UnCheckTab() => IsCheckedTab = false;

        public StatLevel? GetStatLevel(int level) => level - 1 >= 0 && level - 1 < levels.Length ? levels[level - 1] : null;

        public void SetCurrentLevel(int level) => CurrentLevel = Math.Clamp(level, 0, levels.Length + 1);

        public override string ToString() => name;
    }

    /// <summary>One step of a stat's table.</summary>
    public sealed class StatLevel
    {
        /// <summary>The price of raising the stat from this level to the next.</summary>
        public ItemStack cost = new(0, 0);

        /// <summary>The unlocked campaign level index needed before the upgrade is offered.</summary>
        public int levelRequire;
    }
}
