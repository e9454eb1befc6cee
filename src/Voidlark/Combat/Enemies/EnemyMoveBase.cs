namespace Voidlark;

/// <summary>The mover of an enemy.</summary>
public abstract class EnemyMoveBase : CharacterMoveBase;
