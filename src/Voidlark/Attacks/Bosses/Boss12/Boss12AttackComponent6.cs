using Voidlark.Attacks.Bosses.Boss11;

namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>The eleventh boss's swinging fans, on the twelfth.</summary>
public sealed class Boss12AttackComponent6 : Boss11AttackComponent5;
