namespace Voidlark;

/// <summary>The third boss's rings, each after its own warning and lead-in, on the seventh.</summary>
public sealed class Boss7AttackComponent5 : Boss3AttackComponent3;
