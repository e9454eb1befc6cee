using Voidlark.Attacks.Bosses.Boss10;

namespace Voidlark.Attacks.Bosses.Boss11;

/// <summary>The tenth boss's fan sweep, on the eleventh.</summary>
public sealed class Boss11AttackComponent4 : Boss10AttackComponent3;
