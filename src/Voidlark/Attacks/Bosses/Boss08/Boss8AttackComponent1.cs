namespace Voidlark;

/// <summary>The fifth boss's speeding fans straight down, on the eighth.</summary>
public sealed class Boss8AttackComponent1 : Boss5AttackComponent4;
