namespace Voidlark.InGame.Tutorial;

/// <summary>A scripted drop: which pick-up falls at which kill of its wave, and the step that explains it.</summary>
public sealed class DropItemInWave
{
    public required Template item;

    /// <summary>The kills of the wave before this one; 0 drops at the first kill.</summary>
    public int spawnPosition;

    public TutorialKey key = TutorialKey.None;
}

/// <summary>The scripted drops of one tutorial wave.</summary>
public sealed class Wave
{
    public DropItemInWave[] dropItems = [];
}
