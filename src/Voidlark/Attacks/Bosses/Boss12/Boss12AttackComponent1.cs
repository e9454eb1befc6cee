namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>The random spray, after the lead-in and its clip, played once.</summary>
public sealed class Boss12AttackComponent1 : RandomSpray
{
    public Boss12AttackComponent1() => attackAnim = "Attack_03";

    protected override Framing Framing => Framing.LeadIn;
}
