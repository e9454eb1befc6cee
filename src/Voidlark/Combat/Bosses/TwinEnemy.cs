namespace Voidlark;

/// <summary>One of a pair that a <see cref="TwinController"/> drives.</summary>
public sealed class TwinEnemy : EnemyBase;
