namespace Voidlark.Combat.Enemies.Records;

/// <summary>What the level files say of one data-driven enemy.</summary>
public sealed class EnemyData(EnemyStatData statData, EnemyAttackData attackData, EnemyMoveData moveData)
{
    public EnemyStatData statData = statData;
    public EnemyAttackData attackData = attackData;
    public EnemyMoveData moveData = moveData;

    public EnemyData()
        : this(new(), new(), new())
    {
    }
}
