namespace Voidlark.Attacks.Bosses.Boss10;

/// <summary>The tenth boss's fan sweep, authored apart with values of its own.</summary>
public sealed class Boss10AttackComponent6 : Boss10AttackComponent3;
