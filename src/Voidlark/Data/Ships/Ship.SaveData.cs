/*
 * Carries one ship's progress between Ship.SaveToJson, which fills it, and Ship.Apply, which
 * matches its entries to stats by index.
 */
namespace Voidlark.Data.Ships;

public partial class Ship
{
    /// <summary>One entry per stat in each array, in stat order.</summary>
    public sealed class SaveData
    {
        public int[]? currentLevels;
        public bool[]? isCheckeds;
        public bool[]? isCheckedTabs;
        public bool isChecked;

        public SaveData() { }

        public SaveData(int statCount)
        {
            // Level 1 is a filler; SaveToJson overwrites each entry.
            currentLevels = [.. Enumerable.Repeat(1, statCount)];
            isCheckeds = new bool[statCount];
            isCheckedTabs = new bool[statCount];
        }
    }
}
