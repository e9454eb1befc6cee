using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>The fifth boss's ring that winds out and back, after the lead-in and its clip.</summary>
public sealed class Boss6AttackComponent6 : Boss5AttackComponent1
{
    public Boss6AttackComponent6() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;
}
