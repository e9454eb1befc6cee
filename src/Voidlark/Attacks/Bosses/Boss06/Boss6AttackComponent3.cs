using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>The fifth boss's speeding fans straight down, after the lead-in and its clip.</summary>
public sealed class Boss6AttackComponent3 : Boss5AttackComponent4
{
    public Boss6AttackComponent3() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;
}
