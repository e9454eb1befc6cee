using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions;

/// <summary>A mission moved by a typed record of the event bus, through checkers of the same record type.</summary>
public abstract class SimpleMission<T> : SimpleMission where T : EventParams
{
    public MissionParamEvent? onUpdate;

    public MissionParamEvent? OnUpdate => onUpdate;

    /// <summary>Starting again replaces the listener rather than adding a second.</summary>
    public override void Start()
    {
        base.Start();
        EventDispatcher.Instance.AddListener<T>(UpdateMission);
    }

    /// <summary>The claim is announced while the mission still listens.</summary>
    public override void Finish()
    {
        base.Finish();
        EventDispatcher.Instance.RemoveListener<T>(UpdateMission);
    }

    public virtual void UpdateMission(T record) => onUpdate?.Invoke(this, record);
}

/// <summary>Counts changes of the player's holdings.</summary>
public sealed class CollectItemMission : SimpleMission<EventKey.InventoryChange>;

public sealed class KillEnemyMission : SimpleMission<EventKey.EnemyDead>;

/// <summary>Counts won games.</summary>
public sealed class LevelCompleteMission : SimpleMission<EventKey.LevelComplete>;

public sealed class StartLevelMission : SimpleMission<EventKey.StartLevel>;

public sealed class WaveCompleteMission : SimpleMission<EventKey.WaveComplete>;
