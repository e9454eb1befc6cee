using Voidlark.Attacks.Bosses.Boss02;

namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>The second boss's speeding streams from the shown guns, on the twelfth.</summary>
public sealed class Boss12AttackComponent5 : Boss2AttackComponent3;
