using Voidlark.Attacks.Bosses.Boss10;

namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>The tenth boss's circling rings, after the lead-in and its clip, played once.</summary>
public sealed class Boss12AttackComponent2 : Boss10AttackComponent1
{
    public Boss12AttackComponent2() => attackAnim = "Attack_02";

    protected override Framing Framing => Framing.LeadIn;
}
