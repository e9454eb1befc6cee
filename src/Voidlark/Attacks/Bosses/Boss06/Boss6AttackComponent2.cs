using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>The fifth boss's sweeps in turns, after the lead-in and its clip.</summary>
public sealed class Boss6AttackComponent2 : Boss5AttackComponent3
{
    public Boss6AttackComponent2() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;
}
