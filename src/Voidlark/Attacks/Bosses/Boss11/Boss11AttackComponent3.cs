using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss11;

/// <summary>The speeding fans straight down from each shown fire point, under the idle clip.</summary>
public class Boss11AttackComponent3 : Boss5AttackComponent4
{
    public Boss11AttackComponent3() => attackAnim = "Idle_01";

    protected override Framing Framing => Framing.LeadInLooped;
}
