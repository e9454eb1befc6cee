using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss08;

/// <summary>The fifth boss's speeding fans straight down, on the eighth.</summary>
public sealed class Boss8AttackComponent1 : Boss5AttackComponent4;
