using Voidlark.Data.Battles;
using Voidlark.Data.Levels;

namespace Voidlark.Data;

public sealed partial class GameResource
{
    public BossBattleData bossBattleData = new();
    public EndlessData endlessModeData = new();

    public BossBattleData BossBattleData => bossBattleData;
    public EndlessData EndlessModeData => endlessModeData;

    /// <summary>A wave of the list drawn for the running endless stage; the index must be valid.</summary>
    public WaveData CurrentWaveEndless(int waveIndex) => endlessModeData.endlesWaves[waveIndex];
}
