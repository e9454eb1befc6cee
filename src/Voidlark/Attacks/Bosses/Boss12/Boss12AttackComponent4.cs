using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>The speeding fans straight down from each shown fire point, after the lead-in and its clip, played once.</summary>
public sealed class Boss12AttackComponent4 : Boss5AttackComponent4
{
    public Boss12AttackComponent4() => attackAnim = "Attack_04";

    protected override Framing Framing => Framing.LeadIn;
}
