using Voidlark.Data.Items;
using Voidlark.Framework.GameActions;

namespace Voidlark.Data.Missions;

/// <summary>
/// An achievement or daily quest. Once started it listens to the event bus and hands what it hears to the checkers
/// that the content binds to it; its run-time state lives in the run's copy of the asset.
/// </summary>
public abstract class Mission : DataAsset, IMission
{
    public string icon = "";

    /// <summary>Also the key of the lookup by name.</summary>
    public string displayName = "";

    /// <summary>The key of the lookup by id and of the daily record.</summary>
    public int id;

    public MissionType type;
    public string description = "";

    /// <summary>Paid on a claim; shared, not copied.</summary>
    public ItemStack reward = new(0, 0);

    public MissionEvent? onProgressChanged;
    public MissionEvent? onComplete;

    /// <summary>Takes the player where the mission can be played.</summary>
    public GameAction? followAction;

    public string nameButton = "btn_Go";
    public bool active;
    public bool finished;
    public bool isChecked;

    public MissionType Type => type;
    public string Icon => icon;
    public string Name => displayName;
    public int Id => id;
    public string Description => description;
    public ItemStack Reward => reward;
    public MissionEvent? OnProgressChanged => onProgressChanged;
    public MissionEvent? OnComplete => onComplete;
    public string NameButton => nameButton;

    public bool Active
    {
        get => active;
        set => active = value;
    }

    public bool Finished
    {
        get => finished;
        set => finished = value;
    }

    public bool Checked
    {
        get => isChecked;
        set => isChecked = value;
    }

    public bool Completed => CurrentProgress >= TotalProgress;

    public bool HasFollowAction => followAction is not null;

    public abstract bool HideOnFinished { get; }

    public abstract int CurrentProgress { get; set; }

    public abstract int TotalProgress { get; }

    public abstract bool Unlocked { get; }

    public void Follow() => followAction?.Execute(this, null);

    public abstract void Complete();

    public abstract void Finish();

    /// <exception cref="System.Text.Json.JsonException">The text is not a mission's record; nothing has changed.</exception>
    public void LoadFormJson(string json) => PrepareLoad(json)();

    /// <summary>Reads the record and returns what applies it, so that a list can read all its records before it changes any.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a mission's record.</exception>
    public abstract Action PrepareLoad(string json);

    public abstract void Restart();

    public abstract void Reset();

    public abstract string SaveToJson();

    public abstract void Start();

    public abstract void Check();
}
