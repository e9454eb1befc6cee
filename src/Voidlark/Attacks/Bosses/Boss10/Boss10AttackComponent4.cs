using Voidlark.Attacks.Bosses.Boss05;

namespace Voidlark.Attacks.Bosses.Boss10;

/// <summary>The speeding fans straight down from each shown fire point, their clip looping under the shots.</summary>
public sealed class Boss10AttackComponent4 : Boss5AttackComponent4
{
    public Boss10AttackComponent4() => attackAnim = "Attack_01";

    protected override Framing Framing => Framing.LeadInLooped;
}
