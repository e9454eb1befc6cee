namespace Voidlark;

/// <summary>A mission moved by integer keys of the event bus, through checkers that need no record.</summary>
public sealed class IntegerMission : SimpleMission
{
    public MissionEvent? onUpdate;
    public int[] registerKeys = [];

    public MissionEvent? OnUpdate => onUpdate;

    public IEnumerable<int> GetRegisterKeys() => registerKeys;

    public override void Start()
    {
        if (!active)
        {
            foreach (var key in registerKeys)
                EventDispatcher.Instance.AddListener(key, UpdateMission);
        }

        active = true;
    }

    public override void Finish()
    {
        if (active)
        {
            foreach (var key in registerKeys)
                EventDispatcher.Instance.RemoveListener(key, UpdateMission);
        }

        base.Finish();
    }

    public void UpdateMission() => onUpdate?.Invoke(this);
}

/// <summary>A mission moved by text keys of the event bus; only content sends those.</summary>
public sealed class StringMission : SimpleMission
{
    public MissionEvent? onUpdate;
    public string[] registerKeys = [];

    public MissionEvent? OnUpdate => onUpdate;

    public IEnumerable<string> GetRegisterKeys() => registerKeys;

    public override void Start()
    {
        if (!active)
        {
            foreach (var key in registerKeys)
                EventDispatcher.Instance.AddListener(key, UpdateMission);
        }

        active = true;
    }

    public override void Finish()
    {
        if (active)
        {
            foreach (var key in registerKeys)
                EventDispatcher.Instance.RemoveListener(key, UpdateMission);
        }

        base.Finish();
    }

    public void UpdateMission() => onUpdate?.Invoke(this);
}
