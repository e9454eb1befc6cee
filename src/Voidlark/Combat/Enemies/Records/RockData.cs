namespace Voidlark.Combat.Enemies.Records;

/// <summary>One falling rock of a rock wave.</summary>
public sealed class RockData
{
    /// <summary>Local to the wave.</summary>
    public float x;

    /// <summary>Per cent.</summary>
    public int percentDrop;

    /// <summary>Read but not heeded: rocks may always drop.</summary>
    public bool isDrop;
    public int point;

    /// <summary>1-based index into the rock templates of the data root.</summary>
    public int type;

    /// <summary>The spawner scales it by level and mode and writes the result back.</summary>
    public float hp;

    /// <summary>World units a second.</summary>
    public float speed;

    /// <summary>Seconds into the rock wave.</summary>
    public float delayTime;

    public RockData Copy() => (RockData)MemberwiseClone();
}
