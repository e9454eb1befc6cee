using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Levels;

namespace Voidlark.InGame.Spawners;

/// <summary>
/// What the enemy and rock spawners of a wave share: entries sorted latest first, spawned once their delay has passed
/// since spawning was enabled, 2 s after the maps are read. The spawner holds the game loader's loading flag from the
/// moment it loads until its last entry is out, and lets go of it when it is destroyed with its wave.
/// </summary>
public abstract class WaveSpawner<TEntry> : Component
{
    protected static readonly Wait WaitStart = Wait.Seconds(2);

    public bool enableSpawn { get; private set; }

    public float timeCounter { get; private set; }

    /// <summary>Campaign hit-point multiplier, set when the spawner starts.</summary>
    public float hpBonusCampaignIndex { get; protected set; } = 1;

    /// <summary>Latest first; the next one is at <see cref="Remaining"/> - 1.</summary>
    protected TEntry[] entries = [];

    protected int Remaining { get; set; }

    protected static GameLoader? Loader => Game.Instance?.gameLoader;

    /// <summary>The campaign's hit-point multiplier at the stored level by the spawner's bands; 1 in any other mode.</summary>
    protected static float CampaignBonus(Func<int, float> byLevel) =>
        Game.Instance?.CurrentModePlay == ModePlay.Campaign ? byLevel(PrefData.CurrentLevelCampain) : 1;

    /// <summary>The endless hit points added at the current wave by the spawner's curve; 0 in any other mode.</summary>
    protected static int EndlessBonus(Func<int, int> byWave) =>
        Game.Instance is { CurrentModePlay: ModePlay.Endless } game ? byWave(game.CurrentWaveEndlessIndex) : 0;

    protected abstract float DelayOf(TEntry entry);

    protected abstract void Spawn(TEntry entry);

    /// <summary>Takes the flag and reads the map; a file that is missing or broken is logged, and the spawner is done.</summary>
    protected void Load(Func<TEntry[]> read)
    {
        Loader?.BeginLoading(this);
        try
        {
            entries = read();
        }
        catch (LevelFileException fault)
        {
            Log.Error($"[Level] {fault.Message}");
            entries = [];
        }
        StartRoutine(Begin(entries));
    }

    /// <summary>The first step runs at once; with nothing to spawn the routine ends there.</summary>
    protected virtual IEnumerable<Wait> Begin(TEntry[] loaded)
    {
        Remaining = loaded.Length;
        Array.Sort(loaded, (a, b) => DelayOf(b).CompareTo(DelayOf(a)));
        if (Remaining == 0)
            yield break;
        yield return WaitStart;
        enableSpawn = true;
    }

    /// <summary>The end of the start: a spawner with nothing to spawn is done at once.</summary>
    protected void FinishIfEmpty()
    {
        if (Remaining == 0)
            Finish();
    }

    protected override void OnUpdate()
    {
        if (!enableSpawn)
            return;
        // Every entry due spawns this frame, earliest first, before the frame's time is counted.
        while (Remaining > 0 && timeCounter >= DelayOf(entries[Remaining - 1]))
        {
            Spawn(entries[Remaining - 1]);
            if (--Remaining == 0)
                Finish();
        }
        if (enableSpawn)
            timeCounter += Time.Delta;
    }

    /// <summary>
    /// Lets go of the loading flag. When the wave is left with no enemy at all (nothing to spawn, or a broken map), no
    /// removal will ever test it, so it is tested here.
    /// </summary>
    protected void Finish()
    {
        enableSpawn = false;
        if (Loader is not { } loader)
            return;
        loader.EndLoading(this);
        if (!loader.isLoadingWave && loader.enemies.Count == 0)
            loader.game?.CheckWinWave();
    }

    protected override void OnDestroy() => Loader?.EndLoading(this);

    /// <summary>The data root's template at the index, or a logged error naming the map and entry when there is none.</summary>
    protected Template? TemplateAt(IReadOnlyList<Template?> templates, int index, string what, string path)
    {
        if (index >= 0 && index < templates.Count && templates[index] is { } template)
            return template;
        Log.Error($"[Level] {path} asks for {what} {index}, which the enemy table lacks.");
        return null;
    }
}
