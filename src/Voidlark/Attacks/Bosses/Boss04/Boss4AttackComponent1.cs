using Voidlark.Attacks.Bosses.Boss02;

namespace Voidlark.Attacks.Bosses.Boss04;

/// <summary>The fans in turns of the second boss, on the fourth.</summary>
public sealed class Boss4AttackComponent1 : Boss2AttackComponent2;
