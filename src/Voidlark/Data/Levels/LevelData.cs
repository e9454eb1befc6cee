using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;

namespace Voidlark.Data.Levels;

/// <summary>
/// A campaign, tutorial or try-out level: its waves and three difficulties as authored, and the progress the player has
/// made on it. Difficulties are numbered 1 (easy) to 3 (hard).
/// </summary>
public sealed class LevelData
{
    public DifficultData[] difficultData = [new(), new(), new()];
    public List<WaveData> waveDatas = [];

    /// <summary>Paid once, on the first win; empty for most levels.</summary>
    public ItemStack specialReward = new(0, 0);

    /// <summary>Difficulties won, in order: 0 none, 1 easy, 2 medium, 3 hard.</summary>
    public int currentDifficult;

    public bool hasCollectSpecialReward;

    /// <summary>Losses of this level in a row, on any difficulty; a win sets it back to 0.</summary>
    public int TimeConsecutiveLose;

    public int CurrentDifficult
    {
        get => currentDifficult;
        set
        {
            if (currentDifficult == value)
                return;
            currentDifficult = value;
            EventDispatcher.Instance.Dispatch(EventKey.OnStarCollected);
        }
    }

    /// <summary>The hardest difficulty that the player's stars open, at most the next one to win.</summary>
    public int HighestDifficultUnlocked
    {
        get
        {
            var stars = PrefData.NumberStarCollected;
            var k = Math.Min(currentDifficult, 2);
            // Easy needs no stars, so the walk stops there at the latest.
            while (k > 0 && stars < difficultData[k].statRequire)
                k--;
            return k + 1;
        }
    }

    public int WaveCount => waveDatas.Count;

    public int WaveCountWithoutBoss => waveDatas.Count > 0 && waveDatas[^1].type == WaveType.Boss ? waveDatas.Count - 1 : waveDatas.Count;

    public ItemStack SpecialReward => specialReward;

    public bool CollectedSpecialReward
    {
        get => hasCollectSpecialReward;
        set => hasCollectSpecialReward = value;
    }

    public bool IsUnlockedDifficult(int difficult) => currentDifficult >= difficult - 1 && HasStarsFor(difficult);

    public bool IsNewUnlockedDifficult(int difficult) => difficult == currentDifficult + 1 && HasStarsFor(difficult);

    public bool IsPassedDifficult(int difficult) => difficult - 1 < currentDifficult && HasStarsFor(difficult);

    public int DifficultRequireStat(int difficult) => difficultData[difficult - 1].statRequire;

    public bool HasWaveType(WaveType type) => waveDatas.Exists(wave => wave.type == type);

    public WaveData? GetWave(int index) => index >= 0 && index < waveDatas.Count ? waveDatas[index] : null;

    /// <summary>An older rule of the campaign reward, kept beside <see cref="LevelCollection.GetRewards"/>, which the game pays.</summary>
    public List<ItemStack> GetRewards(int level, bool isFirstCollect)
    {
        var amount = 100 * level + 900;
        return [new ItemStack(GameConstant.CoinId, isFirstCollect ? amount : amount / 10)];
    }

    private bool HasStarsFor(int difficult) => PrefData.NumberStarCollected >= DifficultRequireStat(difficult);
}
