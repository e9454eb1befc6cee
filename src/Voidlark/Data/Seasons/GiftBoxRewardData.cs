using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;

namespace Voidlark.Data.Seasons;

/// <summary>
/// The three daily gift boxes, opened after 1, 3 and 6 videos in a day. The first two give the day's pick of their
/// list; the third gives its first-time list once and then gems and fresh random picks.
/// </summary>
public sealed class GiftBoxRewardData : DataAsset
{
    public const int BoxCount = 3;

    /// <summary>Percent chance that a later third box adds a pick of <see cref="bonus2RewardBox3"/>.</summary>
    public const int SecondBonusPercent = 20;

    public ItemStack[] rewardsBox1 = [];
    public ItemStack[] rewardsBox2 = [];
    public ItemStack[] firstRewardsBox3 = [];
    public ItemStack[] bonusRewardBox3 = [];
    public ItemStack[] bonus2RewardBox3 = [];

    /// <summary>Run by the daily reset: picks the day's first two boxes and closes all three again.</summary>
    public void ResetRewardAllBox()
    {
        var random = Rng.Gameplay;
        PrefSaver.instance.GiftBox1ItemID = random.Range(0, rewardsBox1.Length);
        PrefSaver.instance.GiftBox2ItemID = random.Range(0, rewardsBox2.Length);
        PrefSaver.instance.GiftBoxVideoCountDaily = 0;
        PrefSaver.instance.GiftBoxCheckClaimList = [0, 0, 0];
    }

    /// <summary>The random picks of the third box are drawn anew on every call; an unknown box gives nothing.</summary>
    public ItemStack[] GetRewardThisBox(int boxIndex)
    {
        var random = Rng.Gameplay;
        switch (boxIndex)
        {
            case 0:
                return [rewardsBox1[PrefSaver.instance.GiftBox1ItemID]];
            case 1:
                return [rewardsBox2[PrefSaver.instance.GiftBox2ItemID]];
            case 2 when PrefSaver.instance.GiftBoxOpenAllCout == 0:
                return [.. firstRewardsBox3];
            case 2:
                List<ItemStack> rewards =
                [
                    new(GameConstant.GemId, 2),
                    random.Pick(rewardsBox1),
                    random.Pick(rewardsBox2),
                    random.Pick(bonusRewardBox3),
                ];
                if (random.Range(0, 100) < SecondBonusPercent)
                    rewards.Add(random.Pick(bonus2RewardBox3));
                return [.. rewards];
            default:
                return [];
        }
    }
}
