using Voidlark.Data.Items;

namespace Voidlark.Data.Battles;

/// <summary>One boss of the boss battles, with its difficulties from easy to hard and a gift for the first win.</summary>
public class LevelBossBattleData
{
    public string nameBoss = "";

    /// <summary>The unlocked campaign level, counted from 0, from which the level opens.</summary>
    public int levelUnlock;

    public ItemStack giftFirstWin = new(0, 0);

    /// <summary>At most three: easy, medium, hard.</summary>
    public ModeBossBattleData[] modeBossBattleDatas = [];

    /// <summary>The boss's look on the boss page.</summary>
    public Template[] skeleton = [];

    public Template? animator;

    public string NameBoss => nameBoss;
    public Template[] Skeleton => skeleton;

    /// <summary>The first-win gift was claimed.</summary>
    public bool HasGetGift { get; set; }

    public bool HasUnlock(int maxLevelIndex) => maxLevelIndex >= levelUnlock;

    public void Unlock() => modeBossBattleDatas[0].Unlock();

    public bool HadWin() => modeBossBattleDatas[0].HadWin();

    public bool CanGetGift() => !HasGetGift && HadWin();
}
