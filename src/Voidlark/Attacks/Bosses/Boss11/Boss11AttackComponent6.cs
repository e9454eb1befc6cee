namespace Voidlark.Attacks.Bosses.Boss11;

/// <summary>The eleventh boss's speeding fans once more, authored apart.</summary>
public sealed class Boss11AttackComponent6 : Boss11AttackComponent3;
