using Voidlark.Data.Missions.Checkers;
using Voidlark.Framework.Events;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Missions;

/// <summary>A mission that counts up to a target.</summary>
public abstract class SimpleMission : Mission
{
    public int totalProgress;
    public bool hideOnFinished;

    /// <summary>All must hold before the lists show the mission.</summary>
    public MissionCondition[] conditions = [];

    public int currentProgress;

    public override bool HideOnFinished => hideOnFinished;

    public override int TotalProgress => totalProgress;

    /// <summary>
    /// Clamped to 0 .. the target, and no longer moves once the target is reached. Every change announces itself, and
    /// reaching the target announces the completion.
    /// </summary>
    public override int CurrentProgress
    {
        get => currentProgress;
        set
        {
            if (currentProgress >= totalProgress)
                return;
            var clamped = Math.Clamp(value, 0, totalProgress);
            if (clamped == currentProgress)
                return;
            currentProgress = clamped;
            EventDispatcher.Instance.Dispatch(EventKey.OnMissionUpdated);
            onProgressChanged?.Invoke(this);
            if (currentProgress < totalProgress)
                return;
            onComplete?.Invoke(this);
            EventDispatcher.Instance.Dispatch(new EventKey.MissionComplete(this));
        }
    }

    public override bool Unlocked => Array.TrueForAll(conditions, condition => condition.CheckCondition(this));

    public override void Start() => active = true;

    public override void Finish()
    {
        active = false;
        finished = true;
        EventDispatcher.Instance.Dispatch(EventKey.OnMissionFinished);
    }

    /// <summary>A completed mission keeps its progress: the setter no longer moves it.</summary>
    public override void Reset()
    {
        finished = false;
        isChecked = false;
        CurrentProgress = 0;
    }

    public override void Restart()
    {
        Reset();
        Start();
    }

    public override void Complete() => CurrentProgress = TotalProgress;

    public override void Check()
    {
        if (CurrentProgress >= TotalProgress)
            isChecked = true;
    }

    public override string SaveToJson() =>
        PlainPrefs.ToJson(new SaveData { progress = CurrentProgress, finished = finished, isChecked = isChecked });

    /// <summary>Through the setter, so a completed record announces its completion to whoever listens already.</summary>
    public override Action PrepareLoad(string json)
    {
        var data = PlainPrefs.FromJson<SaveData>(json) ?? new SaveData();
        return () =>
        {
            CurrentProgress = data.progress;
            finished = data.finished;
            isChecked = data.isChecked;
        };
    }

    public sealed class SaveData
    {
        public int progress;
        public bool finished;
        public bool isChecked;
    }
}
