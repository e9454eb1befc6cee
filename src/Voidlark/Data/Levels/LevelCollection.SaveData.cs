/*
 * Carries campaign progress to and from JSON: SaveToJson builds a LevelDataSave from each level it
 * writes, and LoadFormJson gives the entries back through ApplyTo. Star requirements are not
 * copied, so loading leaves those of the level in place. A null entry, for a level or a
 * difficulty, leaves the progress it stands for unchanged.
 */
namespace Voidlark.Data.Levels;

public sealed partial class LevelCollection
{
    public sealed class SaveData
    {
        // Always written; a text without it is some other record, not an empty one.
        [System.Text.Json.Serialization.JsonRequired]
        public LevelDataSave?[] levels = [];

        public SaveData() { }

        /// <summary>
        /// The entries start out null; SaveToJson then fills them from the levels and heldBack.
        /// </summary>
        public SaveData(int count) => levels = new LevelDataSave?[count];
    }

    public sealed class LevelDataSave
    {
        public int currentDifficult;
        /// <summary>
        /// These defaults stay when the text has no such list, so ApplyTo then clears the level's
        /// three wins.
        /// </summary>
        public DifficultDataSave?[] difficults = [new(), new(), new()];
        public bool collectedReward;
        public int timeConsecutiveLose;

        public LevelDataSave() { }

        public LevelDataSave(LevelData level)
        {
            currentDifficult = level.currentDifficult;
            difficults =
            [.. level.difficultData.Select(each => new DifficultDataSave { firstWinCount = each.firstWinCount, hasWin = each.hasWin })];
            collectedReward = level.hasCollectSpecialReward;
            timeConsecutiveLose = level.TimeConsecutiveLose;
        }

        /// <summary>Through the level's setter, so each level whose stars change announces it once.</summary>
        public void ApplyTo(LevelData level)
        {
            level.CurrentDifficult = currentDifficult;
            level.hasCollectSpecialReward = collectedReward;
            level.TimeConsecutiveLose = timeConsecutiveLose;
            // The shorter list sets the bound: a record of 2 difficulties leaves the third alone,
            // and a null list copies none.
            var count = Math.Min(level.difficultData.Length, difficults?.Length ?? 0);
            for (var j = 0; j < count; j++)
            {
                if (difficults![j] is not { } saved)
                    continue;
                level.difficultData[j].firstWinCount = saved.firstWinCount;
                level.difficultData[j].hasWin = saved.hasWin;
            }
        }
    }

    public sealed class DifficultDataSave
    {
        public int firstWinCount;
        public bool hasWin;
    }
}
