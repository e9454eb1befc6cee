using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;

namespace Voidlark.Data.Missions.Checkers;

/// <summary>A predicate over a mission, such as the conditions that must hold before a mission is shown.</summary>
public abstract class MissionCondition : GameCondition<IMission>;

/// <summary>
/// Moves a mission's progress when an integer or text key arrives. The work is done inside the predicate, so a checker
/// listed among a mission's conditions would move it whenever the lists look at it: the content check forbids that.
/// </summary>
public abstract class MissionChecker : MissionCondition
{
    /// <summary>What the content binds to the update event of an integer or text mission.</summary>
    public void CheckMission(IMission mission) => CheckCondition(mission);
}

/// <summary>Moves a mission's progress from a typed record, filtered by masks where the record carries enumerations.</summary>
public abstract class MissionChecker<T> : DataAsset where T : EventParams
{
    public abstract void CheckMission(IMission mission, T param);

    /// <summary>Without a record nothing counts, so a typed checker bound to an integer mission never moves it.</summary>
    public void CheckMission(IMission mission) => CheckMission(mission, (EventParams?)null);

    /// <summary>What the content binds to the update event of a typed mission; records of other types are ignored.</summary>
    public void CheckMission(IMission mission, EventParams? param)
    {
        if (param is T record)
            CheckMission(mission, record);
    }

    /// <summary>A value passes a mask when all its bits are in the mask, so 0 passes every mask.</summary>
    protected static bool Passes(int value, int mask) => (value & mask) == value;

}

/// <summary>A checker of records of a game, filtered by the game's mode and difficulty.</summary>
public abstract class GameMissionChecker<T> : MissionChecker<T> where T : EventParams
{
    /// <summary>7 takes every mode; 0 takes none.</summary>
    public ModePlay mode;

    /// <summary>3 takes every difficulty; 0 takes none.</summary>
    public DifficultMode difficult;

    protected bool PassesGame(ModePlay recordMode, DifficultMode recordDifficult) =>
        Passes((int)recordMode, (int)mode) && Passes((int)recordDifficult, (int)difficult);
}
