using Voidlark.Data.Save;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Missions;

/// <summary>The root of every mission list, in page order, saved as one record of the lists' own records.</summary>
public sealed class QuestData : DataAsset, ISaveable
{
    public MissionData[] missions = [];

    public int GetMissionDataCount() => missions.Length;

    public IEnumerable<MissionData> GetAllMissionData() => missions;

    public string SaveToJson() => PlainPrefs.ToJson(new SaveData { datas = [.. missions.Select(list => list.SaveToJson())] });

    /// <summary>A record shorter than the lists loads those it holds and gives the rest their defaults.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a record.</exception>
    /// <remarks>Every record in the text is read before any list changes.</remarks>
    public void LoadFormJson(string json)
    {
        var datas = PlainPrefs.FromJson<SaveData>(json)?.datas ?? [];
        var steps = missions.Select((list, i) => list.PrepareLoad(i < datas.Length ? datas[i] ?? "" : "")).ToList();
        steps.ForEach(step => step());
    }

    public sealed class SaveData
    {
        public string?[]? datas;
    }
}
