namespace Voidlark.Data.Levels;

/// <summary>The templates that the level spawners build enemies and rocks from.</summary>
public sealed class EnemyBasicResource : DataAsset
{
    /// <summary>Indexed by an enemy record's type.</summary>
    public Template?[] enemes = [];

    /// <summary>Indexed by a rock record's type minus 1.</summary>
    public Template?[] rocks = [];
}
