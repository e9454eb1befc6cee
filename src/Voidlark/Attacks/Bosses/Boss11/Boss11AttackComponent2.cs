using Voidlark.Attacks.Bosses.Boss10;

namespace Voidlark.Attacks.Bosses.Boss11;

/// <summary>The tenth boss's circling rings, on the eleventh.</summary>
public sealed class Boss11AttackComponent2 : Boss10AttackComponent1;
