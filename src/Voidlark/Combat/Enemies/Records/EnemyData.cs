namespace Voidlark.Combat.Enemies.Records;

/// <summary>What the level files say of one data-driven enemy.</summary>
public sealed class EnemyData
{
    public EnemyStatData statData = new();
    public EnemyAttackData attackData = new();
    public EnemyMoveData moveData = new();
}
