using Voidlark.Data.Items;
using Voidlark.Data.Modes;

namespace Voidlark.Data.Battles;

/// <summary>One difficulty of a boss-battle level and the player's progress on it.</summary>
public class ModeBossBattleData
{
    public DifficultMode mode;

    /// <summary>The whole level, played as the game's only wave.</summary>
    public Template? levelTemplate;

    /// <summary>How often the boss may drop its gems at this difficulty.</summary>
    public int maxGemDropTimes;

    public ItemStack gemDrop = new(0, 0);

    public bool HasUnlock { get; set; }
    public int WinTimes { get; set; }
    public int GemDropTimes { get; set; }

    public void Unlock() => HasUnlock = true;

    public bool HadWin() => WinTimes > 0;

    public bool IsFirstWin() => WinTimes == 1;

    public bool CanDropGem() => GemDropTimes < maxGemDropTimes && HasUnlock;
}
