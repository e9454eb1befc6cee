namespace Voidlark.Combat;

/// <summary>The kind of an enemy actor. The numbers are reported with each kill; 3 is unused.</summary>
public enum EnemyType
{
    None = 0,
    Enemy = 1,
    Boss = 2,
    Rock = 4,
    MiniBoss = 5,
}
