using Voidlark.Framework.Events;

namespace Voidlark.Data.Missions;

/// <summary>A mission moved by keys of the event bus that carry no record, through checkers that need none.</summary>
public abstract class KeyedMission<TKey> : SimpleMission
{
    public MissionEvent? onUpdate;
    public TKey[] registerKeys = [];

    public MissionEvent? OnUpdate => onUpdate;

    public IEnumerable<TKey> GetRegisterKeys() => registerKeys;

    /// <summary>Listens to each key once, however often it is started.</summary>
    public override void Start()
    {
        if (!active)
        {
            foreach (var key in registerKeys)
                Listen(key);
        }

        active = true;
    }

    public override void Finish()
    {
        if (active)
        {
            foreach (var key in registerKeys)
                Forget(key);
        }

        base.Finish();
    }

    public void UpdateMission() => onUpdate?.Invoke(this);

    protected abstract void Listen(TKey key);

    protected abstract void Forget(TKey key);
}

public sealed class IntegerMission : KeyedMission<int>
{
    protected override void Listen(int key) => EventDispatcher.Instance.AddListener(key, UpdateMission);

    protected override void Forget(int key) => EventDispatcher.Instance.RemoveListener(key, UpdateMission);
}

/// <summary>Moved by text keys, which only content sends.</summary>
public sealed class StringMission : KeyedMission<string>
{
    protected override void Listen(string key) => EventDispatcher.Instance.AddListener(key, UpdateMission);

    protected override void Forget(string key) => EventDispatcher.Instance.RemoveListener(key, UpdateMission);
}
