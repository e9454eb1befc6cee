using Voidlark.Data.Items;

namespace Voidlark.Data.Missions;

/// <summary>A mission as pages, cards and red dots see it.</summary>
public partial interface IMission
{
    /// <summary>A sprite name.</summary>
    string Icon { get; }

    string Name { get; }

    int Id { get; }

    string Description { get; }

    /// <summary>Clamped to 0 .. <see cref="TotalProgress"/>, and frozen once it gets there.</summary>
    int CurrentProgress { get; set; }

    int TotalProgress { get; }

    ItemStack Reward { get; }

    MissionEvent? OnProgressChanged { get; }

    MissionEvent? OnComplete { get; }

    /// <summary>Listening to its events.</summary>
    bool Active { get; }

    bool Unlocked { get; }

    bool HideOnFinished { get; }

    /// <summary>The target is reached.</summary>
    bool Completed { get; }

    /// <summary>The reward has been claimed.</summary>
    bool Finished { get; }

    bool HasFollowAction { get; }

    /// <summary>The mission page has shown it completed.</summary>
    bool Checked { get; }

    void Start();

    void Finish();

    void Restart();

    void Reset();

    void Complete();

    void Follow();

    void Check();
}
