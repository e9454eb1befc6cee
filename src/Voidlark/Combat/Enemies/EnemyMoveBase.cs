using Voidlark.Combat.Actors;

namespace Voidlark.Combat.Enemies;

/// <summary>The mover of an enemy.</summary>
public abstract class EnemyMoveBase : CharacterMoveBase;
