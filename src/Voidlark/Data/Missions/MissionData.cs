using Voidlark.Data.Save;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Missions;

/// <summary>
/// One list of missions, one tab of the mission page, saved by position: missions may only be appended, and a save
/// made before one existed gives it its defaults.
/// </summary>
public class MissionData : DataAsset, ISaveable
{
    public Mission[] missions = [];

    /// <summary>Locked missions are skipped first; finished ones only where they hide once finished. Re-read on every walk.</summary>
    public IEnumerable<Mission> GetMissions(bool ignoreFinished, bool ignoreLocked) => Filter(missions, ignoreFinished, ignoreLocked);

    /// <summary>What the list offers now.</summary>
    public virtual IEnumerable<Mission> GetCurrentMissions(bool ignoreFinished, bool ignoreLocked) =>
        GetMissions(ignoreFinished, ignoreLocked);

    public int GetMissionCount(bool ignoreFinished, bool ignoreLocked) => GetMissions(ignoreFinished, ignoreLocked).Count();

    public int GettCurrentMissionCount(bool ignoreFinished, bool ignoreLocked) => GetCurrentMissions(ignoreFinished, ignoreLocked).Count();

    public Mission? GetMission(int id) => Array.Find(missions, mission => mission.id == id);

    public Mission? GetMission(string name) => Array.Find(missions, mission => mission.displayName == name);

    /// <summary>A record shorter than the list loads the missions it holds and gives the rest their defaults.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text, or a mission's record in it, is no record; nothing
    /// has changed.</exception>
    public void LoadFormJson(string json) => PrepareLoad(json)();

    /// <summary>Reads the list's record and every mission's, and returns what applies them.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text, or a mission's record in it, is no record.</exception>
    public virtual Action PrepareLoad(string json)
    {
        var datas = PlainPrefs.FromJson<SaveData>(json)?.datas ?? [];
        var steps = missions.Select((mission, i) => mission.PrepareLoad(i < datas.Length ? datas[i] ?? "" : "")).ToList();
        return () => steps.ForEach(step => step());
    }

    public virtual string SaveToJson() => PlainPrefs.ToJson(new SaveData { datas = [.. missions.Select(mission => mission.SaveToJson())] });

    /// <summary>The lists' one filter: empty slots are passed over.</summary>
    protected static IEnumerable<Mission> Filter(IEnumerable<Mission?> source, bool ignoreFinished, bool ignoreLocked)
    {
        foreach (var mission in source)
        {
            if (mission is null || (ignoreLocked && !mission.Unlocked))
                continue;
            if (ignoreFinished && mission.HideOnFinished && mission.finished)
                continue;
            yield return mission;
        }
    }

    public sealed class SaveData
    {
        public string?[]? datas;
    }
}
