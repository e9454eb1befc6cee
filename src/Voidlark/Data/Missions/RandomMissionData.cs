using Voidlark.Framework.Storage;
using Voidlark.Framework.Utilities;

namespace Voidlark.Data.Missions;

/// <summary>A list that keeps <see cref="capacity"/> missions drawn from its pool ready, saved by their names.</summary>
public sealed class RandomMissionData : MissionData
{
    public int capacity;

    private Mission?[]? readyMissions;
    private ShuffleBag<Mission>? shuffleBag;

    public int Capacity => capacity;

    /// <summary>Draws without resetting the missions.</summary>
    public void Random()
    {
        readyMissions ??= new Mission?[capacity];
        if (shuffleBag is null)
        {
            shuffleBag = new ShuffleBag<Mission>(GetMissionCount(false, false));
            foreach (var mission in GetMissions(false, false))
                shuffleBag.Add(mission);
        }

        for (var i = 0; i < capacity; i++)
            readyMissions[i] = shuffleBag.Next();
    }

    public override IEnumerable<Mission> GetCurrentMissions(bool ignoreFinished, bool ignoreLocked) =>
        Filter(readyMissions ?? [], ignoreFinished, ignoreLocked);

    /// <summary>A list saved before anything was drawn draws first.</summary>
    public override string SaveToJson()
    {
        if (readyMissions is null)
            Random();
        return PlainPrefs.ToJson(new SaveData
        {
            missions = [.. readyMissions!.Take(capacity).Select(mission => mission?.displayName ?? "")],
            data = base.SaveToJson(),
        });
    }

    /// <summary>A record without enough names loads no name and no progress.</summary>
    public override Action PrepareLoad(string json)
    {
        var saved = PlainPrefs.FromJson<SaveData>(json);
        var complete = saved?.missions is { } list && list.Length >= capacity;
        var names = complete ? saved!.missions! : new string?[capacity];
        var pool = base.PrepareLoad(complete ? saved!.data ?? "" : "");
        return () =>
        {
            readyMissions = [.. names.Take(capacity).Select(name => name is null ? null : GetMission(name))];
            pool();
        };
    }

    public new sealed class SaveData
    {
        public string?[]? missions;
        public string? data;
    }
}
