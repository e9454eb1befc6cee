namespace Voidlark.Combat.Enemies.Records;

/// <summary>The hit points, drop and shield of a data-driven enemy.</summary>
public sealed class EnemyStatData
{
    /// <summary>Before scaling; the spawner writes its scaled value back.</summary>
    public float Hp;
    public bool isDrop;

    /// <summary>Per cent.</summary>
    public int percentDrop;
    public int point;

    /// <summary>Index into the enemy templates of the data root.</summary>
    public int typeEnemy;
    public int dropType;

    /// <summary>0: the roll decides; 1: a power-up; 2: a super power; anything else: no drop.</summary>
    public int dropBonusEnemy;
    public bool isShield;

    /// <summary>Seconds of each shield phase.</summary>
    public float timeDelayShield;

    public EnemyStatData Copy() => (EnemyStatData)MemberwiseClone();
}
