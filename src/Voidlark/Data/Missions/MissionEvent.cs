using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions;

/// <summary>
/// Handlers that the content binds to operations of other assets, such as a mission's checkers, called in order:
/// <c>onUpdate = new() { killChecker.CheckMission }</c>.
/// </summary>
public sealed class MissionEvent : List<Action<IMission>>
{
    public void Invoke(IMission mission)
    {
        foreach (var handler in this)
            handler(mission);
    }
}

/// <summary>Handlers of a mission and the record that moved it, called in order.</summary>
public sealed class MissionParamEvent : List<Action<IMission, EventParams>>
{
    public void Invoke(IMission mission, EventParams record)
    {
        foreach (var handler in this)
            handler(mission, record);
    }
}
