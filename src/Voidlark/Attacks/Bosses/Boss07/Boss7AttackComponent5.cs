using Voidlark.Attacks.Bosses.Boss03;

namespace Voidlark.Attacks.Bosses.Boss07;

/// <summary>The third boss's rings, each after its own warning and lead-in, on the seventh.</summary>
public sealed class Boss7AttackComponent5 : Boss3AttackComponent3;
