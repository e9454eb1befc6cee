using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss08;

/// <summary>The fifth boss's sweeps, on the eighth.</summary>
public sealed class Boss8AttackComponent3 : Boss5AttackComponent3;
