namespace Voidlark;

/// <summary>The tenth boss's circling rings, on the eleventh.</summary>
public sealed class Boss11AttackComponent2 : Boss10AttackComponent1;
