using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Bosses;

/// <summary>One of a pair that a <see cref="TwinController"/> drives.</summary>
public sealed class TwinEnemy : EnemyBase;
